using Vorlan.Engine.Animation;
using Vorlan.Engine.Input;
using Vorlan.Engine.UI;

namespace Vorlan.Game.Hero;

/// <summary>
/// The follow camera of the world scene and its floating joystick: a touch that begins outside the interface
/// puts the joystick under the finger, dragging walks the hero the way the finger points, lifting stops it.
/// </summary>
public sealed class ActionCamera : Component
{
    /// <summary>The farthest the inner knob is drawn from the base, in canvas units.</summary>
    public const float MaxDistanceControl = 110;

    /// <summary>The camera closes this share of its gap to the hero per second (times frame time).</summary>
    private const float FollowRate = 5;

    public static BaseCharacter? FollowPlayer { get; set; }

    public static ActionCamera? instance { get; private set; }

    public Animator? Animator;

    /// <summary>The child the shake clip moves; its offset is added to the view each frame.</summary>
    public GameObject? ShakeOffset;

    /// <summary>The joystick's base at the touch-down point and its knob under the finger.</summary>
    public Image? ControllKnob { get; private set; }

    public Image? ControllMove { get; private set; }

    public string KnobSprite = "ui/joystick-base";
    public string MoveSprite = "ui/joystick-knob";

    private Vector2 _cameraPos;
    private bool _isMouseDown;
    private Vector2 _lastMouse;
    private float _ratio = 1;
    private Vector2 _designedSize;
    private bool hasSetZero;

    public bool IsHeld => _isMouseDown;

    protected override void OnCreated() => instance = this;

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
        FollowPlayer = null;
        ControllKnob?.RemoveFromParent();
        ControllMove?.RemoveFromParent();
    }

    protected override void OnStarted()
    {
        _cameraPos = new Vector2(Stage.Camera.Position.X, 0);
        _designedSize = Screen.CanvasSize;
        _ratio = Screen.CanvasHeight / _designedSize.Y;
        EnsureImages();
        ControllKnob?.Hide();
        ControllMove?.Hide();
    }

    /// <summary>The joystick's two images on the top interface layer; none when the scene has no interface.</summary>
    private void EnsureImages()
    {
        if (ControllKnob is not null || Stage.Layers.OfType<Canvas>().LastOrDefault() is not { } canvas)
            return;
        ControllKnob = canvas.Add(new Image(KnobSprite, "JoystickBase") { Size = new Vector2(220, 220) });
        ControllMove = canvas.Add(new Image(MoveSprite, "JoystickKnob") { Size = new Vector2(110, 110) });
        ControllKnob.Interactable = false;
        ControllMove.Interactable = false;
        // Drawn under the pointer while it is held: it must not swallow the release of a tap on the world.
        ControllKnob.BlocksPointer = false;
        ControllMove.BlocksPointer = false;
    }

    /// <summary>A canvas point measured from the screen's centre, in the canvas's design units.</summary>
    public Vector2 InputToRectAxis(Vector2 pos) =>
        new((pos.X - Screen.CanvasSize.X / 2) / _ratio, (pos.Y - Screen.CanvasSize.Y / 2) / _ratio);

    /// <summary>The camera shake some attacks ask for.</summary>
    public void PlayShakeAnim() => Animator?.CrossFade("ActionCameraShake", 0.1f);

    /// <summary>Puts the camera over x; its height stays at 0.</summary>
    public void SetCamPosition(float x, float y)
    {
        _cameraPos = new Vector2(x, 0);
        Stage.Camera.Position = _cameraPos;
    }

    protected override void LateTick()
    {
        var dt = Time.DeltaTime;
        if (FollowPlayer is { IsAlive: true } hero)
            _cameraPos.X += (hero.Transform.Position.X - _cameraPos.X) * Math.Clamp(FollowRate * dt, 0, 1);
        Stage.Camera.Position = _cameraPos;
        Animator?.ApplyPose();
        Stage.Camera.Shake = ShakeOffset?.Transform.LocalPosition ?? Vector2.Zero;
        ReadJoystick(dt);
    }

    private void ReadJoystick(float dt)
    {
        var phase = Pointer.Phase;
        if (phase == TouchPhase.None && !_isMouseDown)
        {
            StopOnce();
            return;
        }
        if (phase != TouchPhase.Began || Pointer.IsOverInterface)
        {
            if (phase is TouchPhase.Ended or TouchPhase.None && _isMouseDown)
            {
                _isMouseDown = false;
                ControllKnob?.Hide();
                ControllMove?.Hide();
                FollowPlayer?.Idle();
            }
        }
        else
        {
            _isMouseDown = true;
            _lastMouse = Pointer.Position;
            EnsureImages();
            Place(ControllKnob, InputToRectAxis(_lastMouse));
            Place(ControllMove, InputToRectAxis(_lastMouse));
        }
        if (_isMouseDown)
        {
            var v = Pointer.Position - _lastMouse;
            if (v.Length() < 0.00001f)
                FollowPlayer?.Move(Vector2.Zero, true);
            else
            {
                v = Vector2.Normalize(v);
                FollowPlayer?.Move(v * dt * 60, true);
                var knob = InputToRectAxis(Pointer.Position);
                var centre = InputToRectAxis(_lastMouse);
                if (Vector2.Distance(knob, centre) > MaxDistanceControl)
                    knob = centre + Vector2.Normalize(knob - centre) * MaxDistanceControl;
                Place(ControllMove, knob, show: false);
            }
            hasSetZero = false;
        }
        StopOnce();
    }

    private void StopOnce()
    {
        if (_isMouseDown || hasSetZero)
            return;
        hasSetZero = true;
        FollowPlayer?.Move(Vector2.Zero, true);
    }

    private static void Place(Image? image, Vector2 fromCentre, bool show = true)
    {
        if (image is null)
            return;
        image.Position = fromCentre;
        if (show)
            image.Show();
    }

    /// <summary>The knob's distance from the base, in canvas units (0 while not held).</summary>
    public float KnobDistance =>
        _isMouseDown && ControllKnob is not null && ControllMove is not null
            ? Vector2.Distance(ControllKnob.Position, ControllMove.Position)
            : 0;
}
