using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>
/// A dialog of the game: hidden until opened, with an optional ribbon title and a close button in its top
/// right corner. Opening it means activating it, which fills it (<see cref="OnActivated"/>); closing hides it.
/// </summary>
public class GameDialog : Panel
{
    public GameDialog(string name, string title = "", BoxStyle? style = null, bool closable = true)
        : base(name, style)
    {
        Visible = false;
        // Clicks on the frame fall through to the dialog layer, which takes them without acting.
        BlocksPointer = false;
        TitleKey = title;
        if (title.Length > 0)
        {
            Padding = Padding with { Top = Padding.Top + TitleBand };
            Title = Add(
                new Label("", Theme.Title, "Title")
                {
                    Anchor = Anchors.Top,
                    Pivot = Anchors.Top,
                    Position = new Vector2(0, TitleBand - 4),
                    Wrap = false,
                }
            );
        }
        if (Title is not null)
            FixedText.Translate(Title, title);
        if (closable)
        {
            CloseButton = Add(
                new Button("", ButtonKind.Danger, "icons/close", "Close")
                {
                    Anchor = Anchors.TopRight,
                    Pivot = Anchors.TopRight,
                    Position = new Vector2(Theme.PanelPadding - 12, Padding.Top - 12),
                    Size = new Vector2(Theme.ButtonHeight, Theme.ButtonHeight),
                    Padding = new Thickness(8),
                }
            );
            CloseButton.Clicked += OnCloseButton;
        }
    }

    /// <summary>Height the title takes above the content, canvas units.</summary>
    public const float TitleBand = 52;

    public string TitleKey { get; }

    public Label? Title { get; }

    public Button? CloseButton { get; }

    /// <summary>Whether the dialog is open.</summary>
    public bool IsActive
    {
        get => Visible;
        set => SetActive(value);
    }

    public void SetActive(bool active)
    {
        if (active)
            Open();
        else
            Hide();
    }

    /// <summary>Runs the opening step again, to redraw a dialog that is open.</summary>
    public void Refresh()
    {
        if (IsShown)
            OnActivated();
    }

    /// <summary>The close button: hides the dialog unless a dialog closes more than itself.</summary>
    public virtual void OnCloseButton() => Hide();

    // A dialog opened from another (the hero quests from the skill screen) lies over it, however it was shown.
    protected override void OnShown()
    {
        BringToFront();
        PassClicksThroughFrames();
        (Parent as DialogLayer)?.Refresh();
        OnActivated();
    }

    protected override void OnHidden()
    {
        (Parent as DialogLayer)?.Refresh();
        OnDeactivated();
    }

    // Only what a player can press, drag or scroll stands in the pointer's way; frames and pictures do not.
    private void PassClicksThroughFrames()
    {
        foreach (var c in Descendants())
            if (c.BlocksPointer && c is not (Button or InputField or ScrollView or GameDialog) && !c.Draggable)
                c.BlocksPointer = false;
    }

    /// <summary>Runs each time the dialog opens.</summary>
    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }
}
