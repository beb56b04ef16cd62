namespace Vorlan.Engine.Scenes;

/// <summary>An exception thrown by one object's hook. The game logs it once and goes on; a test fails.</summary>
public sealed class HookFailure(string where, Exception error) : Exception($"{where}: {error.Message}", error)
{
    public string Where { get; } = where;
}
