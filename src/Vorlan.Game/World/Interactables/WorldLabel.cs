using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Interactables;

/// <summary>Shows a text key, translated, in the object's world text: the names on boards, signs and people.</summary>
public sealed class WorldLabel : Component
{
    public string Key { get; set; } = "";

    protected override void OnActivated()
    {
        if (GetComponent<WorldText>() is { } text)
            text.Text = L(Key);
    }
}
