/*
 * Drops fire spikes in quick volleys on targets listed once, at launch. OnLaunch sets the number
 * of volleys from the skill points and gathers monsters and players; Tick fires a volley whenever
 * Volley has passed, until Made reports the salvo complete. CreateSpike places a spike and, in a
 * local cast, strikes around it at once. Each spike then burns out and leaves by itself, so no
 * list of them is kept.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Warlord.WarlordRules;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>A salvo of fire spikes, one volley every 0.05 s, on the monsters of the area in turn.</summary>
public class FireStrike : Salvo
{
    /// <summary>Seconds between volleys.</summary>
    public const float Volley = 0.05f;

    public List<Transform> chars = new();

    /// <summary>
    /// Whole-number division: 0 to 4 points give 3, 5 points give 4, 20 points give 7.
    /// </summary>
    public static int SkillPointToNumOfTarget(int point) => point / 5 + 3;

    protected override void OnLaunch(ISkillCaster caster)
    {
        Begin(
            SkillPointToNumOfTarget(
                GCharacter?.GetSkillPoint(SkillModel.Id) ?? Players.MainPlayer.GetSkillPoint(SkillModel.Id)
            )
        );
        PlaceAhead(this, caster.Object.Transform, SkillModel.DeltaPosition.X);
        _monsters = AreaMonsters(caster);
        chars = AreaPlayers(caster);
        GameObject.SetActive(true);
        if (IsLocal)
            ForceWave.RollChaosDance(this);
    }

    protected override void Tick()
    {
        if (CasterGone(out var caster))
        {
            ReturnToPool();
            return;
        }
        _time += Time.DeltaTime;
        if (_time < Volley)
            return;
        // Time beyond Volley is dropped, so a frame fires one volley at most, however long it
        // took.
        _time = 0;
        var from = caster.Object.Transform;
        if (IsLocal)
        {
            // A local volley makes a spike for a monster, or an empty one ahead, and a further one
            // for a player; a remote volley makes one for a player or an empty one.
            if (Kept(_monsters) is { } monster)
                At(from, monster.Transform);
            else
                CreateSpike(from, null);
            if (Kept(chars) is { } player)
                At(from, player);
        }
        else if (Kept(chars) is { } player)
            At(from, player);
        else
            CreateSpike(from, null);
        if (Made())
            EndCast(_monsterHit);
    }

    /// <summary>A spike on a target kept from the launch; one that went with its world is skipped.</summary>
    private void At(Transform skiller, Transform enemy)
    {
        if (!enemy.GameObject.IsDestroyed)
            CreateSpike(skiller, enemy);
    }

    public void CreateSpike(Transform skiller, Transform? enemy)
    {
        if (PoolManager.instance?.Spawn("FireStrikeStrike", false) is not { } spike)
            return;
        spike.SetParent(GameObject.Parent);
        var d = SkillModel.DeltaPosition;
        // Without an enemy the spike stands ahead of the caster: with an offset of 1 and a range
        // of 6, at 1 + 3 + 0.8 = 4.8.
        spike.Transform.Position =
            enemy?.Position
            ?? new Vector2(
                skiller.Position.X + Sign(skiller) * (d.X + SkillModel.Range * 0.5f + 0.8f),
                skiller.Position.Y + 0.8f
            );
        // Activated only once placed, since activation starts the flame.
        spike.SetActive(true);
        if (enemy is null || !IsLocal || GameController.instance is not { } game)
            return;
        foreach (var m in game.QuerySummonerHitMonsters(spike, 2, 1))
        {
            _monsterHit++;
            HandOver(m);
        }
        ReportHit(spike.Transform.Position, 2, 1);
    }
}
