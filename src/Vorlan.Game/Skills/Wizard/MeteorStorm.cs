using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>
/// A main meteor on the nearest monster and seven more on random points round the hero, for one cast's mana;
/// only the main meteor is heard.
/// </summary>
public class MeteorStorm : Meteor
{
    public const int Extra = 7;

    public bool IsMain { get; set; }

    protected override void OnActivated()
    {
        // The storm pays once, on its main meteor, whatever the launcher asked.
        var consume = WillConsumeMana;
        WillConsumeMana = false;
        base.OnActivated();
        WillConsumeMana = consume;
        if (!IsMain || !IsLocal)
            return;
        var record = Players.MainPlayer;
        record.CurrentMana = Math.Max(0, record.CurrentMana - (int)record.GetTotalManaCost(SkillModel.Id));
        UIManager.instance?.UpdatePlayerStat();
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        IsMain = true;
        AimAtNearest(caster);
        Storm(caster);
    }

    private void Storm(ISkillCaster caster)
    {
        Call(caster);
        if (GameObject.GetComponent<SkillSound>() is { } sound)
            sound.Muted = false;
        GameObject.SetActive(true);
        var height = Transform.Position.Y;
        for (var i = 0; i < Extra; i++)
        {
            if (FromPool<MeteorStorm>(GameObject.Name) is not { } extra)
                break;
            var o = extra.GameObject;
            extra.IsMain = false;
            if (o.GetComponent<SkillSound>() is { } quiet)
                quiet.Muted = true;
            extra._launchByGChar = _launchByGChar;
            extra.Character = Character;
            extra.GCharacter = GCharacter;
            extra.WillConsumeMana = false;
            extra.AttackTarget = GetRandomPosition(caster.Object);
            o.Transform.Position = new Vector2(extra.AttackTarget.X, height + extra.AttackTarget.Y);
            o.Transform.Yaw = Transform.Yaw;
            extra.Sort(height);
            if (extra.SpriteRenderer is not null)
                extra.SpriteRenderer.Visible = true;
            o.SetActive(true);
        }
    }

    /// <summary>A point within 8 of the caster across and 2.5 up or down, never above height 0.</summary>
    public Vector2 GetRandomPosition(GameObject ch)
    {
        var c = ch.Transform.Position;
        var x = Dice.Range(c.X - 8, c.X + 8);
        var y = Dice.Range(c.Y - 2.5f, c.Y + 2.5f);
        return new Vector2(x, y > 0 ? 0 : y);
    }

    public override void OnStartHit()
    {
        if (IsLocal && GameController.instance is { } game)
            foreach (var m in game.QueryMagicHitMonsters(GameObject, this))
                HandOver(m);
        ReportHit(Transform.Position, 0, 0);
        Burst(IsMain);
    }
}
