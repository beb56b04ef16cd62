using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorlan.Game.Online.Rankings;

/// <summary>Reads the ranking answer and its entries, whose values come as texts or numbers.</summary>
public static class RankingEntry
{
    /// <summary>The entries of a ranking answer, or null when it is not a JSON array of objects.</summary>
    public static JsonArray? Parse(string answer)
    {
        if (answer.Length == 0)
            return null;
        try
        {
            return JsonNode.Parse(answer) is JsonArray array && array.All(e => e is JsonObject) ? array : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Text(JsonNode? entry, string key) =>
        entry is JsonObject o && o[key] is JsonValue v
            ? v.GetValueKind() switch
            {
                JsonValueKind.String => v.GetValue<string>(),
                JsonValueKind.Number => v.ToJsonString(),
                _ => "",
            }
            : "";

    public static long Long(JsonNode? entry, string key) =>
        long.TryParse(Text(entry, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static int Int(JsonNode? entry, string key) =>
        int.TryParse(Text(entry, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
