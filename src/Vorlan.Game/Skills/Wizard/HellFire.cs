namespace Vorlan.Game.Skills.Wizard;

/// <summary>A field of fire on the ground that strikes once and burns out a second after its life.</summary>
public class HellFire : BaseSkill
{
    /// <summary>The flames' second layer, fading with the main picture.</summary>
    public SpriteRenderer? SecondRender;

    protected override void OnActivated()
    {
        base.OnActivated();
        Transform.LocalScale = new Vector2(2, 2);
        if (SecondRender is not null)
        {
            SecondRender.SortingOrder = SpellMath.Depth(Transform.Position.Y, 13);
            // A reused copy faded its second layer out last time: show it again.
            SecondRender.Tint = Colour.White;
        }
        Transform.Yaw = Dice.Range(0, 100) < 50 ? 0 : 180;
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        HitOnce();
        _timeExist += dt;
        if (_timeExist < SkillModel.ExistSecond)
        {
            if (SpriteRenderer is not null)
                SpriteRenderer.Tint = Colour.White;
            if (SecondRender is not null)
                SecondRender.Tint = Colour.White;
            return;
        }
        if (_time >= 1)
        {
            ReturnToPool();
            return;
        }
        _time += dt / 2;
        var faded = _color.WithAlpha(Math.Clamp(1 - 2 * _time, 0, 1));
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = faded;
        if (SecondRender is not null)
            SecondRender.Tint = faded;
    }
}
