using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Data;

public class CharacterFileTests : GameTest
{
    private static readonly int[] Classes = [0, 16, 32, 48, 64, 80, 96, 112];

    public CharacterFileTests()
    {
        TestKinds.Install();
        GameConfig.Init();
    }

    private static CharacterData Create(string name, int classType, int slot = 0, bool season = false)
    {
        Assert.True(GameConfig.CreateCharacter(name, classType, slot, season));
        var record = new CharacterData();
        Assert.True(record.LoadCharacter(slot));
        return record;
    }

    private static byte[] FileBytes(string name) =>
        GameFixture.Files.Files[GameConfig.CharacterFileName(name)].Select(b => (byte)(b ^ ByteBuffer.KEY)).ToArray();

    [Fact]
    public void EveryClassIsCreatedLevelledEquippedAndSavedByteForByte()
    {
        for (var i = 0; i < Classes.Length; i++)
        {
            var name = $"Hero{i}";
            var hero = Create(name, Classes[i], i);
            Players.MainPlayer = hero;
            GameConfig.CurrentCharacterIndex = (byte)i;
            for (var level = 1; level < 300; level++)
                hero.HandleLevelUp();
            hero.Strength = hero.Agility = hero.Vitality = hero.Energy = 5_000;
            hero.HeroStatus = 2;
            hero.SetStarterSkill();
            hero.AddSkillPoint(35);
            hero.SetQuestReceived(302);
            hero.SetQuestReceived(321);
            hero.IncreaseMonsterKilledAmountForQuest(302);
            var armor = hero.InventoryItems![0];
            Assert.True(hero.MoveItem(Drag(DraggingItemType.Inventory, armor, 0), DraggingItemType.Armor, -1, 1));
            hero.InventoryItems[5] = ItemUtils.CreateItem((int)ItemCategory.Gem, 1);
            Assert.InRange(hero.UpgradeItemLevel(1, 5, 1), JewelResult.Done, JewelResult.LightLoss);
            Assert.True(hero.Save(false));

            var loaded = new CharacterData();
            Assert.True(loaded.LoadCharacter(i));
            Assert.Equal(300, loaded.Level);
            Assert.Equal(ItemUtils.GetSerial(armor), ItemUtils.GetSerial(loaded.ArmorItem));
            Assert.Equal(hero.GetHealthPoint(), loaded.Health);
            Assert.NotNull(loaded.FameData);
            Assert.Equal(1, loaded.QueryQuest(302));
            Assert.Equal(512, loaded.SIData.Count);

            // The first load fills the preset queue; from then on save, load, save keeps every byte.
            loaded.Save(false);
            var second = FileBytes(name);
            var again = new CharacterData();
            again.LoadCharacter(i);
            again.Save(false);
            Assert.Equal(second, FileBytes(name));
        }
    }

    [Fact]
    public void TheLayoutPutsTheInventoryAfterTheFixedFields()
    {
        var ann = Create("Ann", CharacterData.Knight);
        var bytes = FileBytes("Ann");
        Assert.Equal(ann.InventoryItems![0], BitConverter.ToInt64(bytes, 133));
        Assert.Equal(ann.InventoryItems[89], BitConverter.ToInt64(bytes, 845));
        Assert.Equal(0, BitConverter.ToInt32(bytes, 853));
        // As created: no season, fame or resurrection blocks, and an empty preset queue.
        Assert.Equal(
            853
                + 4
                + 4
                + 1
                + 1
                + 4
                + 8
                + 1
                + 4
                + 8
                + 4
                + 4
                + 8
                + 96
                + 1
                + 4
                + 8
                + 1
                + 4
                + 4
                + 8
                + 4
                + 1
                + 8
                + 4
                + 4
                + 2
                + 4
                + 4
                + 2
                + 1
                + 1
                + 2
                + 4
                + 1
                + 2
                + 8
                + 8
                + 1
                + 5
                + 20
                + 8,
            bytes.Length
        );
    }

    [Fact]
    public void ASeasonHeroCarriesItsOwnWarehouseUntilTheFlagIsDropped()
    {
        var plain = Create("Plain", CharacterData.Wizard, 0).ToBytes().Length;
        var season = Create("Season", CharacterData.Wizard, 1, season: true);
        season.SeasonItems![53] = 99;
        Assert.Equal(plain + 1 + 440, season.ToBytes().Length);
        season.Sh = false;
        Assert.Equal(plain + 1, season.ToBytes().Length);
    }

    [Fact]
    public void AFileEndingAfterTheQuestsLoadsWithItsDefaults()
    {
        var ann = Create("Ann", CharacterData.Knight);
        ann.SetQuestReceived(321);
        var bytes = ann.ToBytes();
        var reader = new CharacterData();

        Assert.True(reader.Load(ByteBuffer.From(bytes[..(853 + 4 + 4 + 4)])));

        Assert.Equal("Ann", reader.Name);
        Assert.Equal(0, reader.ExpMul);
        Assert.Equal(0, reader.HeroStatus);
        Assert.Equal(GameFixture.Clock.GetLocalNow().DateTime.Ticks, reader.CharCreatedDate);
        Assert.Equal(512, reader.SIData.Count);
        Assert.Null(reader.FameData);
        Assert.NotNull(reader.ResurrectData);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(65_536)]
    [InlineData(int.MaxValue)]
    public void ADamagedSkillCountMarksTheFileDamagedAndLeavesTheRecord(int count)
    {
        var bytes = Create("Ann", CharacterData.Knight).ToBytes();
        BitConverter.TryWriteBytes(bytes.AsSpan(853), count);
        var reader = new CharacterData();

        Assert.False(reader.Load(ByteBuffer.From(bytes)));

        Assert.True(reader.IsDamaged);
        Assert.Equal("", reader.Name);
    }

