/*
 * Assembles a knight from sprite objects and animates him by setting their rotations on each tick.
 * Build makes the parts and stores them in the component; Tick derives the walk from the clock,
 * and a click starts the Swing routine, which shares its angle with Tick through _swing. Parts are
 * nested, so the weapon follows the far arm and the head follows the body.
 */
using System.Collections;
using Vorlan.Engine.Input;
using Vorlan.Engine.Scenes;

namespace Vorlan.Desktop.Demo;

/// <summary>The knight: one object a body part, each pivoting where the file says, walking in place.</summary>
internal sealed class Figure : Component
{
    private static readonly Colour Far = new(0.72f, 0.72f, 0.82f);

    /// <summary>
    /// Build fills these right after adding the component. Tick reads them unchecked, so a Figure
    /// has to be made through Build.
    /// </summary>
    private GameObject _body = null!;
    private GameObject _head = null!;
    private GameObject _farArm = null!;
    private GameObject _nearArm = null!;
    private GameObject _farLeg = null!;
    private GameObject _nearLeg = null!;
    private GameObject _cape = null!;
    private SpriteRenderer _weapon = null!;
    /// <summary>
    /// Degrees added to the far arm; zero at rest, which also lets a new swing begin.
    /// </summary>
    private float _swing;

    public static void Build(Vector2 feet)
    {
        var root = Stage.Add(new GameObject("Knight"));
        root.Transform.LocalPosition = feet;
        var figure = root.AddComponent<Figure>();
        DemoScene.Sprite("Shadow", "shadow", Vector2.Zero, 0, parent: root);
        // Offsets are pivot minus the feet (150, 275) in file pixels, y flipped, at 100 pixels a unit.
        figure._cape = Part(root, "cape", new Vector2(0, 1.05f), 1);
        figure._farArm = Part(root, "arm", new Vector2(0, 0.95f), 2, Far);
        figure._farLeg = Part(root, "leg", new Vector2(0, 0.49f), 3, Far);
        figure._nearLeg = Part(root, "leg", new Vector2(0, 0.49f), 4);
        figure._body = Part(root, "body", new Vector2(0, 0.49f), 5);
        // Relative to the body, not the feet: 0.49 + 0.56 puts the neck 1.05 above the ground, and
        // the head bobs with the body.
        figure._head = Part(figure._body, "head", new Vector2(0, 0.56f), 6);
        // Order 7 draws the weapon over the body and head but under the near arm at 8, though it
        // hangs from the far arm.
        var weapon = Part(figure._farArm, "weapon", new Vector2(0, -0.42f), 7);
        figure._weapon = weapon.GetComponent<SpriteRenderer>()!;
        figure._weapon.Glow.Level = 12;
        figure._weapon.Glow.Legend = 1;
        figure._nearArm = Part(root, "arm", new Vector2(0, 0.95f), 8);
        Sparks.Build(weapon);
    }

    private static GameObject Part(GameObject parent, string group, Vector2 offset, int order, Colour? tint = null)
    {
        var sprite = DemoScene.Sprite(group, "knight#" + group, offset, order, tint: tint, parent: parent);
        return sprite.GameObject;
    }

    protected override void Tick()
    {
        // Clicks on the interface do not count, and a raised arm blocks a second swing, since two
        // routines would both write _swing.
        if (Pointer.Phase == TouchPhase.Began && !Pointer.IsOverInterface && _swing <= 0)
        {
            Host.Log.Info("Demo: swing");
            StartRoutine(Swing());
        }
        var t = (float)Time.SinceStart * 5;
        var step = MathF.Sin(t);
        _farLeg.Transform.LocalRotation = 13 * step;
        _nearLeg.Transform.LocalRotation = -13 * step;
        _nearArm.Transform.LocalRotation = -24 + 10 * step;
        _farArm.Transform.LocalRotation = 28 - 6 * step + _swing;
        _weapon.Transform.LocalRotation = -62;
        // The body is highest, at 0.52, when the legs pass each other (step 0) and lowest, at
        // 0.49, when they are furthest apart, so it bobs twice a stride.
        _body.Transform.LocalPosition = new Vector2(0, 0.49f + 0.03f * MathF.Abs(MathF.Cos(t)));
        _head.Transform.LocalRotation = 2 * MathF.Sin(t * 0.5f);
        _cape.Transform.LocalRotation = -4 + 4 * MathF.Sin(t * 1.3f);
    }

    private IEnumerator Swing()
    {
        const int Frames = 18;
        for (var i = 0; i <= Frames; i++)
        {
            // Half a sine wave over 19 steps: 0 at first, 45 at step 3, 90 at step 9, then back
            // down.
            _swing = 90 * MathF.Sin(MathF.PI * i / Frames);
            yield return null;
        }
        // The sine of a float pi is not exactly zero, so the rest angle is set outright.
        _swing = 0;
    }
}
