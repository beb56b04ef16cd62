namespace Vorlan.Game.Tests.Quests;

/// <summary>The driver's clock moved by a fixed span, so that a test starts at the hour it needs and still runs on game time.</summary>
internal sealed class ShiftedClock(TimeProvider inner, TimeSpan shift) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => inner.GetUtcNow() + shift;

    public override TimeZoneInfo LocalTimeZone => inner.LocalTimeZone;
}
