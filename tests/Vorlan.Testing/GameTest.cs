namespace Vorlan.Testing;

/// <summary>A test class whose every test starts from a fresh game.</summary>
public abstract class GameTest
{
    protected GameTest() => GameFixture.Start();
}
