namespace Vorlan.Engine.Content;

/// <summary>
/// Marks a field or property whose value names something else of the content; <see cref="ContentRefs"/> checks
/// that every marked value resolves. An empty text, a null and a negative number name nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class RefAttribute(RefKind kind) : Attribute
{
    public RefKind Kind { get; } = kind;
}
