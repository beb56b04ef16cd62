using YamlDotNet.RepresentationModel;

namespace Vorlan.Game.Data.Definitions;

/// <summary>A key of a resolved record and the record (own or parent) that stated it.</summary>
public sealed record ResolvedKey(string Key, YamlNode KeyNode, YamlNode Value, YamlRecord From);
