/*
 * Builds one cell of the machine panel, which is both a drag source and a drop target. The
 * constructor creates the child controls once, with no item, and the panel's code then fills them
 * in. ItemValue is plain storage: setting it changes neither Icon nor Quantity, so whoever sets it
 * must update those too. When a drag starts, AsDragged packs the item word with the cell's index.
 */
using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;
using Vorlan.Game.UI;

namespace Vorlan.Game.Craft;

/// <summary>One of the machine's twelve cells: its frame, the item's picture, a card picture and the stack size.</summary>
public sealed class MachineCell : Control
{
    public MachineCell(int index)
        : base($"Cell{index}")
    {
        Index = index;
        Size = new Vector2(CraftDialog.CellSize, CraftDialog.CellSize);
        Draggable = true;
        AcceptsDrops = true;
        // The three images let the pointer through, so that the cell itself takes the drag and the
        // drop.
        Frame = Add(new Image(Theme.SlotArt, "Frame") { FillParent = true, BlocksPointer = false });
        Icon = Add(
            new Image("", "Icon")
            {
                Size = new Vector2(CraftDialog.CellSize * Theme.IconFill, CraftDialog.CellSize * Theme.IconFill),
                PreserveAspect = true,
                BlocksPointer = false,
                Visible = false,
            }
        );
        SubImage = Add(
            new Image("", "SubImage")
            {
                Size = new Vector2(CraftDialog.CellSize / 2, CraftDialog.CellSize / 2),
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                PreserveAspect = true,
                BlocksPointer = false,
                Visible = false,
            }
        );
        Quantity = Add(
            new Label("", Theme.Count, "Quantity")
            {
                Anchor = Anchors.BottomRight,
                Pivot = Anchors.BottomRight,
                Position = new Vector2(-6, 2),
                Wrap = false,
                Rich = false,
            }
        );
    }

    public int Index { get; }

    public Image Frame { get; }

    public Image Icon { get; }

    public Image SubImage { get; }

    public Label Quantity { get; }

    /// <summary>The cell's item word, 0 when it is empty.</summary>
    public long ItemValue { get; set; }

    /// <summary>The frame colour: the cell state during a drag.</summary>
    public Colour FrameColour
    {
        // Kept only in the frame's tint, so the two cannot differ.
        get => Frame.Tint;
        set => Frame.Tint = value;
    }

    /// <summary>
    /// Reads the word as it is at the call and leaves the cell filled; an empty cell gives an
    /// ItemValue of 0.
    /// </summary>
    public DraggingItem AsDragged() =>
        new()
        {
            ItemType = DraggingItemType.CraftMachine,
            ItemValue = ItemValue,
            Cell = Index,
        };

    public override string ReadText() => Quantity.Text;
}
