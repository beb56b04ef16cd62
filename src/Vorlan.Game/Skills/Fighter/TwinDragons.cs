/*
 * Flies two sprites along crossing diagonals and back around a point chosen at launch. OnLaunch
 * sets that point, and Arm puts both dragons at their starts with full tint. Tick then steps
 * _parse: 0 is the way out, 1 the way back with a fade, and 2 returns the skill to the pool on the
 * next frame. The flight alone sets the duration; ExistSecond is not read here.
 */
namespace Vorlan.Game.Skills.Fighter;

/// <summary>Two dragons cross over the target and come back, striking when they cross and when they return.</summary>
public class TwinDragons : BaseSkill
{
    /// <summary>World units a second the dragons fly.</summary>
    private const float Speed = 20;

    /// <summary>
    /// Local points around the skill. Each leg is about 3.18 units long, so at 20 units a second it
    /// takes about 0.16 s.
    /// </summary>
    private static readonly Vector2 _from1 = new(1.5f, 0.53f);
    private static readonly Vector2 _from2 = new(1.5f, -0.53f);
    private static readonly Vector2 _to1 = new(-1.5f, -0.53f);
    private static readonly Vector2 _to2 = new(-1.5f, 0.53f);
    private static readonly Colour _c = new(1, 1, 1, 0.8f);
    private static readonly Colour _trans = new(1, 1, 1, 0);

    public SpriteRenderer? SpriteRenderer2;

    private Vector2 _targetPos;
    private int _parse;

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (caster is not BaseCharacter skiller)
        {
            // A remote cast starts its dragons the same way, over the contract's point.
            Arm();
            base.OnLaunch(caster);
            return;
        }
        var d = SkillModel.DeltaPosition;
        // Without a target the point lies d.X ahead of the hero. Only X is added here because the
        // next statement lifts both cases by d.Y and a random -0.5 to 1.
        _targetPos =
            FighterSkills.TargetAround(skiller, this)?.Position
            ?? skiller.Transform.Position + new Vector2((skiller.FacesLeft ? -1 : 1) * d.X, 0);
        _targetPos.Y += d.Y + Dice.Range(-0.5f, 1f);
        Transform.Position = _targetPos;
        Transform.Yaw = 180 - skiller.Transform.Yaw;
        Arm();
        GameObject.SetActive(true);
    }

    private void Arm()
    {
        _parse = 0;
        Set(SpriteRenderer, _from1, flipX: false, flipY: false);
        Set(SpriteRenderer2, _from2, flipX: false, flipY: true);
    }

    private static void Set(SpriteRenderer? r, Vector2 at, bool flipX, bool flipY)
    {
        if (r is null)
            return;
        r.Transform.LocalPosition = at;
        r.FlipX = flipX;
        r.FlipY = flipY;
        // Undoes the fade left by an earlier use of the pooled object.
        r.Tint = _c;
    }

    protected override void Tick()
    {
        var step = Speed * Time.DeltaTime;
        switch (_parse)
        {
            case 0:
                Move(SpriteRenderer, _to1, step, false);
                Move(SpriteRenderer2, _to2, step, false);
                // The first dragon decides for both, since their legs are equally long. A missing
                // sprite counts as arrived, so the skill still strikes and ends.
                if (SpriteRenderer is null || MathF.Abs(SpriteRenderer.Transform.LocalPosition.X - _to1.X) <= 0.05f)
                {
                    _parse = 1;
                    foreach (var r in new[] { SpriteRenderer, SpriteRenderer2 })
                        if (r is not null)
                        {
                            r.FlipX = true;
                            r.FlipY = false;
                        }
                    // The first strike falls at the far end of the leg, after the paths have
                    // crossed in the middle.
                    OnStartHit();
                }
                break;
            case 1:
                Move(SpriteRenderer, _from1, step, true);
                Move(SpriteRenderer2, _from2, step, true);
                if (SpriteRenderer is null || MathF.Abs(SpriteRenderer.Transform.LocalPosition.X - _from1.X) <= 0.05f)
                {
                    _parse = 2;
                    OnStartHit();
                    // The procs are rolled on the return alone, so a cast sets them off once
                    // though it strikes twice.
                    Fist.StrikeProcs(this);
                }
                break;
            default:
                ReturnToPool();
                break;
        }
    }

    private static void Move(SpriteRenderer? r, Vector2 to, float step, bool fade)
    {
        if (r is null)
            return;
        var p = r.Transform.LocalPosition;
        var d = to - p;
        var len = d.Length();
        // Snaps to the end when the step would pass it, which also keeps a zero length out of the
        // division.
        r.Transform.LocalPosition = len <= step || len <= 0 ? to : p + d / len * step;
        if (fade)
        {
            // Takes a share of what is left each frame: at 60 frames a second k is about 0.083, so
            // the alpha falls from 0.8 to about 0.34 over the ten frames back.
            var k = Math.Clamp(5 * Time.DeltaTime, 0, 1);
            var c = r.Tint;
            r.Tint = new Colour(
                c.R + (_trans.R - c.R) * k,
                c.G + (_trans.G - c.G) * k,
                c.B + (_trans.B - c.B) * k,
                c.A + (_trans.A - c.A) * k
            );
        }
    }
}
