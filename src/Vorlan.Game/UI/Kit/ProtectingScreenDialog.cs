using Vorlan.Engine.Input;
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>The screen saver over the game scene: the character's name, resets and level until closed.</summary>
public sealed class ProtectingScreenDialog : GameDialog
{
    public ProtectingScreenDialog()
        : base("ProtectingScreenDialog", "", Theme.InsetBox)
    {
        Modal = true;
        Stretch = Stretch.Both;
        Background.Sprite = "ui/solid";
        Background.Tint = Theme.Outline;
        // Over the whole screen the frame's corner would push the close button off it.
        if (CloseButton is { } close)
            close.Position = new Vector2(-Theme.ScreenMargin, -Theme.ScreenMargin);
        var column = Add(new Column("Lines") { Spacing = 20, Align = Align.Centre });
        CharName = column.Add(new Label("", Theme.Play, "CharName") { Rich = false, Wrap = false });
        Reset = column.Add(new Label("", Theme.Name with { Align = TextAlignment.Centre }, "Reset"));
        Level = column.Add(new Label("", Theme.Name with { Align = TextAlignment.Centre }, "Level"));
    }

    public Label CharName { get; }

    public Label Reset { get; }

    public Label Level { get; }

    /// <summary>A level-up while the saver is up rewrites its level line.</summary>
    public void ShowLevel(int level) => Level.Text = L("Level: ", false) + level;

    public override void OnCloseButton()
    {
        if (GameController.instance is { } controller)
            controller.ProtectingTime = 0;
        Hide();
    }

    protected override void OnActivated()
    {
        var p = Players.MainPlayer;
        CharName.Text = p.Name;
        Reset.Text = L("Reset: ") + p.ResetCount;
        ShowLevel(p.Level);
    }

    protected override void Tick()
    {
        if (Pointer.BackPressed)
            OnCloseButton();
    }
}
