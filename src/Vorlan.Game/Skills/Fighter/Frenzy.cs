namespace Vorlan.Game.Skills.Fighter;

/// <summary>The ring of a frenzy: it swells to the frenzy's reach and fades; the proc deals the damage.</summary>
public class Frenzy : BaseSkill
{
    /// <summary>The reach the ring swells to, in world units.</summary>
    public float Range = 1;

    protected override void OnActivated()
    {
        if (SpriteRenderer is not null)
        {
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(1);
            _color = SpriteRenderer.Tint;
        }
        _time = 0;
        _timeExist = 0;
        Transform.LocalScale = Vector2.Zero;
    }

    protected override void Tick()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = s + (new Vector2(Range) - s) * Math.Clamp(10 * Time.DeltaTime, 0, 1);
        if (SpriteRenderer is null)
        {
            Despawn();
            return;
        }
        var a = MathF.Max(0, SpriteRenderer.Tint.A - 2 * Time.DeltaTime);
        SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(a);
        if (a <= 0.01f)
            Despawn();
    }

    private void Despawn()
    {
        if (Vorlan.Game.World.Pool.PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }
}
