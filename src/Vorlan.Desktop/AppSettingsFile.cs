/*
 * Builds one flat table of string settings from two sources, read in order of rising priority.
 * Load parses the JSON file, Flatten walks its tree and writes each leaf under its colon-joined
 * path, and the environment is applied last. Nothing is cached, so each call reads the file again.
 */
using System.Collections;
using System.Text.Json;

namespace Vorlan.Desktop;

/// <summary>
/// The application's settings (server and web addresses): appsettings.json beside the program, then environment
/// variables named VORLAN_KEY, which win. Nested objects become "Outer:Inner" keys (VORLAN_Outer__Inner).
/// </summary>
internal static class AppSettingsFile
{
    public const string FileName = "appsettings.json";
    public const string EnvironmentPrefix = "VORLAN_";

    public static Dictionary<string, string> Load(string folder, IDictionary environment)
    {
        // Keys ignore case, so VORLAN_SERVERURL replaces a file key ServerUrl instead of standing
        // beside it.
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var path = Path.Combine(folder, FileName);
        // A missing file is no error: the table then holds only what the environment gives.
        if (File.Exists(path))
        {
            try
            {
                using var doc = JsonDocument.Parse(
                    File.ReadAllBytes(path),
                    new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
                );
                Flatten(doc.RootElement, "", values);
            }
            catch (JsonException e)
            {
                // Only malformed JSON becomes a StartupException; a failure to read the file
                // passes through unchanged.
                throw new StartupException($"{path} is not valid JSON: {e.Message}", StartupException.BadArguments);
            }
        }
        // Must run after the file is flattened, since a later assignment wins. A variable named
        // just VORLAN_ is skipped, as it would give an empty key.
        foreach (DictionaryEntry entry in environment)
            if (
                entry.Key is string name
                && name.StartsWith(EnvironmentPrefix, StringComparison.OrdinalIgnoreCase)
                && name.Length > EnvironmentPrefix.Length
            )
                values[name[EnvironmentPrefix.Length..].Replace("__", ":", StringComparison.Ordinal)] =
                    entry.Value as string ?? "";
        return values;
    }

    private static void Flatten(JsonElement element, string prefix, Dictionary<string, string> into)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                    Flatten(property.Value, prefix.Length == 0 ? property.Name : $"{prefix}:{property.Name}", into);
                break;
            case JsonValueKind.Array:
                // Elements are keyed by position: {"Hosts":["a","b"]} gives Hosts:0 = a and
                // Hosts:1 = b, so VORLAN_Hosts__0 replaces the first. An empty array leaves no
                // key.
                var i = 0;
                foreach (var item in element.EnumerateArray())
                    Flatten(item, $"{prefix}:{i++}", into);
                break;
            case JsonValueKind.String:
                into[prefix] = element.GetString() ?? "";
                break;
            case JsonValueKind.Null:
                into[prefix] = "";
                break;
            default:
                // Numbers and booleans keep the file's own spelling, so 1.50 stays "1.50" whatever
                // the culture.
                into[prefix] = element.GetRawText();
                break;
        }
    }
}
