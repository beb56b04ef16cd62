namespace Vorlan.Game.World.Boot;

/// <summary>Loads the configuration as soon as the boot scene exists.</summary>
public sealed class Initer : Component
{
    public static Initer? instance { get; private set; }

    protected override void OnCreated()
    {
        instance = this;
        GameConfig.Init();
    }

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }
}