    [Fact]
    public void AHeroStatusOfFourOrMoreReadsAsNone()
    {
        var ann = Create("Ann", CharacterData.Knight);
        ann.HeroStatus = 9;
        var reader = new CharacterData();
        reader.Load(ByteBuffer.From(ann.ToBytes()));
        Assert.Equal(0, reader.HeroStatus);
    }

    [Fact]
    public void TenThousandMangledCharacterFilesLoadOrAreReportedDamaged()
    {
        var hero = Create("Ann", CharacterData.Summoner);
        hero.SetQuestReceived(302);
        hero.AddSkillPoint(1024);
        var good = hero.ToBytes();
        var random = new Random(11);
        for (var n = 0; n < 10_000; n++)
        {
            var reader = new CharacterData();
            var loaded = reader.Load(ByteBuffer.From(ConfigFileTests.Mangle(good, random, n % 3)));
            Assert.True(loaded != reader.IsDamaged);
        }
    }

    [Fact]
    public void SavingWithThePositionTakesTheHerosPlace()
    {
        var ann = Create("Ann", CharacterData.Knight);
        ann.CurrentCharacter = new Vorlan.Game.Hero.BaseCharacter { Position = new Vector2(12.5f, -2f) };
        ann.Save(false);
        Assert.Equal(-40f, Reload().WorldPosX);
        ann.Save(true);
        Assert.Equal((12.5f, -2f), (Reload().WorldPosX, Reload().WorldPosY));

        static CharacterData Reload()
        {
            var record = new CharacterData();
            record.LoadCharacter(0);
            return record;
        }
    }

    [Fact]
    public void SavingACharacterFirstSavesSerialsHandedOutSinceTheLastConfigSave()
    {
        var ann = Create("Ann", CharacterData.Knight);
        ann.InventoryItems![10] = ItemUtils.CreateItem((int)ItemCategory.Gem, 1);
        var serial = GameConfig.Serial;

        ann.Save(false);

        var files = GameFixture.Files;
        GameFixture.Start();
        Vorlan.Engine.Platform.Host.Files = files;
        TestKinds.Install();
        GameConfig.Init();
        Assert.Equal(serial, GameConfig.Serial);
    }

    [Fact]
    public void ADamagedCharacterFileStaysUntilACharacterIsCreatedOverIt()
    {
        Create("Ann", CharacterData.Knight);
        var fileName = GameConfig.CharacterFileName("Ann");
        var plain = FileBytes("Ann");
        BitConverter.TryWriteBytes(plain.AsSpan(853), -1);
        var damaged = plain.Select(b => (byte)(b ^ ByteBuffer.KEY)).ToArray();
        Vorlan.Engine.Platform.Host.Files.Write(fileName, damaged);
        var record = new CharacterData();
        record.LoadCharacter(0);

        Assert.False(record.Save(false));

        Assert.Equal(damaged, GameFixture.Files.Files[fileName]);
    }

    [Fact]
    public void WithNoOrdinaryKindsThePresetQueueIsEmptyAndTheFileStillLoads()
    {
        var bytes = Create("Ann", CharacterData.Knight).ToBytes();
        Vorlan.Game.Data.Definitions.GameData.Clear();
        Assert.Empty(CharacterData.CreatePresetSI());
        var reader = new CharacterData();
        // Cut after the quests: the preset count reads as 0 and asks for a fresh queue.
        Assert.True(reader.Load(ByteBuffer.From(bytes[..(853 + 4 + 4)])));
        Assert.Empty(reader.SIData);
    }

    [Fact]
    public void AFileEndingInsideThePresetQueueKeepsThePresetsThatFit()
    {
        var ann = Create("Ann", CharacterData.Knight);
        ushort[] presets = [0x0101, 0x0201, 0x0301, 0x0401];
        ann.SIData = new Queue<ushort>(presets);
        var bytes = ann.ToBytes();
        // After the queue: its hand-out count, the fame flag, the flag time, the earrings, the resurrection
        // flag and the reserved fields.
        var queueStart = bytes.Length - (4 + 1 + 2 + 16 + 1 + 5 + 20 + 8) - 2 * presets.Length;

        var reader = new CharacterData();
        Assert.True(reader.Load(ByteBuffer.From(bytes[..(queueStart + 2 * 2 + 1)])));
        Assert.Equal(presets[..2], reader.SIData);
    }

    internal static DraggingItem Drag(DraggingItemType type, long word, int cell) =>
        new()
        {
            ItemType = type,
            ItemValue = word,
            Cell = cell,
        };
}
