using Vorlan.Engine.Content;
using Vorlan.Engine.UI;

namespace Vorlan.Game.World.Selection;

/// <summary>
/// A class drawn whole on the interface, as a new hero of it stands: the parts of the class's rig and the weapons
/// it starts with, each file drawn as it stands, one over another in the rig's order. The near arm is raised a
/// little and what it holds leans forward, clear of the face; a bow is held upright, its string showing.
/// </summary>
internal static class ClassFigure
{
    // Rig files are 300 px square; the near arm turns about its shoulder.
    private const float FileSize = 300;
    private static readonly Vector2 Shoulder = new(158, 182);
    private static readonly Vector2 Grip = new(150, 222);

    // Degrees, counter-clockwise as drawn facing right.
    private const float ArmRaised = 35;
    private const float WeaponLean = -35;

    private enum Hold
    {
        None,
        Arm,
        Weapon,
        Bow,
    }

    /// <summary>Fills an empty control with the figure; a control that holds one already is left as it is.</summary>
    public static void Fill(Control into, int classType)
    {
        if (into.Children.Count > 0 || GameController.instance?.TemplateForExactClass(classType) is not { } rig)
            return;
        var parts = new List<SpriteRenderer>();
        rig.GetComponentsInChildren(parts);
        var hands = Hands(classType).ToList();
        var bow = hands.Any(h => h.Hold == Hold.Bow);
        // Only the parts drawn as their files stand: no glows, shadow or earring (sized to the world), nothing a
        // new hero keeps hidden (the hair energy of the highest status); a held bow shows its string.
        var layers = parts
            .Where(p => p.Sprite.Length > 0 && !p.Additive && p.Size == Vector2.Zero && Shown(p.GameObject, rig))
            .Where(p => p.Visible || hands.Count > 0 && p.GameObject.Name is "Line1" or "Line2")
            .Select(p => (p.SortingOrder, p.Sprite, Hold: PartHold(p.GameObject.Name, bow)))
            .Concat(hands)
            .OrderBy(l => l.SortingOrder);
        var scale = into.Size.X / FileSize;
        foreach (var (_, sprite, hold) in layers)
        {
            var image = into.Add(
                new Image(sprite)
                {
                    Anchor = Anchors.Centre,
                    Pivot = Anchors.Centre,
                    Size = into.Size,
                    PreserveAspect = true,
                    BlocksPointer = false,
                }
            );
            switch (hold)
            {
                case Hold.Arm:
                    Turn(image, scale, Shoulder, Shoulder, ArmRaised);
                    break;
                case Hold.Weapon or Hold.Bow:
                    // The grip goes where the raised arm takes the hand.
                    var hand = Shoulder + Rotated(Grip - Shoulder, -ArmRaised);
                    Turn(image, scale, Grip, hand, hold == Hold.Bow ? 0 : WeaponLean);
                    break;
            }
        }
    }

    /// <summary>Whether a part and every object between it and the rig's root are switched on.</summary>
    private static bool Shown(GameObject part, GameObject rig)
    {
        for (var o = part; o is not null && o != rig; o = o.Parent)
            if (!o.ActiveSelf)
                return false;
        return true;
    }

    private static Hold PartHold(string part, bool bow) =>
        part switch
        {
            "LeftHand" or "LowerLeftHand" => Hold.Arm,
            "Line1" or "Line2" when bow => Hold.Bow,
            _ => Hold.None,
        };

    /// <summary>
    /// Turns an image by the given degrees about a point of its file and sets that point down at another (file
    /// px, y down). An image turns about its middle, so it is moved by the difference.
    /// </summary>
    private static void Turn(Image image, float scale, Vector2 point, Vector2 to, float degrees)
    {
        var middle = new Vector2(FileSize / 2);
        var turned = middle + Rotated(point - middle, -degrees);
        image.Rotation = degrees;
        var shift = to - turned;
        image.Position = new Vector2(shift.X, -shift.Y) * scale;
    }

    // In file px (y down), a turn that is counter-clockwise on screen has the opposite sign.
    private static Vector2 Rotated(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    private static IEnumerable<(int SortingOrder, string Sprite, Hold Hold)> Hands(int classType)
    {
        var hero = new CharacterData { ClassType = classType, ResetCount = 1 };
        hero.SetStarterItem();
        foreach (var (item, near) in new[] { (hero.LeftHandItem, true), (hero.RightHandItem, false) })
        {
            if (
                GameData.GetItemModel(item) is { Sampler: { Length: > 0 } sampler }
                && Templates.Exists(sampler)
                && Templates.Get(sampler).GetComponent<SpriteRenderer>() is { Sprite.Length: > 0 } look
            )
                yield return (look.SortingOrder, look.Sprite, Held(item, near));
        }
    }

    private static Hold Held(long item, bool near) =>
        !near ? Hold.None
        : Data.Items.ItemUtils.GetCategory(item) == (int)Data.Items.ItemCategory.Bow ? Hold.Bow
        : Hold.Weapon;
}
