/*
 * Plants mistakes in small content folders and checks that ContentLint names each with its file
 * and line. Run looks for mistakes in the written templates, clips and particle effects, while
 * SpawnAll brings the templates to life and reports those that throw. The nested components are
 * the types that the YAML names, so the constructor registers this assembly first. Each
 * ContentFolder stays alive to the end of its test, because the lint reads from the current root.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Engine.Tests.Content;

public sealed class LintTests
{
    /// <summary>
    /// Fails only when ticked, so a template that uses it is well formed and its fault shows up
    /// only by spawning it.
    /// </summary>
    public sealed class Thrower : Component
    {
        protected override void Tick() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Target gives the templates a reference to get wrong, by path or by template, and
    /// OnPreLaunchSkill is the receiver for one of the clip events.
    /// </summary>
    public sealed class Launcher : Component
    {
        public GameObject? Target;

        public void OnPreLaunchSkill() { }
    }

    public LintTests()
    {
        StageFixture.Reset();
        ContentTypes.Register(typeof(LintTests).Assembly);
    }

    /// <summary>
    /// The expected errors count lines from the first line of this text, so a line added here
    /// shifts the numbers of those below it.
    /// </summary>
    private const string Templates = """
        Good:
          components: { Launcher: {} }
        UnknownKey:
          colour: red
        BadValue:
          components:
            TemplateTests.Probe: {}
            SpriteRenderer: { SortingOrder: high }
        MissingRef:
          components:
            Launcher: { Target: Body/Nose }
            Animator: { Controller: Nobody }
        UnknownComponent:
          components:
            Wobbler: {}
        UnknownMember:
          components:
            Launcher: { Sped: 1 }
        MissingParent:
          inherits: Nobody
        MissingTemplate:
          components:
            Launcher: { Target: { template: Nothing } }
            SpriteRenderer: { Sprite: "art/none" }
        Hero:
          components:
            Launcher: {}
            Animator: { Controller: Hero }
        """;

    private const string ClipFile = """
        Swing:
          length: 1
          tracks:
            Arm: { rotation: [[0, 0], [1, 90]] }
          events: [[0.2, OnPreLaunchSkill], [0.5, OnStrike]]
        Broken:
          length: 1
          tracks:
            Arm: { rotation: [[0, 0], [1, 90, bouncy]] }
        Hero:
          default: Idle
          states:
            Idle: { clip: Swing }
            Run: { clip: Missing, exit: Nowhere }
        """;

    [Fact]
    public void Every_mistake_in_templates_clips_and_particle_effects_is_reported_with_its_file_and_line()
    {
        using var content = new ContentFolder(
            ("templates/all.yaml", Templates),
            ("templates/more.yaml", "\nGood: {}\n"),
            ("templates/twice.yaml", "Twice: {}\nTwice: {}\n"),
            ("clips/hero.yaml", ClipFile),
            ("clips/torn.yaml", "Torn:\n  length: [1, 2\n"),
            ("particles/sparks.yaml", "Sparks: { EmissonRate: 3 }\nEmbers: { Sprite: fx/none }\n")
        );
        var errors = ContentLint.Run();
        var found = errors.Select(e => $"{e.File}:{e.Line}: {e.Message}").ToList();

        // Nested component types go by their plain name, so Launcher is found while the dotted
        // TemplateTests.Probe is refused. For torn.yaml only the place is expected, which leaves
        // the wording of the message free.
        string[] expected =
        [
            "clips/hero.yaml:9: unknown easing bouncy",
            "clips/hero.yaml:14: no clip named Missing",
            "clips/torn.yaml:3: ",
            "templates/more.yaml:2: Good is already defined at templates/all.yaml:1",
            "templates/twice.yaml:2: Duplicate key Twice",
            "particles/sparks.yaml:1: ParticleSettings has no settable member EmissonRate",
            "particles/sparks.yaml:2: the particle effect Embers draws fx/none",
            "templates/all.yaml:4: unknown key colour",
            "templates/all.yaml:7: no Component type named TemplateTests.Probe",
            "templates/all.yaml:8: expected a number, found high",
            "templates/all.yaml:11: no object at Body/Nose",
            "templates/all.yaml:12: no animator controller named Nobody",
            "templates/all.yaml:15: no Component type named Wobbler",
            "templates/all.yaml:18: Launcher has no settable member Sped",
            "templates/all.yaml:20: MissingParent inherits from Nobody, which is not defined",
            "templates/all.yaml:23: no template named Nothing",
        ];
        // Compares beginnings only and in no order; errors beyond the expected ones do not fail
        // this test.
        foreach (var e in expected)
            Assert.True(
                found.Any(f => f.StartsWith(e, StringComparison.Ordinal)),
                $"{e} not in\n{string.Join("\n", found)}"
            );
    }

    [Fact]
    public void An_animator_needs_the_children_its_clips_key_and_a_receiver_for_each_event()
    {
        // Hero has a Launcher to receive OnPreLaunchSkill, but neither a child Arm nor a method
        // OnStrike.
        using var content = new ContentFolder(
            ("templates/all.yaml", "Hero:\n  components:\n    Launcher: {}\n    Animator: { Controller: Hero }\n"),
            (
                "clips/hero.yaml",
                """
                Swing:
                  length: 1
                  tracks:
                    Arm: { rotation: [[0, 0], [1, 90]] }
                  events: [[0.2, OnPreLaunchSkill], [0.5, OnStrike]]
                Hero: { default: Idle, states: { Idle: { clip: Swing } } }
                """
            )
        );
        var errors = ContentLint.Run();
        // The exact count also proves that the event which has a receiver is not reported.
        Assert.Equal(2, errors.Count);
        // The errors point into the clip file, at the track and the event, not at the template
        // that uses the clip.
        Assert.Equal(("clips/hero.yaml", 4), (errors[0].File, errors[0].Line));
        Assert.Contains("no child Arm", errors[0].Message);
        Assert.Equal(("clips/hero.yaml", 5), (errors[1].File, errors[1].Line));
        Assert.Contains("OnStrike()", errors[1].Message);
    }

    [Fact]
    public void Every_template_is_spawned_ticked_and_destroyed_and_a_failing_one_is_named()
    {
        using var content = new ContentFolder(
            (
                "templates/all.yaml",
                "Good:\n  components: { Launcher: {} }\nCrashy:\n  children:\n    Inner: { components: { Thrower: {} } }\n"
            )
        );
        var error = Assert.Single(ContentLint.SpawnAll());
        Assert.Equal(("templates/all.yaml", 3), (error.File, error.Line));
        Assert.Contains("boom", error.Message);
        // The failing template must be cleared from the stage as well as the good one.
        Assert.Empty(Stage.RootObjects);
    }
}
