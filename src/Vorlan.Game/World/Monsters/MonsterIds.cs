namespace Vorlan.Game.World.Monsters;

/// <summary>Monster kinds that rules test by id.</summary>
[Ids(IdKind.Monster)]
public static class MonsterIds
{
    public const int Cursed = 27;
    public const int DarkMona = 28;
    public const int TowerLord = 39;
    public const int EliteKnight = 42;
    public const int EliteBlader = 43;
    public const int EliteWizard = 44;
    public const int RiftGuard = 22;
    public const int RiftMonster = 120;
    public const int SuperItemMonster = 512;
    public const int GoblinCreep = 600;
    public const int GoblinBoss = 601;
    public const int NarkanLord = 16000;
    public const int ShadowOfNatas = 16001;

    /// <summary>Ids from here on are bosses whose health the world keeps while the hero is away.</summary>
    public const int FirstBoss = 256;

    /// <summary>A kill of this threshold or more pays in full only once per reset.</summary>
    public const float FinalBossThreshold = 800_000;
}
