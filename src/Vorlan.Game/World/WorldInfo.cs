using Vorlan.Engine.Content;

namespace Vorlan.Game.World;

/// <summary>
/// One world of the table: bounds in world units, entry rules and the arrival points of its gates. Read as a
/// copy, so nobody changes the table through it.
/// </summary>
public sealed record WorldInfo
{
    /// <summary>What a world id missing from the table reads as.</summary>
    public static readonly WorldInfo Empty = new();

    public int Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Name of the world's template in content/templates.</summary>
    public string Template { get; set; } = "";

    public float MaxLeft { get; set; }

    public float MaxRight { get; set; }

    public float MaxTop { get; set; }

    public float MaxBottom { get; set; }

    /// <summary>Level needed for any travel here that is not a walk through a gate.</summary>
    public int MinLevel { get; set; }

    /// <summary>Arrival points, indexed by gate id.</summary>
    public List<Vector2> Gates { get; set; } = new();

    /// <summary>Coins paid for travel that consumes coin.</summary>
    public int Cost { get; set; }

    /// <summary>Above 0: travel here (not walking) needs and takes ten Ancient Coins.</summary>
    public int AncientCoin { get; set; }

    /// <summary>The world's template, or none for a world without one.</summary>
    public GameObject? World => Template.Length > 0 && Templates.Exists(Template) ? Templates.Get(Template) : null;

    public WorldInfo Copy() => this with { Gates = new List<Vector2>(Gates) };
}
