namespace Vorlan.Engine.Content;

/// <summary>What a content value names, for the reference check.</summary>
public enum RefKind
{
    /// <summary>A template record (templates/).</summary>
    Template,

    /// <summary>An art file, or a group of one ("monsters/boar#Head").</summary>
    Art,

    /// <summary>A key of the English text table.</summary>
    Text,

    /// <summary>A sound effect of the game's listing.</summary>
    Sound,

    /// <summary>A state of the animator that plays it.</summary>
    AnimatorState,
}
