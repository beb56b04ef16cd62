using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Config;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Testing.Driver;

/// <summary>
/// The steps taken with the hero: make one on the create panel (or straight in the save) and enter the game with
/// it, learn a skill, put it on the hot bar, place a monster, and cast from a hot-bar slot by pressing its button
/// on the display, as a player does.
/// </summary>
public static class HeroSteps
{
    public const string CreatePanel = "CreatePanel";
    public const string CreateButton = "CreatePanel/Details/MainField/ActionRow/Create";
    public const string NameField = "CreatePanel/Details/MainField/NameRow/CharName";
    public const string PlayButton = "SelectionScreen/Buttons/Play";
    public const string HelpFinish = "Hud/HelpDialog/Lines/Buttons/Finish";
    private const string RateDialog = "Dialogs/RateDialog";

    public static string ClassButton(int index) => $"CreatePanel/ClassList/Class{index}";

    /// <summary>A hero card of the selection screen.</summary>
    public static string Card(int slot) => $"SelectionScreen/Cards/Slot{slot}";

    /// <summary>
    /// Makes a hero of the class at this index of the create panel, as a player does: on the card given, or with
    /// the panel a first start opens, or else on the first free card; the rating prompt is answered first.
    /// </summary>
    public static void CreateHero(this GameDriver driver, int classIndex, string name, int slot = -1)
    {
        if (slot >= 0)
            driver.Click(Card(slot) + "/NewHero/NewHeroButton");
        else
        {
            if (driver.IsVisible(RateDialog))
                driver.Click(RateDialog + "/Lines/Buttons/No");
            if (!driver.IsVisible(CreatePanel))
            {
                // A data folder kept from an earlier run already has heroes: the new one takes the first free card.
                var free = Enumerable
                    .Range(0, 8)
                    .Select(i => Card(i) + "/NewHero/NewHeroButton")
                    .FirstOrDefault(driver.IsVisible);
                driver.Click(free ?? throw new DriverException("every hero card is taken"));
            }
        }
        driver.Click(ClassButton(classIndex));
        driver.Click(NameField);
        driver.Find<Vorlan.Engine.UI.InputField>(NameField).Text = name;
        driver.Click(CreateButton);
    }

    /// <summary>Presses Play on the selection screen and arrives in the town.</summary>
    public static void EnterGame(this GameDriver driver)
    {
        driver.Click(PlayButton);
        driver.Arrive();
    }

    /// <summary>
    /// Waits for the town to open and puts away what a first visit opens: the help pages, and the skill screen
    /// that finishing them opens for a new hero.
    /// </summary>
    public static void Arrive(this GameDriver driver)
    {
        driver.WaitForScene(VorlanLoader.World1);
        if (driver.IsVisible(HelpFinish))
            driver.Click(HelpFinish);
        Vorlan.Game.UI.UIManager.instance?.SkillDialog.OnCloseButton();
    }

    /// <summary>
    /// A hero written straight into the save on a slot, without the create panel, made the current one and
    /// loaded as the main player.
    /// </summary>
    public static CharacterData SavedHero(string name, int classType, byte slot = 0)
    {
        if (!GameConfig.CreateCharacter(name, classType, slot, false))
            throw new DriverException($"No hero {name} could be made on slot {slot}");
        GameConfig.CurrentCharacterIndex = slot;
        var record = new CharacterData();
        record.LoadCharacter(slot);
        Players.MainPlayer = record;
        return record;
    }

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
        record.PutOnSlot(slot, skillId);
    }

    /// <summary>Puts a learnt skill on a hot-bar slot, as dropping it there on the skill screen does.</summary>
    public static void PutOnSlot(this CharacterData record, int slot, int skillId) =>
        Vorlan.Game.UI.Skills.SkillDialog.SetSlot(record, slot, skillId);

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
