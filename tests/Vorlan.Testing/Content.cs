using Vorlan.Engine.Content;
using Vorlan.Game.Data.Definitions;

namespace Vorlan.Testing;

/// <summary>The game's own definitions, loaded from the content folder once per test run.</summary>
public static class Content
{
    private static readonly Lazy<DefinitionSet> Definitions = new(() =>
        DefinitionLoader.Load(ContentFiles.ReadText, ContentFiles.List)
    );

    public static DefinitionSet Set => Definitions.Value;

    /// <summary>Installs the game's definitions, replacing whatever a test installed before.</summary>
    public static void Install() => GameData.Install(Set);
}
