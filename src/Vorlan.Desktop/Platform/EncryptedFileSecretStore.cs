using System.Security.Cryptography;
using System.Text.Json;

namespace Vorlan.Desktop.Platform;

/// <summary>
/// Where there is no keyring: secrets encrypted (AES-GCM) under a random key, the key and the secrets each in a
/// file that only the user may read. It does not count as safe storage (<see cref="IsAvailable"/> is false), so
/// the game does not keep a password here; the account token still survives a restart.
/// The data file: 12 bytes of nonce, 16 of tag, then the encrypted JSON object.
/// </summary>
internal sealed class EncryptedFileSecretStore(string folder, ILog log) : ISecretStore
{
    public const string KeyFileName = "secrets.key";
    public const string DataFileName = "secrets.dat";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    public bool IsAvailable => false;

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
        if (values.Remove(key))
            Write(values);
    }

    private string KeyPath => Path.Combine(folder, KeyFileName);

    private string DataPath => Path.Combine(folder, DataFileName);

    private Dictionary<string, string> Read()
    {
        try
        {
            if (!File.Exists(DataPath) || ReadKey() is not { } key)
                return new();
            var data = File.ReadAllBytes(DataPath);
            if (data.Length < NonceSize + TagSize)
                return new();
            var plain = new byte[data.Length - NonceSize - TagSize];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(
                data.AsSpan(0, NonceSize),
                data.AsSpan(NonceSize + TagSize),
                data.AsSpan(NonceSize, TagSize),
                plain
            );
            return JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? new();
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or CryptographicException or JsonException)
        {
            log.Warn($"The stored secrets cannot be read and are forgotten: {e.GetType().Name}");
            return new();
        }
    }

    private void Write(Dictionary<string, string> values)
    {
        try
        {
            var key = ReadKey() ?? CreateKey();
            var plain = JsonSerializer.SerializeToUtf8Bytes(values);
            var data = new byte[NonceSize + TagSize + plain.Length];
            RandomNumberGenerator.Fill(data.AsSpan(0, NonceSize));
            using var aes = new AesGcm(key, TagSize);
            aes.Encrypt(
                data.AsSpan(0, NonceSize),
                plain,
                data.AsSpan(NonceSize + TagSize),
                data.AsSpan(NonceSize, TagSize)
            );
            WritePrivate(DataPath, data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            log.Warn($"Cannot store the secrets: {e.GetType().Name}");
        }
    }

    private byte[]? ReadKey()
    {
        if (!File.Exists(KeyPath))
            return null;
        var key = File.ReadAllBytes(KeyPath);
        return key.Length == 32 ? key : null;
    }

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(32);
        WritePrivate(KeyPath, key);
        return key;
    }

    /// <summary>Writes through a temporary file that is private from its creation, then renames it into place.</summary>
    private static void WritePrivate(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var stream = new FileStream(temp, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(temp, OwnerOnly);
        File.Move(temp, path, overwrite: true);
    }
}
