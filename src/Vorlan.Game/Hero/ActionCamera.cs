using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Hero;

/// <summary>The follow camera of the game scene.</summary>
public sealed class ActionCamera : Component
{
    public static BaseCharacter? FollowPlayer { get; set; }

    public static ActionCamera? instance { get; private set; }

    protected override void OnCreated() => instance = this;

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
        FollowPlayer = null;
    }

    /// <summary>Puts the camera over x; the camera's height stays on the stage's middle.</summary>
    public void SetCamPosition(float x, float y) => Stage.Camera.Position = new Vector2(x, 0);

    protected override void LateTick()
    {
        if (FollowPlayer is { IsAlive: true } hero)
            SetCamPosition(hero.Transform.Position.X, 0);
    }
}
