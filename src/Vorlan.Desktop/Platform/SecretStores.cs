using Microsoft.Identity.Client.Extensions.Msal;

namespace Vorlan.Desktop.Platform;

/// <summary>Picks the system keyring where there is one, and the encrypted file where there is not.</summary>
internal static class SecretStores
{
    /// <summary>
    /// Opens the store on another thread, since asking the keyring takes a while and start-up needs no secret;
    /// the first use waits for it.
    /// </summary>
    public static ISecretStore OpenBehind(string folder, ILog log) => new Opening(Task.Run(() => Open(folder, log)));

    public static ISecretStore Open(string folder, ILog log)
    {
        try
        {
            var properties = new StorageCreationPropertiesBuilder(KeyringSecretStore.CacheFileName, folder)
                .WithLinuxKeyring(
                    "org.vorlan.secrets",
                    MsalCacheHelper.LinuxKeyRingDefaultCollection,
                    "Vorlan secrets",
                    new KeyValuePair<string, string>("application", "Vorlan"),
                    new KeyValuePair<string, string>("version", "1")
                )
                .WithMacKeyChain("Vorlan", "secrets")
                .Build();
            var storage = Storage.Create(properties);
            storage.VerifyPersistence();
            return new KeyringSecretStore(storage, log);
        }
        catch (Exception e)
        {
            log.Info($"No keyring ({e.GetType().Name}); secrets go to an encrypted file and passwords are not kept");
            return new EncryptedFileSecretStore(folder, log);
        }
    }

    private sealed class Opening(Task<ISecretStore> opening) : ISecretStore
    {
        public bool IsAvailable => opening.Result.IsAvailable;

        public string? Get(string key) => opening.Result.Get(key);

        public void Set(string key, string value) => opening.Result.Set(key, value);

        public void Delete(string key) => opening.Result.Delete(key);
    }
}
