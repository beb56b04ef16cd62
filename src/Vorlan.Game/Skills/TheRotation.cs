namespace Vorlan.Game.Skills;

/// <summary>Turns an effect's object steadily about its centre, <see cref="Speed"/> degrees a sixtieth of a second.</summary>
public sealed class TheRotation : Component
{
    /// <summary>Degrees a sixtieth of a second; negative turns clockwise.</summary>
    public float Speed = -5;

    protected override void Tick() => Transform.LocalRotation += Speed * Time.DeltaTime * 60;
}
