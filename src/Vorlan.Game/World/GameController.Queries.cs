using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.World;

// The hit queries over the registry. Every one rests on the hit ellipse: a monster is inside when it is no
// farther from the measuring point than the ellipse point in its direction. Sizes are world units.
public sealed partial class GameController
{
    /// <summary>Skills that reach the dual-skill box while a dual skill is launched.</summary>
    private static bool IsDualReach(int skillId) => skillId is 5 or 8 or 11;

    private const float DualRangeX = 8;
    private const float DualRangeY = 2.1f;
    private const float DarkHorseReach = 2;

    /// <summary>The monsters a skill cast by a character covers, in registry order.</summary>
    public List<BaseMonster> QueryHitMonsters(GameObject character, BaseSkill skill)
    {
        var model = skill.SkillModel;
        var hero = Players.MainPlayer.CurrentCharacter;
        var (rx, ry) =
            IsDualReach(model.Id) && hero is { IsLaunchingDualSkill: true }
                ? (DualRangeX, DualRangeY)
                : (model.Range, model.RangeY);
        rx += WarlordHorseReach();
        var result = new List<BaseMonster>();
        var o = character.Transform.Position;
        foreach (var m in _monsters)
        {
            if (!model.KillAround && !OnFacingSide(character, m))
                continue;
            if (Inside(m, HeroCentre(), rx, ry, o))
                result.Add(m);
        }
        return result;
    }

    public List<BaseMonster> QueryHitMonstersAhead(GameObject character, float rangeX, float rangeY)
    {
        var result = new List<BaseMonster>();
        var o = character.Transform.Position;
        foreach (var m in _monsters)
            if (OnFacingSide(character, m) && Inside(m, HeroCentre(), rangeX, rangeY, o))
                result.Add(m);
        return result;
    }

    public List<BaseMonster> QueryMagicHitMonsters(GameObject skillObj, BaseSkill skill)
    {
        var ry = skill.SkillModel.RangeY;
        return AllInside(new Vector2(skillObj.Transform.Position.X, HeroCentre().Y), 2.2f * ry, ry);
    }

    public List<BaseMonster> QuerySummonerHitMonsters(GameObject skillObj, float rangeX, float rangeY) =>
        AllInside(new Vector2(skillObj.Transform.Position.X, HeroCentre().Y), rangeX, rangeY);

    public BaseMonster? QueryArcherHitMonster(GameObject skillObj, BaseSkill skill, float rangeX, float rangeY)
    {
        var p = skillObj.Transform.Position;
        var c = new Vector2(p.X, p.Y - skill.SkillModel.DeltaPosition.Y);
        foreach (var m in _monsters)
            if (Inside(m, c, rangeX, rangeY, c))
                return m;
        return null;
    }

