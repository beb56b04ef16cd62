using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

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
        TitleKey = title;
        if (title.Length > 0)
            Title = Add(
                new Label(L(title), Theme.Title, "Title")
                {
                    Anchor = Anchors.Top,
                    Pivot = Anchors.Bottom,
                    Position = new Vector2(0, -Theme.TitleSize - 6),
                    Wrap = false,
                }
            );
        if (closable)
        {
            CloseButton = Add(
                new Button("", ButtonKind.Danger, "icons/close", "Close")
                {
                    Anchor = Anchors.TopRight,
                    Pivot = Anchors.TopRight,
                    Position = new Vector2(Theme.PanelPadding - 12, Theme.PanelPadding - 12),
                    Size = new Vector2(Theme.ButtonHeight, Theme.ButtonHeight),
                    Padding = new Thickness(8),
                }
            );
            CloseButton.Clicked += OnCloseButton;
        }
    }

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

    protected override void OnShown() => OnActivated();

    protected override void OnHidden() => OnDeactivated();

    /// <summary>Runs each time the dialog opens.</summary>
    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }
}
