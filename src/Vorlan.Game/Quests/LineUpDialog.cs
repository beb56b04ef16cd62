using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.Quests;

/// <summary>The Line Up mini game: three rows of pictures to stop in line for a prize.</summary>
public sealed partial class LineUpDialog : GameDialog
{
    public LineUpDialog()
        : base("LineUpDialog", "Line Up")
    {
        Build();
    }

    /// <summary>Opens a round; paid tells whether the entry has been paid for (or was free).</summary>
    public void Show(bool paid)
    {
        Paid = paid;
        Open();
    }

    public bool Paid { get; private set; }

    partial void Build();
}
