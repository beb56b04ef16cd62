namespace Vorlan.Game.World.Monsters;

/// <summary>
/// Recolours every part of a figure with one set of colour variables, so that kin of a drawn figure are a
/// record that names its colours once.
/// </summary>
public sealed class FigureColours : Component
{
    /// <summary>CSS overriding the figure file's colour variables (":root{--cap:#8a4ad0}").</summary>
    public string Recolour { get; set; } = "";

    protected override void OnCreated()
    {
        if (Recolour.Length == 0)
            return;
        var parts = new List<SpriteRenderer>();
        (GameObject.Find("Rig") ?? GameObject).GetComponentsInChildren(parts);
        foreach (var part in parts)
            part.Recolour = Recolour;
    }
}
