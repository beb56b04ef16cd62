namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// A frame of fire round the hero whose fragments fly outward; it strikes on both sides, wider with points in the
/// burn passive, and sets what it strikes alight.
/// </summary>
public class FrameSlash : BaseSkill
{
    private static readonly SkillFade Fade = new(1.25f, 1);

    /// <summary>The fragments' directions, fragment by fragment, from the left round to the top left.</summary>
    private static readonly Vector2[] _direct =
    [
        new(-1, 0),
        new(-1, -1),
        new(0, -1),
        new(1, -1),
        new(1, 0),
        new(1, 1),
        new(0, 1),
        new(-1, 1),
    ];

    public SpriteRenderer? SpriteRenderer2;

    /// <summary>The flying fragments, children of the slash.</summary>
    public Transform[] Explode = [];

    /// <summary>Extra reach from the burn passive, in world units.</summary>
    public float exRange;

    public byte burnHit;

    private Vector2[]? _startPos;

    protected override void OnLaunch(ISkillCaster caster)
    {
        var burn = MagicKnightSkills.BurnPassive;
        TakePoints(GCharacter?.GetSkillPoint(burn) ?? Players.MainPlayer.GetSkillPoint(burn));
        base.OnLaunch(caster);
    }

    private void TakePoints(int points)
    {
        exRange = points / 40f;
        burnHit = MagicKnightSkills.BurnHits(points);
    }

    protected override void OnActivated()
    {
        if (_startPos is null)
            _startPos = Explode.Select(t => t.LocalPosition).ToArray();
        else
            for (var i = 0; i < Explode.Length && i < _startPos.Length; i++)
                Explode[i].LocalPosition = _startPos[i];
        base.OnActivated();
    }

    protected override void Tick()
    {
        HitOnce();
        var step = 20 - 15 * MathF.Min(exRange / 5, 1);
        for (var i = 0; i < Explode.Length; i++)
            Explode[i].LocalPosition += Vector2.Normalize(_direct[i % _direct.Length]) / step;
        _timeExist += Time.DeltaTime;
        if (FadeAfter(SkillModel.ExistSecond, Fade) || SpriteRenderer2 is null || SpriteRenderer is null)
            return;
        SpriteRenderer2.Tint = SpriteRenderer.Tint;
    }

    public override void OnStartHit()
    {
        if (!IsLocal || GameController.instance is not { } game || Character is null)
            return;
        var model = SkillModel;
        var monsters = game.QuerySummonerHitMonsters(
            Character.GameObject,
            model.Range + exRange,
            model.RangeY + exRange * 0.5f
        );
        Character.OnMonsterHit(monsters.Count);
        foreach (var monster in monsters)
        {
            HandOver(monster);
            MagicKnightSkills.Burn(this, monster, burnHit);
        }
    }
}
