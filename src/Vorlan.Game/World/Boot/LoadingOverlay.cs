using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Boot;

/// <summary>The curtain drawn over a scene change: its own layer, kept on top of every scene's interface.</summary>
public sealed class LoadingOverlay
{
    public LoadingOverlay()
    {
        Layer = new Canvas();
        Curtain = Layer.Add(new Panel("Loading", Theme.InsetBox) { Stretch = Stretch.Both, Modal = true });
        Curtain.Background.Sprite = "ui/solid";
        Curtain.Background.Tint = Theme.Outline;
        var column = Curtain.Add(new Column("Content") { Spacing = 24 });
        column.Add(new Image("logo/logo", "Logo") { Size = new(520, 190), PreserveAspect = true });
        Text = column.Add(new Label(L("Loading..."), Theme.Title, "Text"));
        Slogan = column.Add(new UI.Kit.LoadingPanel());
        Curtain.Hide();
    }

    public Canvas Layer { get; }

    public Panel Curtain { get; }

    public Label Text { get; }

    /// <summary>A tip drawn afresh each time the curtain comes down.</summary>
    public UI.Kit.LoadingPanel Slogan { get; }

    public bool IsShown => Curtain.IsShown;

    public void Show()
    {
        Text.Text = L("Loading...");
        Curtain.Show();
    }

    public void Hide() => Curtain.Hide();

    /// <summary>Puts the overlay's layer above whatever layers a scene has added.</summary>
    public void KeepOnTop()
    {
        Stage.RemoveLayer(Layer);
        Stage.AddLayer(Layer);
    }
}
