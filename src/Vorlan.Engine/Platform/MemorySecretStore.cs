namespace Vorlan.Engine.Platform;

/// <summary>Secrets held in memory only, for tests and for machines without a keyring.</summary>
public sealed class MemorySecretStore(bool available = true) : ISecretStore
{
    private readonly Dictionary<string, string> _values = new();

    public bool IsAvailable => available;

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);
}
