/*
 * Keeps text by key and layers integers on top as invariant-culture strings, so a number reads
 * back the same under any system language.
 */
namespace Vorlan.Engine.Platform;

/// <summary>Stored key-value settings of the device.</summary>
public interface ISettings
{
    bool Has(string key);

    string? GetString(string key);

    void SetString(string key, string value);

    void Delete(string key);

    void Save();

    /// <summary>
    /// A missing or unparsable value gives the fallback: "12x" with fallback 3 reads as 3.
    /// </summary>
    int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : fallback;

    void SetInt(string key, int value) =>
        SetString(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
