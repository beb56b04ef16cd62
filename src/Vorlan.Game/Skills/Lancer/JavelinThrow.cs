using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Lancer;

/// <summary>
/// The hero's weapon thrown as a piercing javelin at the nearest target ahead: it strikes each monster once, at
/// most one new one a frame, and only those standing within reach of the point it was thrown from.
/// </summary>
public class JavelinThrow : ThrownWeapon
{
    /// <summary>The flight is a third of the direction each frame (about 20 units a second).</summary>
    protected override float StepDivisor => 3;

    protected override Vector2 AimAtOwnPoint(Vector2 facing) => Vector2.Zero;

    /// <summary>Points along its flight.</summary>
    protected override void Turn(BaseCharacter skiller)
    {
        Transform.Yaw = 0;
        Transform.LocalRotation = MathF.Atan2(_direct.Y, _direct.X) * 180 / MathF.PI;
    }

    protected override void TurnRemote(GCharacter skiller)
    {
        Transform.Yaw = 0;
        Transform.LocalRotation = skiller.FacesLeft ? 180 : 0;
    }
}
