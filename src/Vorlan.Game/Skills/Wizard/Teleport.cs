using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>
/// The blink: the hero jumps ahead (or, with the blink passive, maybe onto the nearest target) and may turn
/// invisible. Quick blinks shorten; the fourth in a row starts a three-second cooldown.
/// </summary>
public class Teleport : BaseSkill
{
    public const int BlinkPassive = 305;

    /// <summary>The flash left where a blink starts and where it lands.</summary>
    public const string FlashTemplate = "WizardBlinkFlash";

    /// <summary>Seconds a blink keeps the series raised.</summary>
    public const float Token = 3;

    /// <summary>The blink series shared by every blink of the game.</summary>
    public static float CallCount;

    protected bool _teleportToNearMonster;

    protected override void OnLaunch(ISkillCaster caster)
    {
        // An avatar's blink draws nothing here: its move arrives as a position.
        if (caster is not BaseCharacter skiller)
        {
            PoolManager.instance?.Despawn(GameObject, 0.1f);
            return;
        }
        _teleportToNearMonster = false;
        var record = Players.MainPlayer;
        var p = record.GetSkillPoint(BlinkPassive);
        var chance = 0;
        if (p > 0)
        {
            var passive = GameData.GetSkillById(BlinkPassive);
            skiller.InvisibleTime = passive is null ? 0 : passive.MinDamage + passive.DamageStepBase * p;
            skiller.SetInvisible(true);
            _teleportToNearMonster = true;
            chance = p / 4 + 50;
        }
        CallCount = MathF.Max(CallCount + 0.4f, 1);
        var here = skiller.Transform.Position;
        var range = SkillModel.Range;
        Vector2 to;
        if (
            _teleportToNearMonster
            && Dice.Range(0, 100) < chance
            && GameController.instance?.GetMonsterInRange(skiller.GameObject, 2 * range, 4, true) is { } target
        )
        {
            to = target.Position;
            AttackTarget = to;
        }
        else
            to = new Vector2(here.X + skiller.FacingSign * range / CallCount, here.Y);
        var world = GameController.CurrentWorld;
        if (world.MaxRight > world.MaxLeft)
            to.X = Math.Clamp(to.X, world.MaxLeft, world.MaxRight);
        ShowEffect(FlashTemplate, here, 0, 1);
        ShowEffect(FlashTemplate, to, 0, 1);
        skiller.Transform.Yaw = to.X < here.X ? 180 : 0;
        skiller.SetPlayerPosition(to);
        if (SpellMath.InOnlineWorld)
        {
            GameSenders.SendForcePosition(0, 0, to.X, to.Y);
            if (p > 0)
                GameSenders.SendSetInvisible(skiller.InvisibleTime);
        }
        GameObject.SetActive(true);
        PoolManager.instance?.Despawn(GameObject, Token);
        if (CallCount >= 2.2f - 1e-4f)
            UIManager.instance?.ShowCooldownBySkillId(SkillModel.Id, Token);
    }

    protected override void Tick() { }

    public override void OnStartHit() { }

    protected override void OnDeactivated() => CallCount -= 0.4f;
}
