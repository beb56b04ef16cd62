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
    [InlineData(1_000)]
    [InlineData(29_184)]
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
    public void DamagedCharacterFilesLoadPlayableOrStayUntouchedAndNoneIsSavedBackWithLess()
    {
        var hero = Create("Ann", CharacterData.Summoner, season: true);
        hero.SetQuestReceived(302);
        hero.AddSkillPoint(1024);
        hero.SIData = new Queue<ushort>([0x0101, 0x0201, 0x0301]);
        hero.Save(false);
        var plain = FileBytes("Ann");
        var skills = 853;
        var quests = skills + 4 + 4 * hero.SkillLearned.Count;
        // The preset count follows the fixed fields after the quests (204 bytes) and the season blocks (440).
        var presets = quests + 4 + 4 * hero.QuestData.Count + 204 + 440;
        Assert.Equal(3, BitConverter.ToInt16(plain, presets));
        Damage.Field[] counts = [new(4, 1), new(skills, 4), new(quests, 4), new(presets, 2)];
        Damage.Field[] values = [new(6 + 3, 4), new(122 + 3, 4, IsFloat: true), new(126 + 3, 4, IsFloat: true)];
        var fileName = GameConfig.CharacterFileName("Ann");
        var random = new Random(11);

        for (var n = 0; n < ConfigFileTests.DamagedFileRuns; n++)
        {
            var kind = n % Damage.Kinds;
            var variant = Damage.Make(plain, random, kind, counts, values);
            var scrambled = variant.Select(b => (byte)(b ^ ByteBuffer.KEY)).ToArray();
            Vorlan.Engine.Platform.Host.Files.Write(fileName, scrambled);
            var reader = new CharacterData();

            if (!reader.LoadCharacter(0))
            {
                // The slot card tells the player; the file stays as it is.
                Assert.False(reader.Save(false));
                Assert.Equal(scrambled, GameFixture.Files.Files[fileName]);
                continue;
            }
            Assert.False(reader.IsDamaged);
            Assert.InRange(reader.Level, 1, GameConfig.MaxLevel);
            Assert.True(float.IsFinite(reader.WorldPosX) && float.IsFinite(reader.WorldPosY), $"file {n}");
            Assert.True(reader.Save(false));
            var resaved = GameFixture.Files.Files[fileName].Length;
            Assert.True(
                resaved >= variant.Length,
                $"file {n} (kind {kind}) was saved back {variant.Length - resaved} bytes short"
            );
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

    // Cut inside the preset queue, inside a quest entry, inside the name or the last value, or with a byte over:
    // no file the game writes looks so, and loading it would save back less than it holds.
    [Theory]
    [InlineData("presets", 2 * 2 + 1)]
    [InlineData("quests", 4 + 4 + 2)]
    [InlineData("name", 3)]
    [InlineData("end", -1)]
    [InlineData("end", 1)]
    public void AFileCutInsideAValueOrLongerThanItsFieldsIsDamaged(string where, int offset)
    {
        var ann = Create("Ann", CharacterData.Knight);
        ann.SIData = new Queue<ushort>([0x0101, 0x0201, 0x0301, 0x0401]);
        ann.QuestData = [7, 8];
        var bytes = ann.ToBytes();
        // After the queue: its hand-out count, the fame flag, the flag time, the earrings, the resurrection
        // flag and the reserved fields.
        var queueStart = bytes.Length - (4 + 1 + 2 + 16 + 1 + 5 + 20 + 8) - 2 * 4;
        var damaged = where switch
        {
            "presets" => bytes[..(queueStart + offset)],
            "quests" => bytes[..(853 + 4 + offset)],
            "name" => bytes[..(4 + offset)],
            _ => offset < 0 ? bytes[..^1] : [.. bytes, 0],
        };

        var reader = new CharacterData();
        Assert.False(reader.Load(ByteBuffer.From(damaged)));
        Assert.True(reader.IsDamaged);
    }

    [Theory]
    [InlineData(128)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AClassWithNoHeroMarksTheFileDamaged(int classType)
    {
        var bytes = Create("Ann", CharacterData.Knight).ToBytes();
        BitConverter.TryWriteBytes(bytes.AsSpan(0), classType);
        var reader = new CharacterData();
        Assert.False(reader.Load(ByteBuffer.From(bytes)));
        Assert.True(reader.IsDamaged);
    }

    // A level off the table and a position that is no number cannot be played: they load as the nearest usable
    // value and are never stored again.
    [Theory]
    [InlineData(int.MaxValue, float.NaN, 300)]
    [InlineData(0, float.PositiveInfinity, 1)]
    [InlineData(-5, float.NegativeInfinity, 1)]
    public void UnplayableStoredValuesLoadAsTheNearestUsableOnes(int level, float x, int expectedLevel)
    {
        var ann = Create("Ann", CharacterData.Knight);
        var bytes = ann.ToBytes();
        BitConverter.TryWriteBytes(bytes.AsSpan(6 + 3), level);
        BitConverter.TryWriteBytes(bytes.AsSpan(122 + 3), x);
        var reader = new CharacterData();

        Assert.True(reader.Load(ByteBuffer.From(bytes)));

        Assert.Equal(expectedLevel, reader.Level);
        Assert.True(reader.Health > 0);
        Assert.True(reader.PositionLost);
        Assert.Equal((CharacterData.StartPosX, CharacterData.StartPosY), (reader.WorldPosX, reader.WorldPosY));
        // The record in play still holds the bad position; the file gets the start point in its place.
        ann.WorldPosX = x;
        Assert.Equal(CharacterData.StartPosX, BitConverter.ToSingle(ann.ToBytes(), 122 + 3));
    }

    internal static DraggingItem Drag(DraggingItemType type, long word, int cell) =>
        new()
        {
            ItemType = type,
            ItemValue = word,
            Cell = cell,
        };
}
