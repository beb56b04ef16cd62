namespace Vorlan.Testing.Driver;

/// <summary>The driver could not do what a player would (the control is missing, hidden, covered or off screen).</summary>
public sealed class DriverException(string message) : Exception(message);
