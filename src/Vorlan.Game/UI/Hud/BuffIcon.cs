using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Hud;

/// <summary>A buff's icon in a framed slot, with its time left under it ("02:41").</summary>
public sealed class BuffIcon : Column
{
    public BuffIcon(string name, string icon)
        : base(name)
    {
        Spacing = 2;
        Align = Align.Centre;
        BlocksPointer = false;
        Slot = Add(
            new Image(Theme.SlotFilledArt, "Slot")
            {
                Size = new Vector2(Theme.BuffSize, Theme.BuffSize),
                Mode = ImageMode.Sliced,
                BlocksPointer = false,
            }
        );
        // Icons fill four fifths of their slot.
        Icon = Slot.Add(
            new Image(icon, "Icon")
            {
                Size = new Vector2(Theme.BuffSize * 0.8f, Theme.BuffSize * 0.8f),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Timer = Add(new Label("", Theme.BarText with { Align = TextAlignment.Centre }, "Timer") { Wrap = false });
        Visible = false;
    }

    public Image Slot { get; }

    public Image Icon { get; }

    public Label Timer { get; }
}
