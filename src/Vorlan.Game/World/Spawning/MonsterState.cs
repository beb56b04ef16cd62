namespace Vorlan.Game.World.Spawning;

/// <summary>What a world remembers of one spawned monster while the hero is away.</summary>
public record struct MonsterState(bool IsDied, float CurrentRebornTime, Vector2 Pos, int LastHP, long LastSave);
