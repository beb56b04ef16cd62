using Vorlan.Desktop.Audio;
using Vorlan.Desktop.Platform;
using Vorlan.Desktop.Rendering;
using Vorlan.Engine.Content;

namespace Vorlan.Desktop;

/// <summary>Fills <see cref="Host"/> with the real services of this machine, and owns them while the program runs.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly InstanceLock _lock;
    private readonly FileLog _log;
    private SdlAudio? _audio;
    private Task<Fonts> _fonts = null!;

    private DesktopHost(string folder, InstanceLock instanceLock, FileLog log)
    {
        DataFolder = folder;
        _lock = instanceLock;
        _log = log;
    }

    public static string Version =>
        typeof(DesktopHost).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";

    /// <summary>The content folder shipped beside the program.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder { get; }

    public Fonts Fonts { get; private set; } = null!;

    public TextShaper Shaper { get; private set; } = null!;

    /// <summary>
    /// The data folder, its lock and the log: what must hold before a window opens, as the program refuses to
    /// start without them. The fonts start loading on another thread.
    /// </summary>
    public static DesktopHost Open(Options options)
    {
        var folder = Desktop.DataFolder.Resolve(options.DataDir);
        Desktop.DataFolder.EnsureWritable(folder);
        var instanceLock = InstanceLock.Acquire(folder);
        var log = new FileLog(folder);
        var host = new DesktopHost(folder, instanceLock, log) { _fonts = Task.Run(Fonts.Load) };
        Host.Log = log;
        Host.Version = Version;
        Host.Clock = TimeProvider.System;
        log.Info($"Vorlan {Version} started; data in {folder}");
        return host;
    }

    /// <summary>The rest of the services but those that need SDL: files, settings, app settings, secrets, device id.</summary>
    public void StartServices()
    {
        // Saves are written in order on a thread of their own, so that a save never stalls a frame.
        Host.Files = new WriteBehindFileStore(new DiskFileStore(DataFolder, _log), _log);
        Host.Settings = new FileSettings(Host.Files);
        Host.AppSettings = AppSettingsFile.Load(AppContext.BaseDirectory, Environment.GetEnvironmentVariables());
        Host.Secrets = SecretStores.OpenBehind(DataFolder, _log);
        Host.Device = new NullDevice(DeviceId.LoadOrCreate(DataFolder));
    }

    /// <summary>
    /// The services that need SDL (device, clipboard, sound), and the fonts, read meanwhile. What it returns
    /// closes them again, and must be disposed before the window, whose SDL_Quit frees whatever SDL still holds:
    /// the sound's streams and device included, which left open would be freed twice.
    /// </summary>
    public IDisposable AttachWindow()
    {
        Fonts = _fonts.GetAwaiter().GetResult();
        Host.CanDraw = Fonts.CanDraw;
        Shaper = new TextShaper(Fonts);
        TextMetrics.Measurer = Shaper;
        Host.Device = new SdlDevice(Host.Device.Id);
        _audio = SdlAudio.Open();
        Host.Audio = _audio is null ? new Engine.Audio.SilentAudio { WaitsForMusic = false } : _audio;
        if (_audio is null)
            Host.Log.Info("No sound device; running silent");
        return new Detach(this);
    }

    /// <summary>Once a frame on the main thread.</summary>
    public void Update() => _audio?.Update();

    public void Dispose()
    {
        DetachWindow();
        _log.Dispose();
        _lock.Dispose();
    }

    /// <summary>Closes the sound and hands the game silent stand-ins, which are safe however late they are called.</summary>
    private void DetachWindow()
    {
        Host.Audio = new Engine.Audio.SilentAudio();
        if (Host.Device is SdlDevice)
            Host.Device = new NullDevice(Host.Device.Id);
        _audio?.Dispose();
        _audio = null;
    }

    private sealed class Detach(DesktopHost host) : IDisposable
    {
        public void Dispose() => host.DetachWindow();
    }
}
