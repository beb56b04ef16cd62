namespace Vorlan.Engine.Platform;

/// <summary>
/// The platform services the game reaches. The desktop program fills these with the real ones; a test fills
/// them with fakes. Everything the game reads of the outside world comes through here.
/// </summary>
public static class Host
{
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The local wall clock. Game timers count local time, as the save files do.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static IFileStore Files { get; set; } = new MemoryFileStore();

    public static ISettings Settings { get; set; } = new FileSettings();

    public static ISecretStore Secrets { get; set; } = new MemorySecretStore(available: false);

    public static IDevice Device { get; set; } = new NullDevice();

    public static ILog Log { get; set; } = new MemoryLog();

    /// <summary>Settings of the application (server addresses and links): empty unless configured.</summary>
    public static IReadOnlyDictionary<string, string> AppSettings { get; set; } = new Dictionary<string, string>();

    public static HttpMessageHandler HttpHandler { get; set; } = new SocketsHttpHandler();

    public static Audio.IAudioOutput Audio { get; set; } = new Audio.SilentAudio();

    public static string Version { get; set; } = "1.0.0";

    /// <summary>
    /// Whether the machine's fonts draw every letter of a text, given the language whose letterforms it wants
    /// ("ja", "zh-CN"). Without a platform that knows its fonts, every text can be drawn.
    /// </summary>
    public static Func<string, string, bool> CanDraw { get; set; } = (_, _) => true;

    public static string AppSetting(string key) => AppSettings.TryGetValue(key, out var v) ? v : "";
}
