namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>A crescent that faces left or right at random, whatever the caster's facing, and fades slowly.</summary>
public class HalfMoon : BaseSkill
{
    public SpriteRenderer? SecondRender;

    /// <summary>The colour of both pictures while the slash lasts.</summary>
    public Colour StartColor = Colour.White;

    protected override void OnActivated()
    {
        base.OnActivated();
        Transform.LocalScale = Vector2.One;
        if (SecondRender is not null)
            SecondRender.SortingOrder = (int)(MathF.Abs(Transform.Position.Y) * 100) + 13;
        Transform.Yaw = Dice.Roll() < 50 ? 0 : 180;
    }

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        if (_timeExist < SkillModel.ExistSecond)
        {
            Paint(StartColor);
            return;
        }
        _time += Time.DeltaTime / 2;
        Paint(_color.WithAlpha(Math.Clamp(1 - 2 * _time, 0, 1)));
        if (_time >= 1)
            ReturnToPool();
    }

    private void Paint(Colour colour)
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = colour;
        if (SecondRender is not null)
            SecondRender.Tint = colour;
    }
}
