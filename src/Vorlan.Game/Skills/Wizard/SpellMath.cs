using Vorlan.Engine.Particles;
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>The geometry the aimed spells and arrows share: facing, offsets, aim points, angles and depth.</summary>
public static class SpellMath
{
    /// <summary>The character plays in the online world: skills aim at remote players and report their hits.</summary>
    public static bool InOnlineWorld => Players.MainPlayer.WorldId > Worlds.Online;

    /// <summary>−1 for a caster facing left, else +1.</summary>
    public static float Sign(ISkillCaster caster) => caster.FacesLeft ? -1 : 1;

    /// <summary>The queries' "nothing found" point lies at x ±9999.</summary>
    public static bool IsNoTarget(Vector2 p) => p.X >= 9998 || p.X <= -9998;

    /// <summary>Rides a Dark Wolf: spells and arrows start higher then.</summary>
    public static bool RidesWolf(ISkillCaster caster) =>
        caster switch
        {
            BaseCharacter hero => hero.DarkWolf is not null,
            GCharacter remote => remote.DarkWolf is not null,
            _ => false,
        };

    /// <summary>The caster plus the definition's offset, x mirrored by facing, with the wolf's lift when asked.</summary>
    public static Vector2 OffsetPoint(ISkillCaster caster, Vector2 delta, bool rideLift)
    {
        var c = caster.Object.Transform.Position;
        var p = new Vector2(c.X + Sign(caster) * delta.X, c.Y + delta.Y);
        if (rideLift && RidesWolf(caster))
            p.Y += Hero.Archer.ArcherRidePetDeltaY;
        return p;
    }

    /// <summary>Three units ahead of the caster at its height.</summary>
    public static Vector2 Fallback(ISkillCaster caster)
    {
        var c = caster.Object.Transform.Position;
        return new Vector2(c.X + 3 * Sign(caster), c.Y);
    }

    /// <summary>Unsigned angle in degrees; 0 when either vector is (nearly) zero.</summary>
    public static float Angle(Vector2 u, Vector2 v)
    {
        var l = u.Length() * v.Length();
        if (l < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector2.Dot(u, v) / l, -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>The angle from u to d, negative when d lies clockwise of u.</summary>
    public static float SignedAngle(Vector2 u, Vector2 d)
    {
        var a = Angle(u, d);
        return u.X * d.Y - u.Y * d.X < 0 ? -a : a;
    }

    /// <summary>The unit vector rotated by degrees; zero when too short to have a direction.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (v.Length() < 1e-5f)
            return Vector2.Zero;
        var n = Vector2.Normalize(v);
        var r = degrees * MathF.PI / 180;
        return new Vector2(n.X * MathF.Cos(r) - n.Y * MathF.Sin(r), n.X * MathF.Sin(r) + n.Y * MathF.Cos(r));
    }

    public static Vector2 Normalised(Vector2 v) => v.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(v);

    /// <summary>Moves straight toward a point by at most a step, landing on it.</summary>
    public static void FlyTowards(Transform t, Vector2 target, float step) =>
        t.Position = StepTowards(t.Position, target, step);

    /// <summary>A point moved towards another by at most a step; the other point once it is within the step.</summary>
    public static Vector2 StepTowards(Vector2 from, Vector2 to, float step)
    {
        var d = to - from;
        var l = d.Length();
        return l <= step || l < 1e-6f ? to : from + d / l * step;
    }

    /// <summary>
    /// Turns an object to its aim point: turned to 180 − the caster's yaw, tilted so its picture (drawn facing
    /// right on a child turned back) points at the target.
    /// </summary>
    public static void TurnToAim(Transform t, ISkillCaster caster, Vector2 aim)
    {
        var d = aim - t.Position;
        var yaw = caster.Object.Transform.Yaw;
        t.Yaw = 180 - yaw;
        t.LocalRotation = yaw < 180 ? -SignedAngle(Vector2.UnitX, d) : SignedAngle(-Vector2.UnitX, d);
    }

    /// <summary>
    /// Aims a local missile at a monster's point, or at the far point ahead without one; in the online world
    /// the nearest remote player decides the point instead. Gives that player (none outside the online world).
    /// </summary>
    public static GameObject? Aim(BaseSkill skill, GameObject caster, BaseMonster? monster)
    {
        skill.AttackTarget =
            GameController.instance?.GetNearestMonsterPosition(caster, monster?.GameObject)
            ?? new Vector2(caster.Transform.Yaw > 0 ? -9999 : 9999, 9999);
        return AimAtPlayer(skill, caster);
    }

    /// <summary>In the online world a local cast aims at the nearest remote player; gives that player.</summary>
    public static GameObject? AimAtPlayer(BaseSkill skill, GameObject caster)
    {
        if (!InOnlineWorld)
            return null;
        var player = GGame.GetNearestCharacterV2(caster, skill, true);
        skill.AttackTarget = GGame.GetNearestCharacterPosition(caster, player);
        return player;
    }

    /// <summary>
    /// An aim with nothing found (high above) flies level at the missile's height; a real one is raised by the
    /// definition's offset, to meet the target at the height the missile starts above its caster.
    /// </summary>
    public static void LevelAim(BaseSkill skill)
    {
        var aim = skill.AttackTarget;
        aim.Y = aim.Y > 1000 ? skill.Transform.Position.Y : aim.Y + skill.SkillModel.DeltaPosition.Y;
        skill.AttackTarget = aim;
    }

    /// <summary>Levels a missile's aim and turns the missile to it.</summary>
    public static void TurnToAim(BaseSkill skill, ISkillCaster caster)
    {
        LevelAim(skill);
        TurnToAim(skill.Transform, caster, skill.AttackTarget);
    }

    /// <summary>
    /// Skills draw on a layer of their own above every figure, and within it sort by height. Figures sort by
    /// trunc(|y − 2| × 100), skills by trunc(|y| × 100) + a small offset: on one ordering a spell at a monster's
    /// own height would sort some 70 below its body and pass behind the very monster it strikes. The layer puts
    /// every spell over the figures it is cast among.
    /// </summary>
    public const int SkillLayer = 1000;

    public static int Depth(float y, int k) => SkillLayer + (int)(MathF.Abs(y) * 100) + k;

    /// <summary>Sorts every particle system of an object and its children.</summary>
    public static void SortParticles(GameObject o, int order)
    {
        var systems = new List<ParticleSystem>();
        o.GetComponentsInChildren(systems);
        foreach (var s in systems)
            s.SortingOrder = order;
    }

    /// <summary>A monster or player that has not been destroyed (travel destroys the old world's monsters).</summary>
    public static bool Present(Component? c) => c is { IsAlive: true };

    public static bool Present(GameObject? o) => o is { IsDestroyed: false };
}
