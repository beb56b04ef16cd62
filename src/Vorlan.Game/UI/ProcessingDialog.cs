namespace Vorlan.Game.UI;

/// <summary>The busy panel of a scene, shown while a web request runs.</summary>
public class ProcessingDialog
{
    public static ProcessingDialog? instance { get; set; }

    /// <summary>The text shown, or null while hidden.</summary>
    public string? Text { get; private set; }

    public virtual void Show(string text) => Text = text;

    public virtual void Hide() => Text = null;
}
