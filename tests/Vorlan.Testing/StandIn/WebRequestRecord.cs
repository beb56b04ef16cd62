namespace Vorlan.Testing.StandIn;

/// <summary>One request as the stand-in received it: fields in the order sent, the file part when there was one.</summary>
public sealed record WebRequestRecord(
    string Method,
    string Path,
    string ContentType,
    IReadOnlyList<KeyValuePair<string, string>> Fields,
    string? FileField,
    string? FileName,
    string? FileType,
    byte[]? File
)
{
    public string? this[string name] => Fields.FirstOrDefault(f => f.Key == name).Value;

    public IEnumerable<string> Names => Fields.Select(f => f.Key);
}
