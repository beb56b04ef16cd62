namespace Vorlan.Game.Skills.Lancer;

/// <summary>
/// The burst that may follow a whirling strike: it swells slowly towards a great size, then fades over a
/// second. It only draws: the hero deals its damage. Its sprites are tiny, for the scale grows into the hundreds.
/// </summary>
public class WhirlingExplode : BaseSkill
{
    private Vector2 _largeVector = new(400, 400);

    protected override void OnActivated()
    {
        base.OnActivated();
        Transform.LocalScale = Vector2.Zero;
    }

    protected override void Tick()
    {
        _timeExist += Time.DeltaTime;
        var s = Transform.LocalScale;
        Transform.LocalScale = s + (_largeVector - s) * MathF.Min(1, Time.DeltaTime / 10);
        if (_timeExist < SkillModel.ExistSecond)
        {
            if (SpriteRenderer is not null)
                SpriteRenderer.Tint = Vorlan.Engine.Drawing.Colour.White;
            return;
        }
        _time += Time.DeltaTime / 2;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = _color.WithAlpha(Math.Clamp(1 - 2 * _time, 0, 1));
        if (_time >= 1)
            ReturnToPool();
    }
}
