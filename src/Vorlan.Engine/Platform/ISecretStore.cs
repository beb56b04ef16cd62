namespace Vorlan.Engine.Platform;

/// <summary>The platform's protected storage for secrets such as the account token.</summary>
public interface ISecretStore
{
    /// <summary>False where secrets cannot be kept safely; then nothing is remembered.</summary>
    bool IsAvailable { get; }

    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);
}
