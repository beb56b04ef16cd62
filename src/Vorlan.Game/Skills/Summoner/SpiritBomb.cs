/*
 * Points widen the blast in steps, which OnStartHit adds to the skill's own range. It then shows
 * the rings that fit that reach, and for a local cast strikes the monsters within it and reports
 * the hit. Activation and deactivation both hide the rings, so a reused object shows none until
 * its next hit.
 */
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>A blast round the bomb ahead, on both sides; its reach grows with the points, shown by rings.</summary>
public class SpiritBomb : BaseSkill
{
    /// <summary>The template's rings, children named "Ring0" to "Ring7", all hidden but as the reach says.</summary>
    public List<GameObject> Rings = new();

    public static float SkillPointToRangeX(int point) =>
        Steps(point, [3, 6, 9, 15, 22, 30, 39, 50], [0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 4, 5]);

    public static float SkillPointToRangeY(int point) =>
        Steps(point, [3, 6, 9, 15, 22, 30, 39, 50], [0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1.2f, 1.5f, 2]);

    /// <summary>
    /// Tier returns how many thresholds are reached, 0 to 8 here, so values needs one entry more
    /// than thresholds: 15 points reach four of them and give 2 for X.
    /// </summary>
    private static float Steps(int point, int[] thresholds, float[] values) => values[Tier(point, thresholds)];

    protected override void OnCreated()
    {
        Rings.Clear();
        for (var i = 0; i < 8; i++)
            if (GameObject.Find("Ring" + i) is { } ring)
                Rings.Add(ring);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        ShowRings(0);
    }

    protected override void OnDeactivated() => ShowRings(0);

    public override void OnStartHit()
    {
        var p = Points(this, SkillModel.Id);
        var x = SkillModel.Range + SkillPointToRangeX(p);
        var y = SkillPointToRangeY(p);
        if (IsLocal)
            y += SkillModel.RangeY;
        // The horizontal reach alone picks the rings: 6 or more shows eight, 4 up to 6 shows four,
        // less shows none.
        ShowRings(
            x >= 6 ? 8
            : x >= 4 ? 4
            : 0
        );
        if (!IsLocal || GameController.instance is not { } game)
            return;
        HitAll(game.QuerySummonerHitMonsters(GameObject, x, y));
        ReportHit(Transform.Position, x, y);
    }

    private void ShowRings(int shown)
    {
        for (var i = 0; i < Rings.Count; i++)
            Rings[i].SetActive(i < shown);
    }
}
