/*
 * Tests how YAML templates become game objects, and how WorldText is drawn. Templates.Get builds a
 * template from the current ContentFolder, merging it with the one it inherits from, and
 * GameObject.Instantiate makes live copies of it. Probe is the component that the YAML fills in,
 * so the constructor registers this assembly before a template is read. A broken file shows up as
 * a ContentException from Templates.Get.
 */
using Vorlan.Engine.Content;
using Vorlan.Engine.Particles;

namespace Vorlan.Engine.Tests.Content;

public sealed class TemplateTests
{
    public enum Facing
    {
        Left,
        Right,
    }

    /// <summary>
    /// Has a member for each kind of value the YAML text must be turned into, from plain numbers to
    /// references to children, their components, templates and particle settings.
    /// </summary>
    public sealed class Probe : Component
    {
        public float Speed;
        public Colour Tint;
        public Facing Facing;
        public List<string> Tags = new();
        public Vector2 Offset;
        public GameObject? Head;
        public SpriteRenderer? HeadSprite;
        public GameObject? Spawns;
        public ParticleSettings? Smoke;
        /// <summary>
        /// Tells a live copy from a template, since OnCreated runs for the copy alone.
        /// </summary>
        public bool Created;

        protected override void OnCreated() => Created = true;
    }

    /// <summary>
    /// BrambleBoar restates only Speed and the rotation of Head, and adds a particle system and
    /// Tail; the other values must come from FourLeggedBeast.
    /// </summary>
    private const string Beasts = """
        FourLeggedBeast:
          abstract: true
          components:
            Probe:
              Speed: 2
              Tint: "#ff8000"
              Facing: Right
              Tags: [hide, spines]
              Offset: "1 2"
              Head: Body/Head
              HeadSprite: Body/Head
              Spawns: { template: Coin }
              Smoke: Smoke
          children:
            Body:
              position: "0 0.5"
              children:
                Head:
                  position: "0.4 0.2"
                  components: { SpriteRenderer: { Sprite: "monsters/boar#Head", SortingOrder: 3 } }
        BrambleBoar:
          inherits: FourLeggedBeast
          components:
            Probe: { Speed: 5 }
            ParticleSystem: { Settings: Smoke, SortingOrder: 4 }
          children:
            Body:
              children:
                Head: { rotation: 10 }
                Tail: { active: false }
        """;

    private const string Coin = """
        Coin:
          active: false
          components: { WorldText: { Text: "+1", SortingOrder: 1003, OutlineWidth: 0.02 } }
        """;

    private const string Smoke = """
        Smoke: { EmissionRate: 5, Lifetime: "1 2", StartColour: "#808080" }
        """;

    public TemplateTests()
    {
        StageFixture.Reset();
        ContentTypes.Register(typeof(TemplateTests).Assembly);
    }

