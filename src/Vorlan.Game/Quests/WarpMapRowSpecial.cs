namespace Vorlan.Game.Quests;

/// <summary>A warp row for heroes who have passed the hero challenge; hidden from the others.</summary>
public sealed class WarpMapRowSpecial : WarpMapRow
{
    public WarpMapRowSpecial(string name)
        : base(name) { }

    public override void OnActivated()
    {
        var fame = QuestUi.Player.FameData;
        Visible = fame is { Length: > 1 } && fame[1] > 0;
    }
}
