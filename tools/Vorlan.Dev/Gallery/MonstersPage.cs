/*
 * Draws three copies of one monster in one animation state, or a sheet of floating numbers,
 * depending on the shot name. Shots joins figure and state with an underscore and Build splits
 * them again, so the two must keep the same form. Drawn and WithNumbers are virtual so that a
 * derived page can show other figures and drop the numbers while keeping this staging.
 */
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Monsters;
using Vorlan.Game.World.Pool;

namespace Vorlan.Dev.Gallery;

/// <summary>Each monster in each of its states, and the floating numbers of every kind.</summary>
public class MonstersPage : GalleryPage
{
    /// <summary>
    /// Names go straight to Templates.Get, so they must be template names, and they must not
    /// contain an underscore, because Build splits the shot name there.
    /// </summary>
    private static readonly string[] Figures =
    [
        "Sporeling",
        "BrambleBoar",
        "MossGolem",
        "FenCrab",
        "BogGoblin",
        "DuneScorpion",
        "SandHarpy",
        "DustJackal",
        "RimeWolf",
        "FrostYeti",
        "CinderScorpion",
        "MagmaOrc",
        "GloomSpider",
        "BlightTreant",
        "DrownedSkeleton",
        "HallMinotaur",
        "AbyssCrab",
        "SteppeRaider",
        "CrimsonMinotaur",
        "StormHarpy",
        "SkyReaver",
        "ObsidianGolem",
        "VoidSpider",
        "ShadeYeti",
        "CryptKnight",
        "CryptWarden",
        "DrownedOrcKing",
        "CinderImp",
        "Hellhound",
        "BrimstoneElemental",
        "JailBat",
        "JailGhost",
        "Jailer",
        "HadesCrab",
        "GildedMimic",
        "HiddenRift",
        "DungeonGorgon",
        "PitFiend",
        "VerdantWyrm",
        "AdenDryad",
    ];
    private static readonly string[] States = ["Idle", "Walk", "Hurt", "Die", "Attack1", "Attack2"];

    private static readonly string[] Numbers =
    [
        "DamageText",
        "CriticalDamageText",
        "ExcellentDamageText",
        "HolyDamageText",
        "SuperPowerDamageText",
        "ResonanceDamageText",
        "WrathDamageText",
        "PlayerDamageText",
        "PoisonDamageText",
        "FireDamageText",
        "IceDamageText",
        "SDDamageText",
    ];

    public override string Folder => "monsters";

    public override double Seconds => 0.3;

    /// <summary>The figures this page draws, each in every state.</summary>
    protected virtual IEnumerable<string> Drawn => Figures;

    /// <summary>Whether the page ends with the floating numbers.</summary>
    protected virtual bool WithNumbers => true;

    /// <summary>
    /// With the figures here this gives 40 * 6 = 240 monster shots and one for the numbers, 241 in
    /// all.
    /// </summary>
    public override IEnumerable<string> Shots(GalleryContext context)
    {
        var shots = Drawn.SelectMany(f => States.Select(s => $"{f}_{s}"));
        return WithNumbers ? shots.Append("numbers") : shots;
    }

    public override void Build(string shot, GalleryContext context)
    {
        VorlanGame.Register();
        Stage.Camera.Position = new Vector2(0, 0);
        if (shot == "numbers")
        {
            var pool = new GameObject("Pool").AddComponent<PoolManager>();
            Stage.Add(pool.GameObject);
            // Four columns, 4 apart, and rows 2 apart: index 0 stands at (-6, 2) showing 0, index
            // 5 at (-2, 0) showing 7404, and index 11 at (6, -2) showing 14808. The 0 shows how a
            // text treats an empty blow.
            for (var i = 0; i < Numbers.Length; i++)
                pool.Spawn<DamageText>(Numbers[i], false)
                    ?.Show(-6 + i % 4 * 4, 2 - i / 4 * 2, i == 0 ? 0 : 1234 * (i + 1));
            return;
        }
        var parts = shot.Split('_');
        // The copies stand at x = -4, 0 and 4, with the middle one turned round so that both
        // facings are seen.
        for (var i = 0; i < 3; i++)
        {
            var o = GameObject.Instantiate(Templates.Get(parts[0]), new Vector2(-4 + i * 4, -2.5f));
            var monster = o.GetComponent<BaseMonster>()!;
            monster.SetPositionImmediately(o.Transform.Position);
            if (i == 1)
                o.Transform.LocalYaw = 180;
            monster.SetColor(Engine.Drawing.Colour.White);
            monster._healthBarTime = 2;
            monster.Animator?.Play(parts[1]);
            // Two fifths of the monster's own health is passed, 40 for a health of 100, so the
            // blow is in proportion for weak and strong figures alike.
            monster.Hit(null, monster.Health * 2 / 5, monster.Health * 2 / 5, true, false, false, false);
        }
    }
}
