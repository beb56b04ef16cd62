using Vorlan.Engine.Scenes;

namespace Vorlan.Desktop.Demo;

/// <summary>
/// A small scene to show until the game's own scenes take over: a knight cut out of one SVG file, walking in place
/// under a glowing sword that throws sparks, on a backdrop of scenery pieces, beside a themed panel. A click on the
/// world makes him swing.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    private const string Art = "demo/";

    public static void Register() => Stage.RegisterScene(Name, Build);

    public static void Build()
    {
        Backdrop();
        Figure.Build(new Vector2(-1.5f, -3.5f));
        Greeting.Build();
    }

    private static void Backdrop()
    {
        Sprite("Sky", "sky", new Vector2(0, 2), -100, size: new Vector2(26, 13));
        Sprite("Ground", "ground", new Vector2(0, -0.9f), -60, size: new Vector2(26, 7.8f));
        Sprite("Mountain", "mountain", new Vector2(1.5f, -0.6f), -90, scale: 1.4f);
        Sprite("Cloud", "cloud", new Vector2(-4.5f, 3.6f), -95, tint: new Colour(1, 1, 1, 0.85f));
        Sprite("Cloud", "cloud", new Vector2(5.2f, 4.2f), -95, scale: 0.7f, tint: new Colour(1, 1, 1, 0.7f));
        // A seeded scatter, so the demo looks the same on every run.
        var dice = new Random(7);
        for (var i = 0; i < 9; i++)
            Sprite(
                "Fir",
                "fir",
                new Vector2(-9 + i * 2.2f + (float)dice.NextDouble(), -0.9f),
                -80,
                scale: 0.8f + (float)dice.NextDouble() * 0.6f,
                flip: dice.Next(2) == 0
            );
        for (var i = 0; i < 14; i++)
        {
            var x = -9 + i * 1.35f + (float)dice.NextDouble() * 0.6f;
            var y = -2.2f - (float)dice.NextDouble() * 1.6f;
            Sprite("Stone", "flagstone", new Vector2(x, y), -50, scale: 0.7f + (float)dice.NextDouble() * 0.4f);
        }
        for (var i = 0; i < 12; i++)
        {
            var x = -9 + i * 1.6f + (float)dice.NextDouble();
            var near = dice.Next(3) == 0;
            Sprite(
                near ? "Fern" : "Tuft",
                near ? "fern" : "tuft",
                new Vector2(x, -4.2f - (float)dice.NextDouble() * 0.8f),
                40,
                scale: 0.9f,
                flip: dice.Next(2) == 0
            );
        }
        Sprite("Rock", "rock", new Vector2(3.6f, -2.1f), -40);
        Sprite("Rock", "rock", new Vector2(-5.4f, -3.6f), 30, scale: 1.3f);
    }

    internal static SpriteRenderer Sprite(
        string name,
        string art,
        Vector2 position,
        int order,
        float scale = 1,
        Vector2 size = default,
        bool flip = false,
        Colour? tint = null,
        GameObject? parent = null
    )
    {
        var o = parent is null ? Stage.Add(new GameObject(name)) : new GameObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = new Vector2(scale);
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.Sprite = Art + art;
        sprite.SortingOrder = order;
        sprite.Size = size;
        sprite.FlipX = flip;
        sprite.Tint = tint ?? Colour.White;
        return sprite;
    }
}
