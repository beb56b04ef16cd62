namespace Vorlan.Game.UI;

/// <summary>A panel that opens on one item (the Mystery Leaf exchange).</summary>
public interface IItemDialog
{
    void Show(long item);
}
