namespace Vorlan.Dev.Gallery;

/// <summary>The bosses of events and quests, each in each of its states.</summary>
public sealed class BossesPage : MonstersPage
{
    private static readonly string[] Bosses =
    [
        "DarkMonaBoss",
        "GoblinTreasureBoss",
        "GoblinTreasure",
        "NarkanBoss",
        "ShadowOfNatas",
        "ImpChief",
        "FenMother",
        "DuneTyrant",
        "HoarfrostQueen",
        "EmberHeart",
        "DrownedLich",
    ];

    public override string Folder => "bosses";

    protected override IEnumerable<string> Drawn => Bosses;

    protected override bool WithNumbers => false;
}
