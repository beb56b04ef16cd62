using Vorlan.Engine.UI;
using Vorlan.Testing.Driver;

namespace Vorlan.Engine.Tests.UI;

/// <summary>A fresh stage with one interface layer at 1920x1080, driven as a player would.</summary>
public abstract class CanvasTest : IDisposable
{
    private readonly FixedWidthMeasurer _measurer = new();

    protected CanvasTest()
    {
        Driver = GameDriver.Start();
        Canvas = new Canvas();
        Stage.AddLayer(Canvas);
    }

    protected GameDriver Driver { get; }

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        _measurer.Dispose();
        Vorlan.Engine.Drawing.Screen.PixelSize = new System.Numerics.Vector2(1920, 1080);
    }
}
