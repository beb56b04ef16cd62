using System.Text;
using System.Text.Json;

namespace Vorlan.Engine.Platform;

/// <summary>Settings kept as one JSON file in a file store; an unreadable file counts as empty.</summary>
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

    public void Save() => _store?.Write(_fileName, JsonSerializer.SerializeToUtf8Bytes(_values));

    private static Dictionary<string, string> Parse(byte[]? bytes)
    {
        if (bytes is null)
            return new();
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Encoding.UTF8.GetString(bytes)) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
