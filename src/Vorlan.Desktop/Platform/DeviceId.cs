/*
 * Returns the identifier stored in the data folder, or makes, stores and returns a new one when no
 * usable one can be read.
 */
namespace Vorlan.Desktop.Platform;

/// <summary>This installation's identifier: made once from random bytes and kept in the data folder.</summary>
internal static class DeviceId
{
    public const string FileName = "device-id";

    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Sixteen bytes make 32 hex digits, so a file holding anything else is overwritten
            // with a new identifier.
            if (
                File.Exists(path)
                && File.ReadAllText(path).Trim() is { Length: 32 } known
                && known.All(char.IsAsciiHexDigit)
            )
                return known;
        }
        catch (IOException) { }
        var id = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        File.WriteAllText(path, id);
        return id;
    }
}
