/*
 * Holds the secrets as a single JSON dictionary in the storage it is given. Nothing is cached: a
 * lookup reads and parses the whole blob, and a change reads it, alters one entry and writes it
 * all back.
 */
using System.Text.Json;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Vorlan.Desktop.Platform;

/// <summary>Secrets in the system's protected storage (keyring, keychain or the user's DPAPI), as one JSON blob.</summary>
internal sealed class KeyringSecretStore(Storage storage, ILog log) : ISecretStore
{
    public const string CacheFileName = "secrets.keyring";

    public bool IsAvailable => true;

    public string? Get(string key) => Read().GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        var values = Read();
        values[key] = value;
        Write(values);
    }

    public void Delete(string key)
    {
        var values = Read();
        // A key that was not there leaves the storage untouched.
        if (values.Remove(key))
            Write(values);
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            var bytes = storage.ReadData();
            // Storage with nothing in it yet counts as an empty dictionary, as does a JSON null.
            return bytes is { Length: > 0 }
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? new()
                : new();
        }
        catch (Exception e)
        {
            // Only the exception's type is logged, and callers see no secrets instead of an error.
            log.Warn($"Cannot read the keyring: {e.GetType().Name}");
            return new();
        }
    }

    private void Write(Dictionary<string, string> values)
    {
        try
        {
            storage.WriteData(JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception e)
        {
            log.Warn($"Cannot write the keyring: {e.GetType().Name}");
        }
    }
}
