using Vorlan.Game.Craft;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Tests.Data;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Craft;

/// <summary>A Knight with the game's own item kinds, plenty of coins and an empty machine.</summary>
public abstract class CraftTest : GameTest
{
    protected const int Rich = 2_100_000_000;

    internal readonly FakeCraftHost Host = new();
    protected readonly CharacterData Hero;
    protected readonly CraftFlow Flow;

    protected CraftTest()
    {
        GameConfig.Init();
        CoolMessage.instance = new CoolMessage();
        _ = new LanguageManager(_ => null);
        Hero = SavedKnight.InPlay();
        Hero.Coin = Rich;
        Flow = new CraftFlow(Host);
    }

    public static long Item(ItemCategory category, int id, int level = 0, int options = 0, bool super = false)
    {
        var word = ItemUtils.CreateItem(category, id, level);
        for (var i = 0; i < options; i++)
            word = ItemUtils.SetOption(word, i);
        return super ? ItemUtils.SetSuper(word) : word;
    }

    public static long Gem(int id, int level = 0) => Item(ItemCategory.Gem, id, level);

    public static long Stack(ItemCategory category, int id, int amount) =>
        ItemUtils.SetAmount(ItemUtils.CreateItem(category, id), (byte)amount);

    public static long Wolf(int type, int health)
    {
        var wolf = ItemUtils.CreateItem(ItemCategory.Pet, MachineItems.WolfPet);
        DarkRaven.SetLevel(wolf, 1);
        DarkRaven.SetHP(wolf, health);
        DarkWolf.SetDarkWolfType(wolf, type);
        return wolf;
    }

    /// <summary>The first armour of hero level 1 that lists the class first.</summary>
    public static ItemModel HeroArmour(ClassType c) =>
        GameData.Armors.First(m => m.HeroLevelRequired == 1 && m.ForClass.Count > 0 && m.ForClass[0] == c);

    /// <summary>Fills the machine from cell 0 with these words and saves, as a move into the machine does.</summary>
    protected void Load(params long[] words)
    {
        for (var i = 0; i < CharacterData.CraftCells; i++)
            Hero.CraftItems![i] = i < words.Length ? words[i] : 0;
        Hero.Save(false);
    }

    protected long[] Cells => Hero.CraftItems!.GetItems();

    protected long[] Held => Cells.Where(w => w != 0).ToArray();

    protected Assessment Assess(int mode) => RecipeBook.Get(mode)!.Assess(Hero);

    /// <summary>A confirmed craft of the mode, as after both Yes answers.</summary>
    protected void Craft(int mode) => Flow.Combine(mode);
}
