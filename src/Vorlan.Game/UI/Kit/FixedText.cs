using Vorlan.Engine.UI;
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.UI.Kit;

/// <summary>Makes a label's fixed text follow the language: translated now and again on every change.</summary>
public static class FixedText
{
    /// <summary>Makes a button's word follow the language.</summary>
    public static Button Translate(Button button, string key)
    {
        Translate(button.Label, key);
        return button;
    }

    public static T Translate<T>(T label, string key)
        where T : Label
    {
        // Held weakly: the registration must not keep a closed dialog, and the scene around it, alive.
        var target = new WeakReference<T>(label);
        var localization = new Localization(
            () => target.TryGetTarget(out _),
            () => target.TryGetTarget(out var shown) ? shown.Text : "",
            text =>
            {
                if (target.TryGetTarget(out var shown))
                    shown.Text = text;
            }
        )
        {
            key = key,
        };
        localization.OnStarted();
        label.Text = LanguageUtils.L(key);
        return label;
    }
}
