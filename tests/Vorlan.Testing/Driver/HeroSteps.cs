using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Testing.Driver;

/// <summary>
/// The steps taken with the hero in play: learn a skill, put it on the hot bar, place a monster, and cast from a
/// hot-bar slot by pressing its button on the display, as a player does.
/// </summary>
public static class HeroSteps
{
    /// <summary>Raises a skill of a hero's record to at least these points.</summary>
    public static void Learn(this CharacterData record, int skillId, int points = 1)
    {
        for (var i = record.GetSkillPoint(skillId); i < points; i++)
            record.AddSkillPoint(skillId);
    }

    /// <summary>Learns a skill and puts it on a hot-bar slot (0 the main one, 1 to 4 the others).</summary>
    public static void LearnOnSlot(this CharacterData record, int skillId, int slot, int points = 1)
    {
        record.Learn(skillId, points);
        Vorlan.Game.UI.Skills.SkillDialog.SetSlot(record, slot, skillId);
    }

    /// <summary>
    /// Presses a hot-bar slot's button on the display. The bar is redrawn first, as closing the skill screen does,
    /// so a slot filled since shows what it holds. A slot the bar greys out would take the press and do nothing:
    /// that is no cast, and the step says so.
    /// </summary>
    public static void CastFromSlot(this GameDriver driver, int slot)
    {
        var ui =
            Vorlan.Game.UI.UIManager.instance ?? throw new DriverException("No display to press a hot-bar slot on");
        ui.UpdatePlayerStat();
        if (!ui.SkillSlot[slot].Interactable)
            throw new DriverException($"Hot-bar slot {slot} is greyed out");
        driver.Click($"SkillSlot{slot}");
    }

    /// <summary>
    /// A monster of the world's registry at a point with this health; on the stage it runs its own step, off it
    /// it only stands there to be hit.
    /// </summary>
    public static T PlaceMonster<T>(float x, float y, int health, bool onStage = true, Action<T>? before = null)
        where T : BaseMonster, new()
    {
        var o = new GameObject("Monster");
        var monster = o.AddComponent<T>();
        // What the monster is made of, set before it wakes.
        before?.Invoke(monster);
        // Placed before it joins the stage: activation keeps where it stands as its home.
        o.Transform.Position = new Vector2(x, y);
        if (onStage)
            Stage.Add(o);
        // Activation takes the health table's value; a placed monster keeps its own.
        monster.Health = monster.CurrentHealth = health;
        Vorlan.Game.World.GameController.instance!.AddMonster(monster);
        return monster;
    }
}
