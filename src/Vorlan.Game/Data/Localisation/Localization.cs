namespace Vorlan.Game.Data.Localisation;

/// <summary>Makes a fixed text of a scene translate itself, now and whenever the language changes.</summary>
public sealed class Localization(Func<bool> textExists, Func<string> readText, Action<string> writeText)
{
    /// <summary>The key; when empty at start, the control's own text is taken.</summary>
    public string key { get; set; } = "";

    /// <summary>Turn backslash-n into real line breaks.</summary>
    public bool ReplaceBreakLine { get; set; }

    public void OnStarted()
    {
        LanguageManager.instance?.AddLocalization(this);
        if (string.IsNullOrEmpty(key))
            key = readText().Trim();
        OnLanguageChanged();
    }

    /// <summary>Whether the text control is still there to translate.</summary>
    public bool TextExists => textExists();

    public void OnLanguageChanged()
    {
        if (!textExists() || LanguageManager.instance is not { } manager)
            return;
        var text = manager.GetStringByKey(key);
        writeText(ReplaceBreakLine ? text.Replace("\\n", "\n") : text);
    }

    public void Destroy() => LanguageManager.instance?.RemoveLocalization(this);
}
