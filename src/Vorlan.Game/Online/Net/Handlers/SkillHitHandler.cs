/*
 * Applies one hit message in two ways, chosen by the target id. For another player it only shows
 * the damage number, the hurt reaction and a broken shield. For the hero it also overwrites health
 * and shield in the player record, refreshes the UI and may answer with up to two reflect messages
 * computed here from the damage received.
 */
using Vorlan.Game.Skills.Summoner;
using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// A hit between players as the server worked it out. On the hero it sets health and shield, and may send
/// part of the blow back; the hero's death waits for the server's own word.
/// </summary>
[HeaderAttr(C.CategoryGameAction, C.FlagGameObjSkillHit)]
public sealed class SkillHitHandler : BaseHandler
{
    private const int CurseGodAttr = 258;

    public override void OnMessage(RawBytes data)
    {
        // The fields have no tags, so they must be read in exactly this order.
        var attackerId = data.GetInt();
        var targetId = data.GetInt();
        var damType = data.GetByte();
        var damage = data.GetInt();
        var newHealth = data.GetInt();
        var newShield = data.GetInt();
        var shieldBroken = data.GetByte();
        var noReflect = data.GetByte();
        if (!WorldMessages.Listening)
            return;
        // Id 0 stands for this client's own hero; any other id is looked up among the online
        // players.
        if (targetId == 0)
        {
            if (WorldMessages.Hero is { } hero)
                OnHero(hero, attackerId, damType, damage, newHealth, newShield, shieldBroken == 1, noReflect == 1);
            return;
        }
        if (GGame.Find(targetId) is not { } avatar)
            return;
        var at = avatar.Transform.Position;
        WorldMessages.ShowDamage(at, damType, damage);
        avatar.Hurt();
        if (shieldBroken == 1)
            WorldMessages.CreateShieldBroken(at);
    }

    private static void OnHero(
        BaseCharacter hero,
        int attackerId,
        byte damType,
        int damage,
        int newHealth,
        int newShield,
        bool shieldBroken,
        bool noReflect
    )
    {
        var record = Players.MainPlayer;
        var at = hero.Transform.Position;
        WorldMessages.ShowDamage(at, damType, damage);
        hero.Hurt();
        // Health is floored at 0, while the shield value is stored as it came.
        record.CurrentHealth = Math.Max(0, newHealth);
        record.CurrentSD = newShield;
        UIManager.instance?.UpdateSDStat();
        UIManager.instance?.UpdatePlayerStat();
        if (shieldBroken)
            WorldMessages.CreateShieldBroken(at);
        // An attacker id of 0 or below names no one to send damage back to.
        if (attackerId > 0 && !noReflect)
            Reflect(hero, record, attackerId, damType, damage);
        hero.CheckActiveMagicReact();
    }

    /// <summary>The reflection rune's share, then a running Reflex's share, each sent when above 0.</summary>
    private static void Reflect(BaseCharacter hero, CharacterData record, int attackerId, byte damType, int damage)
    {
        if (hero.ReflectRune > 0)
        {
            // Dividing by 100f keeps the fraction until the cast cuts it off: a rune of 5 on 250
            // damage gives 12.5, sent as 12, and a result below 1 sends nothing.
            var amount = (int)(hero.ReflectRune * damage / 100f);
            if (amount > 0)
                GameSenders.SendDamReflex(attackerId, damType, amount);
        }
        // The second share needs both the Summoner class and a running Reflex; the rune share
        // above needs neither.
        if (record.ClassType != CharacterData.Summoner || hero.ReflexSkill.Count == 0)
            return;
        var p =
            Reflex.SkillPointToPercent(record.GetSkillPoint(Reflex.BuffSkillId))
            + Reflex.PassiveSkillPointToPercent(record.GetSkillPoint(Reflex.PassiveSkillId));
        var curse = hero.GodAttrs[CurseGodAttr];
        // The curse raises the percentage relatively, not by adding points: 20 percent with a
        // curse of 50 becomes 30, so 200 damage reflects 60.
        if (curse >= 1)
            p += p * curse / 100;
        var reflected = (int)(p * damage / 100);
        if (reflected > 0)
            GameSenders.SendDamReflex(attackerId, damType, reflected);
    }
}
