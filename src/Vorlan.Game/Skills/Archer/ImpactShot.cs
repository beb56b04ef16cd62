namespace Vorlan.Game.Skills.Archer;

/// <summary>A shot that shows an effect of its own where the arrow arrives, once a launch, remote casts too.</summary>
public abstract class ImpactShot : Shot
{
    protected bool _callFromGChar;

    /// <summary>The effect's template.</summary>
    protected abstract string Effect { get; }

    /// <summary>Seconds the effect shows.</summary>
    protected abstract float EffectSeconds { get; }

    /// <summary>The impact's sound; none for −1.</summary>
    protected virtual int ImpactSound => -1;

    protected virtual Vector2 EffectAt => Transform.Position;

    protected override void OnActivated()
    {
        base.OnActivated();
        _callFromGChar = false;
    }

    public override void OnStartHit()
    {
        base.OnStartHit();
        if (_callFromGChar)
            return;
        _callFromGChar = true;
        if (ImpactSound >= 0)
            AudioManager.instance?.Play((AudioListing)ImpactSound);
        ShowEffect(Effect, EffectAt, 0, EffectSeconds);
    }
}
