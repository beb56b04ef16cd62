using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Hud;

/// <summary>A buff's icon with its time left under it ("02:41").</summary>
public sealed class BuffIcon : Column
{
    public BuffIcon(string name, string icon)
        : base(name)
    {
        Spacing = 0;
        Align = Align.Centre;
        Icon = Add(
            new Image(icon, "Icon")
            {
                Size = new Vector2(Theme.BuffSize, Theme.BuffSize),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Timer = Add(new Label("", Theme.Caption with { Align = TextAlignment.Centre }, "Timer") { Wrap = false });
        Visible = false;
    }

    public Image Icon { get; }

    public Label Timer { get; }
}
