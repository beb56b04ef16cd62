namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// The axe in hand thrown spinning through the monsters ahead: each is struck once, only within reach of the
/// throwing point, and each strike may call an axe raid and a frenzy.
/// </summary>
public class ThrowSkill : ThrownWeapon
{
    /// <summary>A fifth of the direction each frame (12 units a second).</summary>
    protected override float StepDivisor => 5;

    /// <summary>Degrees the axe turns each frame.</summary>
    protected override float Spin => -25;

    protected override Vector2 AimAtOwnPoint(Vector2 facing) => facing;

    protected override void Turn(BaseCharacter skiller)
    {
        Transform.Yaw = skiller.Transform.Yaw;
        Transform.LocalRotation = Dice.Range(0, 360);
    }

    protected override void Struck()
    {
        Fist.CreateAxRaid(this);
        Fist.CreateFrenzy(this);
    }
}
