namespace Vorlan.Game.Online.Net;

/// <summary>The message key a handler serves: category × 256 + flag.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class HeaderAttr(byte category, byte flag) : Attribute
{
    public byte Category { get; } = category;

    public byte Flag { get; } = flag;

    public int Key => Category * 256 + Flag;
}
