using Vorlan.Game.UI;
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The Narkan Lord strikes a player for a tenth of that player's health.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgNarkanBossAttack)]
public sealed class NarkanAttackHandler : BaseHandler
{
    /// <summary>Height of the damage number over the hero, world units.</summary>
    private const float DamageTextHeight = 3;

    public override void OnMessage(RawBytes data)
    {
        var target = data.GetString();
        if (!Notices.InWorld)
            return;
        GameController.instance?.WorldManager?.GetMonster(MonsterIds.NarkanLord)?.Attack();
        var player = Players.MainPlayer;
        if (target == player.Name && player.CurrentCharacter is { IsDied: false } hero)
            Strike(player, hero, target);
        Notices.Badge();
    }

    /// <summary>The damage a blow does to a hero of this maximum health.</summary>
    public static int Damage(int maxHealth) => maxHealth < 10 ? 10 : maxHealth / 10;

    private static void Strike(CharacterData record, BaseCharacter hero, string name)
    {
        var damage = Damage(hero.HealthCap);
        record.CurrentHealth = Math.Max(0, record.CurrentHealth - damage);
        if (record.CurrentHealth == 0)
        {
            hero.Die(true);
            var text = Notices.Text("{0} has been killed!", Notices.Name(name));
            Notices.Error(text);
            Notices.BossLine(text);
        }
        else if (damage >= 3)
            hero.Hurt();
        if (PoolManager.instance?.Spawn(DamageTemplates.Player, true)?.GetComponent<DamageText>() is { } number)
            number.Show(hero.Transform.Position + new Vector2(0, DamageTextHeight), damage);
        UIManager.instance?.UpdatePlayerStat();
    }
}
