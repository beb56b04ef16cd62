using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World;

/// <summary>The scene loader that survives every scene change.</summary>
public static class VorlanLoader
{
    public const string SelectCharacter = "SelectCharacter";
    public const string World1 = "World1";

    public static void LoadScene(string name) => Stage.LoadScene(name);
}
