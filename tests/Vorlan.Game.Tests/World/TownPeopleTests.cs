/*
 * Checks the placement of the town's NPCs in a real game started headless, with a hero entered
 * through the create panel. One test makes the talking ones speak and compares the text's position
 * and width with the rectangle its bubble really draws, which DrawnBounds measures by recording
 * draw calls. The other compares where the active ones stand with the start position for new
 * characters. Both reach the NPCs through the world object that Town returns.
 */
using Vorlan.Engine.Drawing;
using Vorlan.Game.World.Interactables;

namespace Vorlan.Game.Tests.World;

/// <summary>The town's people as a new player first meets them: where they stand and what their bubbles show.</summary>
public class TownPeopleTests
{
    private static GameObject Town()
    {
        var play = WorldPlay.NewHero(0);
        return WorldPlay.Controller.CurrentWorldObject!;
    }

    [Fact]
    public void EachSpokenLineSitsInsideItsBubble()
    {
        var town = Town();
        var people = new List<NPC>();
        town.GetComponentsInChildren(people);
        var talking = people.Where(p => p.MessageText is not null).ToList();
        Assert.NotEmpty(talking);
        foreach (var person in talking)
        {
            // The line is triggered and a tick run before anything is measured, so the text and
            // transforms are read after the stage has updated.
            person.SayWhenPlayerReborn();
            Stage.RunTick();
            var text = person.MessageText!;
            Assert.NotEqual("", text.Text);
            var bubble = DrawnBounds(text.GameObject.Parent!);
            var middle = text.Transform.Position;
            var name = person.GameObject.Name;
            // Above the tail, in the body, and the whole line between the body's sides.
            Assert.InRange(middle.Y, bubble.Y + bubble.Height * 0.3f, bubble.Top - text.FontSize / 2);
            Assert.True(
                MathF.Abs(middle.X - bubble.Centre.X) + text.Width / 2 <= bubble.Width / 2,
                $"{name}'s line of {text.Width:0.00} spills out of a bubble {bubble.Width:0.00} wide"
            );
        }
    }

    [Fact]
    public void ANewHeroStartsClearOfTheTownsPeople()
    {
        var town = Town();
        var start = new Vector2(CharacterData.StartPosX, CharacterData.StartPosY);
        var people = new List<NPC>();
        town.GetComponentsInChildren(people);
        foreach (var person in people.Where(p => p.GameObject.ActiveInHierarchy))
        {
            var at = person.Transform.Position;
            // Fails only when both distances are small, so someone 2 units to the side at the same
            // height passes.
            Assert.False(
                MathF.Abs(at.X - start.X) < 1.6f && MathF.Abs(at.Y - start.Y) < 1,
                $"{person.GameObject.Name} at {at} stands where a new hero appears ({start})"
            );
        }
    }

    /// <summary>The world rectangle covered by the sprites an object and its children draw.</summary>
    private static Rect DrawnBounds(GameObject o)
    {
        var drawables = new List<IDrawable>();
        o.GetComponentsInChildren(drawables);
        var list = new DrawList();
        foreach (var d in drawables)
            d.Draw(list);
        // Starts inside out, so the first corner replaces both values; with no sprite drawn min
        // stays above max and the assert below fails.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var item in list.Items)
        {
            if (item.Kind != DrawKind.Sprite)
                continue;
            var natural = ArtInfo.Get(Images.Key(item.Image).File)!.Size;
            // An empty source means the whole image, whose size then comes from the art's own
            // record.
            var source = item.Source.IsEmpty ? new Rect(0, 0, natural.X, natural.Y) : item.Source;
            foreach (var corner in new[] { new Vector2(source.X, source.Y), new Vector2(source.Right, source.Top) })
            {
                var p = Vector2.Transform(corner, item.Transform);
                (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
            }
        }
        Assert.True(min.X < max.X, $"{o.Name} draws no sprite");
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
