namespace Vorlan.Game.World.Pool;

/// <summary>One entry of the pool: a template, copies made ahead, copies kept over travel, and for which classes.</summary>
public sealed class PoolModel
{
    /// <summary>The template; its object name is the name it is spawned by.</summary>
    public GameObject? item { get; set; }

    public uint amount { get; set; }

    /// <summary>Copies kept by a clean-up; 0 keeps all.</summary>
    public uint maxAmount { get; set; }

    public bool ForKnight { get; set; } = true;
    public bool ForWizard { get; set; } = true;
    public bool ForArcher { get; set; } = true;
    public bool ForMageKnight { get; set; } = true;
    public bool ForLord { get; set; } = true;
    public bool ForSummoner { get; set; } = true;
    public bool ForFighter { get; set; } = true;
    public bool ForLancer { get; set; } = true;

    /// <summary>The flag of a class value, by its range of sixteen.</summary>
    public bool IsFor(int classType) =>
        (classType / 16) switch
        {
            <= 0 => ForKnight,
            1 => ForWizard,
            2 => ForArcher,
            3 => ForMageKnight,
            4 => ForLord,
            5 => ForSummoner,
            6 => ForFighter,
            7 => ForLancer,
            _ => false,
        };
}
