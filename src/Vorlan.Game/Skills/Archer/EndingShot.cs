using Vorlan.Game.Data;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Archer;

/// <summary>
/// A follow-up arrow a struck monster may release: it flies from that monster to another one at random and
/// strikes there like a shot, never releasing further arrows.
/// </summary>
public class EndingShot : Shot
{
    public const string Template = "EndingShot";

    /// <summary>The passives whose points count for the number of follow-up arrows.</summary>
    [Ids(IdKind.Skill, ForClass = ClassType.Archer)]
    public static readonly int[] CountedPassives = [601, 602, 603, 604, 606];

    /// <summary>The monster whose hit released this arrow; it is never aimed at.</summary>
    public GameObject? IgnoreObj;

    private Vector2 _from;

    /// <summary>Follow-up arrows for one struck monster: 1 to 5 by passive points, on a bow with the chip.</summary>
    public static void CreateEndingShot(BaseCharacter skiller, Vector2 fromPos, GameObject fromObj)
    {
        var record = Players.MainPlayer;
        var bow = record.LeftHandItem;
        if (bow == 0 || Dice.Range(0, 100) >= skiller.DoubleSkillRate)
            return;
        if (ItemUtils.GetCategory(bow) != (int)ItemCategory.Bow)
            return;
        if (!ItemUtils.HasChipAttribute(bow) && !skiller.EnableChipAttr)
            return;
        var n = ArrowCount(CountedPassives.Sum(record.GetSkillPoint));
        for (var i = 0; i < n; i++)
        {
            if (FromPool<EndingShot>(Template) is not { } shot)
                return;
            shot.WillConsumeMana = false;
            shot.Transform.Position = fromPos;
            shot._from = fromPos;
            shot.IgnoreObj = fromObj;
            shot.Launch(skiller);
        }
    }

    /// <summary>One arrow per hundred points, one to five.</summary>
    public static int ArrowCount(int points) => points >= 500 ? 5 : points / 100 + 1;

    protected override Vector2 StartAt(BaseCharacter skiller) => _from;

    protected override void Aim(BaseCharacter skiller)
    {
        _targetCharacter = null;
        var ignore = IgnoreObj is { IsDestroyed: false } ? IgnoreObj : null;
        _tartgetMonster = GameController.instance?.GetNearestMonsterV2(skiller.GameObject, this, ignore);
        _targetCharacter = Wizard.SpellMath.Aim(this, skiller.GameObject, _tartgetMonster);
    }

    protected override void FollowUp(BaseMonster m) { }
}
