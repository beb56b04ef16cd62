using Vorlan.Engine.Particles;

namespace Vorlan.Game.World.Scenery;

/// <summary>
/// One layer of a world's backdrop: motifs scattered from a seed with varied gap, height, scale and flip, or
/// set at given x positions, scrolling with the camera by the layer's parallax. World units; a parallax of 0
/// stays with the ground, 1 stays on the screen. The scatter reaches half a screen and more past the camera's
/// travel, so no edge shows.
/// </summary>
public sealed class SceneryLayer : Component
{
    /// <summary>How far past the camera's travel the layer reaches, world units (half a 21:9 screen and a margin).</summary>
    public const float Reach = 14;

    public List<string> Motifs { get; set; } = new();

    /// <summary>CSS for the motifs' colour variables: far layers pale, near ones dark.</summary>
    public string Recolour { get; set; } = "";

    public Colour Tint { get; set; } = Colour.White;

    public int Seed { get; set; } = 1;

    public float Parallax { get; set; }

    /// <summary>Distance from one motif to the next.</summary>
    public FloatRange Gap { get; set; } = new(3, 5);

    /// <summary>Height of a motif's pivot.</summary>
    public FloatRange Y { get; set; } = new(0);

    public FloatRange Scale { get; set; } = new(1);

    /// <summary>Whether a motif may be mirrored.</summary>
    public bool Flip { get; set; } = true;

    public int SortingOrder { get; set; }

    /// <summary>Fixed x positions (layer units) instead of a scatter.</summary>
    public List<float> At { get; set; } = new();

    /// <summary>Takes the motifs in turn instead of drawing them, so that neighbours always differ (a row of houses).</summary>
    public bool InTurn { get; set; }

    /// <summary>Fixed size of every motif; 0 keeps the art's own.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The camera's travel; both 0 takes the current world's bounds.</summary>
    public float From { get; set; }

    public float To { get; set; }

    public int Count => GameObject.Children.Count;

    protected override void OnCreated()
    {
        if (Motifs.Count == 0)
            return;
        var (from, to) = From == 0 && To == 0 ? WorldTravel() : (From, To);
        var random = new ScatterRandom((ulong)Seed);
        if (At.Count > 0)
        {
            foreach (var x in At)
                Place(x, ref random);
            return;
        }
        var start = from * (1 - Parallax) - Reach;
        var end = to * (1 - Parallax) + Reach;
        for (var x = start + random.Range(0, Gap.Max); x <= end; x += MathF.Max(0.05f, random.Range(Gap.Min, Gap.Max)))
            Place(x, ref random);
    }

    protected override void LateTick()
    {
        if (Parallax != 0)
            Transform.LocalPosition = new Vector2(Stage.Camera.Position.X * Parallax, Transform.LocalPosition.Y);
    }

    private void Place(float x, ref ScatterRandom random)
    {
        var pick = random.Index(Motifs.Count);
        var motif = Motifs[InTurn ? Count % Motifs.Count : pick];
        var o = new GameObject("Motif", GameObject);
        var scale = random.Range(Scale.Min, Scale.Max);
        o.Transform.LocalPosition = new Vector2(x, random.Range(Y.Min, Y.Max));
        o.Transform.LocalScale = new Vector2(scale);
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.Sprite = motif;
        sprite.Recolour = Recolour;
        sprite.Tint = Tint;
        sprite.SortingOrder = SortingOrder;
        sprite.Size = Size;
        sprite.FlipX = Flip && random.Unit() < 0.5f;
    }

    /// <summary>The current world's walkable x range, with the town's safe street when it lies left of it.</summary>
    private static (float, float) WorldTravel()
    {
        var world = GameController.CurrentWorld;
        return world.MaxRight > world.MaxLeft ? (world.MaxLeft, world.MaxRight) : (-30, 30);
    }
}