    [Fact]
    public void A_template_inherits_its_parent_states_what_differs_and_copies_point_at_their_own_children()
    {
        using var content = new ContentFolder(
            ("templates/beasts.yaml", Beasts),
            ("templates/coin.yaml", Coin),
            ("particles/smoke.yaml", Smoke)
        );
        var boar = Templates.Get("BrambleBoar");
        // A template is built once and then shared, so a change made to it would reach later
        // callers.
        Assert.Same(boar, Templates.Get("BrambleBoar"));
        // The template itself stays off the stage; only copies of it go there.
        Assert.False(boar.InStage);

        var probe = boar.GetComponent<Probe>()!;
        Assert.Equal(5, probe.Speed);
        Assert.Equal(Colour.Hex("#ff8000"), probe.Tint);
        Assert.Equal(Facing.Right, probe.Facing);
        Assert.Equal(["hide", "spines"], probe.Tags);
        Assert.Equal(new Vector2(1, 2), probe.Offset);
        var head = boar.Find("Body/Head")!;
        // The path written in the parent is resolved in the boar's own tree, and HeadSprite takes
        // the component from the object at that path.
        Assert.Same(head, probe.Head);
        Assert.Same(head.GetComponent<SpriteRenderer>(), probe.HeadSprite);
        Assert.Equal(3, probe.HeadSprite!.SortingOrder);
        Assert.Equal(new Vector2(0.4f, 0.2f), head.Transform.LocalPosition);
        // Children merge by name: Head keeps the position and sprite of the parent and gains the
        // rotation of 10 from the boar.
        Assert.Equal(10, head.Transform.LocalRotation);
        Assert.False(boar.Find("Body/Tail")!.ActiveSelf);
        // A reference by template gives the shared template, not a copy of it.
        Assert.Same(Templates.Get("Coin"), probe.Spawns);
        Assert.False(probe.Spawns!.ActiveSelf);
        Assert.Equal(5, probe.Smoke!.EmissionRate);
        Assert.Equal(new FloatRange(1, 2), probe.Smoke.Lifetime);
        Assert.Equal(4, boar.GetComponent<ParticleSystem>()!.SortingOrder);

        var copy = GameObject.Instantiate(boar);
        var copied = copy.GetComponent<Probe>()!;
        Assert.True(copied.Created);
        // References inside the template are redirected to the matching child of the copy;
        // otherwise a copy would act on the template's head.
        Assert.Same(copy.Find("Body/Head"), copied.Head);
        Assert.False(probe.Created);
        StageFixture.RunSeconds(1);
        // At 5 particles a second, each living at least 1 s, some must be alive by now.
        Assert.True(copy.GetComponent<ParticleSystem>()!.AliveCount > 0);

        var coin = GameObject.Instantiate(Templates.Get("Coin"));
        // The copy takes over the inactive state, so whoever spawns a coin has to activate it.
        Assert.False(coin.ActiveSelf);
        Assert.Equal("+1", coin.GetComponent<WorldText>()!.Text);
    }

    [Fact]
    public void A_broken_template_is_refused_with_its_file_and_line()
    {
        using var content = new ContentFolder(
            ("templates/bad.yaml", "Bad:\n  components:\n    Probe: { Speed: fast }\n")
        );
        // Creating the folder does not throw although its file is broken; the error waits until
        // the template is asked for.
        var e = Assert.Throws<ContentException>(() => Templates.Get("Bad"));
        Assert.Equal(
            new ContentError("templates/bad.yaml", 3, "expected a number, found fast"),
            Assert.Single(e.Errors)
        );
        Assert.Contains("templates/bad.yaml:3:", e.Message);
    }

    [Fact]
    public void World_text_draws_a_centred_outlined_text_item_with_its_sorting_order()
    {
        var o = Stage.Add(new GameObject("label"));
        o.Transform.LocalPosition = new Vector2(3, 1);
        var text = o.AddComponent<WorldText>();
        text.Text = "Miss";
        text.SortingOrder = 1001;
        text.OutlineWidth = 0.05f;
        var list = new DrawList();
        Stage.Draw(list);

        var item = Assert.Single(list.Items.ToArray());
        Assert.Equal(DrawKind.Text, item.Kind);
        Assert.Equal(1001, item.Order);
        Assert.Equal("Miss", item.Text);
        Assert.True(item.OutlineWidth > 0);
        // Maps both ends of the text, from 0 to its measured width, into the world. Their midpoint
        // must be the x of the object, 3, so the text starts half its width to the left.
        var left = Vector2.Transform(Vector2.Zero, item.Transform);
        var right = Vector2.Transform(
            new Vector2(TextMetrics.Measurer.Width("Miss", item.TextSize, 400, false, ""), 0),
            item.Transform
        );
        Assert.Equal(3, (left.X + right.X) / 2, 0.001f);
        // Width is in world units, so it must equal the distance between the two mapped ends.
        Assert.Equal(text.Width, right.X - left.X, 0.001f);
    }
}
