/*
 * Answers the game's questions about the machine by asking SDL at each call; only the keep-awake
 * flag is remembered here, and the identifier is handed in by the creator.
 */
using SDL;
using static SDL.SDL3;

namespace Vorlan.Desktop.Platform;

/// <summary>Battery, clipboard, links and keep-awake through SDL. Main thread only, as SDL asks.</summary>
internal sealed unsafe class SdlDevice(string id) : IDevice
{
    private bool _keepAwake;

    public string Id => id;

    public float? BatteryLevel
    {
        get
        {
            int percent;
            var state = SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 for a percentage it cannot tell, hence the check; 57 becomes 0.57.
            // Without a battery the level is null.
            return
                state is SDL_PowerState.SDL_POWERSTATE_ON_BATTERY or SDL_PowerState.SDL_POWERSTATE_CHARGING
                && percent >= 0
                ? percent / 100f
                : null;
        }
    }

    public bool IsCharging
    {
        get
        {
            var state = SDL_GetPowerInfo(null, null);
            return state is SDL_PowerState.SDL_POWERSTATE_CHARGING or SDL_PowerState.SDL_POWERSTATE_CHARGED;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value ?? "");
    }

    public bool KeepAwake
    {
        get => _keepAwake;
        set
        {
            // The flag is stored because the getter answers from it and does not ask SDL.
            _keepAwake = value;
            if (value)
                SDL_DisableScreenSaver();
            else
                SDL_EnableScreenSaver();
        }
    }

    public bool OpenLink(string url)
    {
        // Other kinds of address are refused before SDL hands them to the system, which could
        // start any registered program.
        if (!Links.IsWebAddress(url))
        {
            Host.Log.Warn($"Refused to open a link that is not a web address: {url}");
            return false;
        }
        return SDL_OpenURL(url);
    }

    public void Vibrate() { }
}