    public bool HasMonstersInBack(GameObject character)
    {
        var o = character.Transform.Position;
        var facingRight = (int)character.Transform.Yaw == 0;
        foreach (var m in _monsters)
        {
            var x = m.Transform.Position.X;
            var behind = facingRight ? x <= o.X : x >= o.X;
            if (behind && Inside(m, HeroCentre(), 2, 0.3f, o))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The monster ahead whose ellipse point lies nearest the character: the one in the direction where the
    /// ellipse is narrowest, not the nearest one. The first added wins a tie.
    /// </summary>
    public BaseMonster? GetNearestMonster(GameObject character, BaseSkill skill) =>
        NearestByEllipsePoint(character, skill.SkillModel.Range + WarlordHorseReach(), skill.SkillModel.RangeY);

    public BaseMonster? GetNearestMonsterV2(GameObject character, BaseSkill skill) =>
        NearestByEllipsePoint(character, skill.SkillModel.Range + WarlordHorseReach(), 4);

    /// <summary>A random monster on either side within the skill's range, never <paramref name="ignoreObj"/>.</summary>
    public BaseMonster? GetNearestMonsterV2(GameObject character, BaseSkill skill, GameObject? ignoreObj)
    {
        var list = QuerySummonerHitMonsters(character, skill.SkillModel.Range, 4);
        while (list.Count > 0)
        {
            var i = Dice.Range(0, list.Count);
            if (list[i].GameObject != ignoreObj)
                return list[i];
            list.RemoveAt(i);
        }
        return null;
    }

    public Vector2 GetNearestMonsterPosition(GameObject character, BaseSkill skill) =>
        GetNearestMonsterPosition(character, GetNearestMonster(character, skill)?.GameObject);

    /// <summary>The target's position, or a far point high above in the facing direction.</summary>
    public Vector2 GetNearestMonsterPosition(GameObject character, GameObject? target)
    {
        if (target is not null)
            return target.Transform.Position;
        return character.Transform.Yaw > 0 ? new Vector2(-9999, 9999) : new Vector2(9999, 9999);
    }

    /// <summary>The nearest monster within a horizontal band round the character, both sides, any height.</summary>
    public BaseMonster? QueryRavenHit(GameObject character, float rangeX, bool includingInvisible)
    {
        var c = character.Transform.Position;
        BaseMonster? best = null;
        var bestDistance = 9999f;
        foreach (var m in _monsters)
        {
            if (m.IsDied || (m.IsInvisible && !includingInvisible))
                continue;
            var p = m.Transform.Position;
            if (p.X < c.X - rangeX || p.X > c.X + rangeX)
                continue;
            var d = Vector2.Distance(p, c);
            if (d < bestDistance)
            {
                best = m;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>The nearest living, visible monster in the box (and, online, the nearest remote player anywhere).</summary>
    public Transform? GetMonsterInRange(GameObject character, float rangeX, float rangeY, bool twoSide) =>
        NearestTarget(character, twoSide, (rangeX, rangeY));

    /// <summary>As the four-argument form without any range: the range is accepted and not applied.</summary>
    public Transform? GetMonsterInRange(GameObject character, float rangeX, bool twoSide) =>
        NearestTarget(character, twoSide, null);

    private Transform? NearestTarget(GameObject character, bool twoSide, (float X, float Y)? box)
    {
        var c = character.Transform.Position;
        Transform? best = null;
        var bestDistance = 99999f;
        foreach (var m in _monsters)
        {
            if (m.IsDied || m.IsInvisible || (!twoSide && !OnFacingSide(character, m)))
                continue;
            var p = m.Transform.Position;
            if (box is { } b && (MathF.Abs(p.X - c.X) > b.X || MathF.Abs(p.Y - c.Y) > b.Y))
                continue;
            var d = Vector2.Distance(p, c);
            if (d < bestDistance)
            {
                best = m.Transform;
                bestDistance = d;
            }
        }
        if (Players.MainPlayer.WorldId > Worlds.Online)
            foreach (var remote in GGame.Obj.Values)
            {
                if (remote.IsDied || remote.InvisibleTime > 0)
                    continue;
                var p = remote.Transform.Position;
                if (!twoSide && !OnFacingSide(character, p.X))
                    continue;
                var d = Vector2.Distance(p, c);
                if (d < bestDistance)
                {
                    best = remote.Transform;
                    bestDistance = d;
                }
            }
        return best;
    }

    private BaseMonster? NearestByEllipsePoint(GameObject character, float rx, float ry)
    {
        var o = character.Transform.Position;
        var centre = HeroCentre();
        BaseMonster? best = null;
        var bestDistance = 99999f;
        foreach (var m in _monsters)
        {
            if (!OnFacingSide(character, m))
                continue;
            var p = BaseMonster.EllipsePoint(m.Transform.Position, centre, rx, ry);
            var toEdge = Vector2.Distance(o, p);
            if (toEdge < Vector2.Distance(o, m.Transform.Position))
                continue;
            if (toEdge < bestDistance)
            {
                best = m;
                bestDistance = toEdge;
            }
        }
        return best;
    }

    private List<BaseMonster> AllInside(Vector2 centre, float rx, float ry)
    {
        var result = new List<BaseMonster>();
        foreach (var m in _monsters)
            if (Inside(m, centre, rx, ry, centre))
                result.Add(m);
        return result;
    }

    private static bool Inside(BaseMonster m, Vector2 centre, float rx, float ry, Vector2 from)
    {
        var position = m.Transform.Position;
        var p = BaseMonster.EllipsePoint(position, centre, rx, ry);
        return Vector2.Distance(from, p) >= Vector2.Distance(from, position);
    }

    /// <summary>The hero's position, the centre of the ellipses that take a character.</summary>
    private Vector2 HeroCentre() => MainPlayer is { IsAlive: true } hero ? hero.Transform.Position : Vector2.Zero;

    private static bool OnFacingSide(GameObject character, BaseMonster m) =>
        OnFacingSide(character, m.Transform.Position.X);

    private static bool OnFacingSide(GameObject character, float x)
    {
        var yaw = character.Transform.Yaw;
        var cx = character.Transform.Position.X;
        return (yaw <= 0 || x <= cx) && (yaw >= 180 || x >= cx);
    }

    /// <summary>A Warlord on a Dark Horse reaches two units further.</summary>
    private static float WarlordHorseReach() =>
        Players.MainPlayer is { ClassType: 64, CurrentCharacter.DarkHorse: not null } ? DarkHorseReach : 0;
}
