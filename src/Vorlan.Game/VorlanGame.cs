using Vorlan.Engine.Content;
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.World.Boot;

namespace Vorlan.Game;

/// <summary>
/// The game's entry point: registers the game's types and scenes and opens the boot scene. The three scenes
/// are "Boot" (once, at launch), "SelectCharacter" and "World1"; each is built from its template.
/// </summary>
public static class VorlanGame
{
    public const string Boot = "Boot";

    /// <summary>The loading overlay, shared by every scene change.</summary>
    public static LoadingOverlay? Overlay { get; private set; }

    /// <summary>Shows the title at once, before any content is read; <see cref="Start"/> carries on from it.</summary>
    public static void ShowTitle() => BootSplash.ShowEarly();

    public static void Start()
    {
        Register();
        Stage.LoadSceneNow(Boot);
    }

    /// <summary>
    /// Reads what the first scenes are built from (the definitions, the templates and the sounds), touching neither the
    /// stage nor the host, so that a program may call it on another thread while its window opens, as long as
    /// it waits for it before <see cref="Start"/>. Each reader keeps what it read; later calls find it there.
    /// </summary>
    public static readonly Action[] ContentReaders =
    [
        () => ContentTypes.Register(typeof(VorlanGame).Assembly),
        DefinitionLoader.EnsureLoaded,
        () => _ = Templates.Names,
        () => _ = Engine.Audio.Sounds.Effects,
    ];

    /// <summary>Makes the game's types known to content and registers the scenes, without opening one.</summary>
    public static void Register()
    {
        // Numbers, case and sorting follow the game's own rules, not the machine's: a decimal comma or a
        // Turkish dotless i in the system's culture changes nothing that the game shows, parses or stores.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        System.Globalization.CultureInfo.DefaultThreadCurrentCulture = System
            .Globalization
            .CultureInfo
            .InvariantCulture;
        foreach (var read in ContentReaders)
            read();
        ContentRefKinds.Register();
        LanguageManager.instance ??= new LanguageManager();
        Engine.UI.Text.TextLayout.SpritePath = Online.Chat.ChatEmoji.SpritePath;
        Stage.RegisterScene(Boot, BuildBoot);
        Stage.RegisterScene(VorlanLoader.SelectCharacter, () => BuildScene("SelectCharacterScene"));
        Stage.RegisterScene(VorlanLoader.World1, () => BuildScene("World1Scene"));
    }

    private static void BuildBoot()
    {
        Overlay = new LoadingOverlay();
        Stage.AddLayer(Overlay.Layer);
        var loader = GameObject.Instantiate(Templates.Get("Loader"));
        if (loader.GetComponent<VorlanLoader>() is { } component)
            component.Canvas = Overlay;
        Stage.Add(Online.OnlineServices.Create());
        GameObject.Instantiate(Templates.Get("BootScene"));
        Overlay.KeepOnTop();
    }

    /// <summary>Drops the last scene's interface layers (the overlay stays) and copies the scene's template.</summary>
    private static void BuildScene(string template)
    {
        foreach (var layer in Stage.Layers.OfType<Canvas>().ToArray())
            if (layer != Overlay?.Layer)
                Stage.RemoveLayer(layer);
        GameObject.Instantiate(Templates.Get(template));
        Overlay?.KeepOnTop();
    }
}
