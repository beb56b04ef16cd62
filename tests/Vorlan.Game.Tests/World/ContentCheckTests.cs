/*
 * Feeds two small in-memory YAML files with deliberate mistakes through the definition loader,
 * then checks that ContentCheck.References reports each at its own file and line. The reference
 * kinds are registered before the check runs.
 */
namespace Vorlan.Game.Tests.World;

public class ContentCheckTests : GameTest
{
    [Fact]
    public void A_misspelt_reference_is_found_at_the_line_that_names_it()
    {
        ContentRefKinds.Register();
        var files = new Dictionary<string, string>
        {
            ["items/swords.yaml"] = """
                ShortBlade:
                  Id: 3
                  Name: Short Sword
                  Sampler: ShortSwordSampelr
                  Image: icons/no-such-icon
                """,
            ["skills/knight.yaml"] = """
                Slash:
                  Id: 1
                  Name: Slash
                  ForClass: [Knight]
                  AnimationName: Slahs
                  SkillEffectName: Stab
                """,
        };
        // The first function gives a file's text, or null for an unknown path; the second lists
        // the paths under a folder.
        var set = DefinitionLoader.Load(
            path => files.GetValueOrDefault(path),
            (folder, _) => files.Keys.Where(p => p.StartsWith(folder + "/")).ToList()
        );

        var found = ContentCheck.References(set).Select(e => e.ToString()).Order().ToList();

        Assert.Equal(
            [
                "items/swords.yaml:4: no template ShortSwordSampelr",
                "items/swords.yaml:5: icons/no-such-icon is not in art",
                "skills/knight.yaml:5: KnightAnimator has no state Slahs",
                "skills/knight.yaml:6: skill 1 draws with Stab, whose skill object is skill 2",
            ],
            found
        );
    }
}
