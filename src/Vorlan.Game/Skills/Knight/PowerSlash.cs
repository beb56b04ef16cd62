namespace Vorlan.Game.Skills.Knight;

/// <summary>A large slash that drifts forward for its whole life.</summary>
public class PowerSlash : BaseSkill
{
    /// <summary>World units the slash drifts each frame.</summary>
    private const float Drift = 0.05f;

    private const float Scale = 1.5f;

    /// <summary>Where the slash was put.</summary>
    public Vector2 pos;

    protected override void OnActivated()
    {
        base.OnActivated();
        Transform.LocalScale = new Vector2(Scale);
        pos = Transform.Position;
    }

    protected override void Tick()
    {
        base.Tick();
        Transform.Position += new Vector2(ForwardSign * Drift, 0);
    }
}
