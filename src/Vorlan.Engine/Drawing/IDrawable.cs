namespace Vorlan.Engine.Drawing;

/// <summary>A component that adds items to the frame's draw list while its object is active.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}
