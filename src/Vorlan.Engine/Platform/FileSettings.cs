using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vorlan.Engine.Platform;

/// <summary>
/// Settings kept as one JSON object of texts in a file store; an unreadable file counts as empty. The file is read
/// and written through the JSON reader and writer themselves: the serializer's first use costs a start-up tens of
/// milliseconds, and the first start saves the settings before the selection screen.
/// </summary>
public sealed class FileSettings : ISettings
{
    private readonly IFileStore? _store;
    private readonly string _fileName;
    private readonly Dictionary<string, string> _values;

    public FileSettings(IFileStore? store = null, string fileName = "settings.json")
    {
        _store = store;
        _fileName = fileName;
        _values = Parse(store?.Read(fileName));
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public void Save() => _store?.Write(_fileName, Written(_values));

    /// <summary>The object's bytes, as the serializer writes them: compact, with its default escaping.</summary>
    private static ReadOnlySpan<byte> Written(Dictionary<string, string> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    /// <summary>An object of texts; anything else (a number among them, say) is no settings at all.</summary>
    private static Dictionary<string, string> Parse(byte[]? bytes)
    {
        if (bytes is null)
            return new();
        try
        {
            using var doc = JsonDocument.Parse(Encoding.UTF8.GetString(bytes));
            var values = new Dictionary<string, string>();
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return values;
            foreach (var property in doc.RootElement.EnumerateObject())
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.String:
                    case JsonValueKind.Null:
                        values[property.Name] = property.Value.GetString()!;
                        break;
                    default:
                        return new();
                }
            return values;
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
