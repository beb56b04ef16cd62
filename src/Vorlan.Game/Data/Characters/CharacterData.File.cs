using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Characters;

// The character file: the record's fields in a fixed order, in the save encoding. Optional blocks follow
// their flag; counts are followed by exactly that many entries.
public partial class CharacterData
{
    // Counts beyond this cannot come from a file this game wrote: the file is damaged.
    private const int MaxListCount = 65_535;

    private const int HeroStatusLimit = 4;

    /// <summary>Whether the last <see cref="Load"/> found the file damaged; the record is then left empty.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// Set when the file's position was no number: the hero is placed at the start point of its world when it
    /// enters, and the position holds the first world's start point until then.
    /// </summary>
    public bool PositionLost { get; set; }

    /// <summary>
    /// Writes the record into the current slot's file. With <paramref name="collectCharPos"/> the hero's
    /// position is stored first. False when nothing could be written.
    /// </summary>
    public bool Save(bool collectCharPos)
    {
        var fileName = GameConfig.GetCurrentCharacterFileName();
        if (fileName == null)
            return false;
        // A record that never loaded (its file is missing or damaged) must not replace that file.
        if (Name.Length == 0)
        {
            Host.Log.Warn($"{fileName} was not saved: the character has no name");
            return false;
        }
        if (GameConfig.SavesBlocked)
        {
            Host.Log.Warn($"{fileName} was not saved: the config file could not be read");
            return false;
        }
        // Items made since the last config save take serials that only the config file remembers: write it
        // first, or the next run would hand the same serials out again.
        if (GameConfig.SerialMoved && !GameConfig.Save())
        {
            Host.Log.Warn($"{fileName} was not saved, so that no serial is written twice");
            return false;
        }
        if (collectCharPos && CurrentCharacter != null)
        {
            WorldPosX = CurrentCharacter.Position.X;
            WorldPosY = CurrentCharacter.Position.Y;
        }
        var buffer = ByteBuffer.Create(EstimatedFileSize());
        Write(buffer);
        return buffer.WriteToFile(fileName);
    }

    /// <summary>The bytes of the character file, unscrambled.</summary>
    public byte[] ToBytes()
    {
        var buffer = ByteBuffer.Create(EstimatedFileSize());
        Write(buffer);
        return buffer.ToArray();
    }

    /// <summary>Loads the slot's character; false when the slot has no name or its file is missing or damaged.</summary>
    public bool LoadCharacter(int slot)
    {
        var fileName = GameConfig.GetCharacterFileName(slot);
        if (fileName == null)
            return false;
        var state = ByteBuffer.Load(fileName, out var buffer);
        if (state == SaveFileState.Unreadable)
            state = ByteBuffer.Load(fileName, out buffer);
        if (state == SaveFileState.Unreadable)
        {
            IsDamaged = true;
            Host.Log.Error($"The character file {fileName} of slot {slot} could not be read");
            return false;
        }
        return Load(buffer) && Name.Length > 0;
    }

    public bool ExistCharFileName(int slot) =>
        GameConfig.GetCharacterFileName(slot) is { } fileName && Host.Files.Exists(fileName);

    /// <summary>
    /// Fills the record from the file's bytes; nothing when there is no buffer. A damaged file leaves the
    /// record as it was and answers false.
    /// </summary>
    public bool Load(ByteBuffer? buffer)
    {
        if (buffer == null)
            return false;
        var record = new CharacterData();
        if (!record.Read(buffer))
        {
            IsDamaged = true;
            return false;
        }
        CopyFrom(record);
        IsDamaged = false;
        return true;
    }

    private int EstimatedFileSize() =>
        1_200 + 4 * (SkillLearned.Count + QuestData.Count) + 2 * SIData.Count + 600 + 3 * Name.Length;

    private void Write(ByteBuffer b)
    {
        b.Put(ClassType);
        b.Put(Name);
        b.Put(Level);
        b.Put(Experience);
        b.Put(Point);
        b.Put(SkillPoint);
        b.Put(Strength);
        b.Put(Agility);
        b.Put(Vitality);
        b.Put(Energy);
        b.Put(CurrentHealth);
        b.Put(CurrentMana);
        b.Put(ArmorItem);
        b.Put(LeftHandItem);
        b.Put(RightHandItem);
        b.Put(LeftRing);
        b.Put(RightRing);
        b.Put(Pendant);
        b.Put(Coin);
        b.Put(MainSkillSlot);
        b.Put(SkillSlot1);
        b.Put(SkillSlot2);
        b.Put(SkillSlot3);
        b.Put(SkillSlot4);
        b.Put(WorldId);
        // A position that is no number is never stored: it would load as a hero nowhere.
        var usable = float.IsFinite(WorldPosX) && float.IsFinite(WorldPosY);
        b.Put(usable ? WorldPosX : StartPosX);
        b.Put(usable ? WorldPosY : StartPosY);
        PutCells(b, InventoryItems, InventoryCells);
        b.Put(SkillLearned.Count);
        foreach (var entry in SkillLearned)
            b.Put(entry);
        b.Put(QuestData.Count);
        foreach (var entry in QuestData)
            b.Put(entry);
        b.Put(HasSeenTutorial);
        b.Put(UpgradeLuck);
        b.Put(UpgradeLuckLife);
        b.Put(UpgradeLuckTime);
        b.Put(ExpMul);
        b.Put(ExpMulLife);
        b.Put(ExpMulTime);
        b.Put(MonsterKilled);
        b.Put(DiedCount);
        b.Put(Wing);
        PutCells(b, CraftItems, CraftCells);
        b.Put(HeroStatus);
        b.Put(ResetCount);
        b.Put(Pet);
        b.Put(HasKillFinalBoss);
        b.Put(0);
        b.Put(Command);
        b.Put(CharCreatedDate);
        b.Put(PkCount);
        b.Put(EnteredDD2);
        b.Put(0L);
        b.Put(0);
        b.Put(0);
        b.Put((short)0);
        b.Put(0);
        b.Put(RelifeCount);
        b.Put(AncientQuestCount);
        b.Put(Sh);
        if (Sh)
        {
            PutCells(b, SeasonItems, SeasonCells);
            PutCells(b, SeasonCoin, 1);
        }
        b.Put(UnlockEliteWorld);
        var presets = Math.Min(SIData.Count, short.MaxValue);
        b.Put((short)presets);
        foreach (var preset in SIData.Take(presets))
            b.Put((short)preset);
        b.Put(SIH);
        b.Put(FameData != null);
        if (FameData != null)
            PutCells(b, FameData, FameCells);
        b.Put(GreatGeneralFlagTime);
        b.Put(LeftEarring);
        b.Put(RightEarring);
        b.Put(ResurrectData != null);
        if (ResurrectData != null)
            PutCells(b, ResurrectData, ResurrectCells);
        for (var i = 0; i < 5; i++)
            b.Put(false);
        for (var i = 0; i < 5; i++)
            b.Put(0);
        b.Put(0L);
    }

    // Reads into this fresh record; false when a count shows the file is damaged.
    private bool Read(ByteBuffer b)
    {
        ClassType = b.ReadInt();
        // Classes run from 0 to 127 in families of sixteen; any other value has no hero to play, and no nearest one.
        if (ClassType is < 0 or >= 128)
            return Damaged($"class {ClassType}");
        Name = b.ReadString();
        // A level off the table gives nonsense health and mana: take the nearest level there is.
        Level = Math.Clamp(b.ReadInt(), 1, GameConfig.MaxLevel);
        Experience = b.ReadInt();
        Point = b.ReadInt();
        SkillPoint = b.ReadInt();
        Strength = b.ReadInt();
        Agility = b.ReadInt();
        Vitality = b.ReadInt();
        Energy = b.ReadInt();
        Health = GetHealthPoint();
        Mana = GetManaPoint();
        CurrentHealth = b.ReadInt();
        CurrentMana = b.ReadInt();
        ArmorItem = b.ReadLong();
        LeftHandItem = b.ReadLong();
        RightHandItem = b.ReadLong();
        LeftRing = b.ReadLong();
        RightRing = b.ReadLong();
        Pendant = b.ReadLong();
        Coin = b.ReadInt();
        MainSkillSlot = b.ReadInt();
        SkillSlot1 = b.ReadInt();
        SkillSlot2 = b.ReadInt();
        SkillSlot3 = b.ReadInt();
        SkillSlot4 = b.ReadInt();
        WorldId = b.ReadInt();
        WorldPosX = b.ReadFloat();
        WorldPosY = b.ReadFloat();
        // A position that is no number cannot be drawn or walked from: the hero starts at the world's start point.
        PositionLost = !float.IsFinite(WorldPosX) || !float.IsFinite(WorldPosY);
        if (PositionLost)
            (WorldPosX, WorldPosY) = (StartPosX, StartPosY);
        InventoryItems = ReadCells(b, InventoryCells);
        if (ReadEntries(b, "learned skills") is not { } skills)
            return false;
        SkillLearned = skills;
        if (ReadEntries(b, "quests") is not { } quests)
            return false;
        QuestData = quests;
        HasSeenTutorial = b.ReadBool();
        UpgradeLuck = b.ReadByte();
        UpgradeLuckLife = b.ReadInt();
        UpgradeLuckTime = b.ReadLong();
        ExpMul = b.ReadByte();
        ExpMulLife = b.ReadInt();
        ExpMulTime = b.ReadLong();
        MonsterKilled = b.ReadInt();
        DiedCount = b.ReadInt();
        Wing = b.ReadLong();
        CraftItems = ReadCells(b, CraftCells);
        HeroStatus = b.ReadByte();
        if (HeroStatus >= HeroStatusLimit)
            HeroStatus = 0;
        ResetCount = b.ReadInt();
        Pet = b.ReadLong();
        HasKillFinalBoss = b.ReadByte();
        b.ReadInt();
        Command = b.ReadInt();
        CharCreatedDate = b.ReadLong();
        if (CharCreatedDate == 0)
            CharCreatedDate = Host.Now.Ticks;
        PkCount = b.ReadInt();
        CurrentSD = GetSDPoint();
        EnteredDD2 = b.ReadBool();
        b.ReadLong();
        b.ReadInt();
        b.ReadInt();
        b.ReadInt16();
        b.ReadInt();
        RelifeCount = b.ReadInt();
        AncientQuestCount = b.ReadInt16();
        Sh = b.ReadBool();
        SeasonItems = Sh ? ReadCells(b, SeasonCells) : null;
        SeasonCoin = Sh ? ReadCells(b, 1) : null;
        UnlockEliteWorld = b.ReadBool();
        var presets = b.ReadInt16();
        if (presets > 0 && !b.CanHold(presets, 2))
            return Damaged($"{presets} presets");
        SIData = new Queue<ushort>(Math.Max(0, (int)presets));
        for (var i = 0; i < presets; i++)
            SIData.Enqueue((ushort)b.ReadInt16());
        SICount = presets;
        if (SIData.Count == 0)
        {
            SICount = PresetQueueLength;
            SIData = CreatePresetSI();
        }
        SIH = b.ReadInt();
        FameData = b.ReadBool() ? ReadCells(b, FameCells) : EmptyBlockFor(302, FameCells);
        GreatGeneralFlagTime = b.ReadInt16();
        LeftEarring = b.ReadLong();
        RightEarring = b.ReadLong();
        ResurrectData = b.ReadBool() ? ReadCells(b, ResurrectCells) : EmptyBlockFor(321, ResurrectCells);
        // The reserved fields at the end are read only to find where the file ends.
        for (var i = 0; i < 5; i++)
            b.ReadBool();
        for (var i = 0; i < 5; i++)
            b.ReadInt();
        b.ReadLong();
        // Counts and lengths that were read wrong leave the file cut inside a value or with bytes over.
        if (b.CutInsideValue)
            return Damaged("a value cut short at its end");
        return b.Remaining == 0 || Damaged($"{b.Remaining} bytes after its last field");
    }

    private static bool Damaged(string what)
    {
        Host.Log.Error($"A character file is damaged: it holds {what}");
        return false;
    }

    // A block the file lacks is made empty while its quest runs.
    private ItemBucket? EmptyBlockFor(int questId, int cells) =>
        QueryQuest(questId) >= 0 ? new ItemBucket(new byte[cells * 8]) : null;

    private List<int>? ReadEntries(ByteBuffer b, string what)
    {
        var count = b.ReadInt();
        // Every entry takes four bytes: a count the rest of the file cannot hold was damaged.
        if (count > MaxListCount || !b.CanHold(count, 4))
        {
            Damaged($"{count} {what}, with room for {b.Remaining / 4}");
            return null;
        }
        var list = new List<int>(count);
        for (var i = 0; i < count; i++)
            list.Add(b.ReadInt());
        return list;
    }

    private static void PutCells(ByteBuffer b, ItemBucket? bucket, int cells)
    {
        for (var i = 0; i < cells; i++)
            b.Put(bucket?[i] ?? 0L);
    }

    private static ItemBucket ReadCells(ByteBuffer b, int cells)
    {
        var bucket = new ItemBucket(new byte[cells * 8]);
        for (var i = 0; i < cells; i++)
            bucket[i] = b.ReadLong();
        return bucket;
    }

    private void CopyFrom(CharacterData other)
    {
        ClassType = other.ClassType;
        Name = other.Name;
        Level = other.Level;
        Experience = other.Experience;
        Point = other.Point;
        SkillPoint = other.SkillPoint;
        Strength = other.Strength;
        Agility = other.Agility;
        Vitality = other.Vitality;
        Energy = other.Energy;
        Health = other.Health;
        Mana = other.Mana;
        CurrentHealth = other.CurrentHealth;
        CurrentMana = other.CurrentMana;
        CurrentSD = other.CurrentSD;
        ArmorItem = other.ArmorItem;
        LeftHandItem = other.LeftHandItem;
        RightHandItem = other.RightHandItem;
        LeftRing = other.LeftRing;
        RightRing = other.RightRing;
        Pendant = other.Pendant;
        Wing = other.Wing;
        Pet = other.Pet;
        LeftEarring = other.LeftEarring;
        RightEarring = other.RightEarring;
        Coin = other.Coin;
        MainSkillSlot = other.MainSkillSlot;
        SkillSlot1 = other.SkillSlot1;
        SkillSlot2 = other.SkillSlot2;
        SkillSlot3 = other.SkillSlot3;
        SkillSlot4 = other.SkillSlot4;
        WorldId = other.WorldId;
        WorldPosX = other.WorldPosX;
        WorldPosY = other.WorldPosY;
        PositionLost = other.PositionLost;
        InventoryItems = other.InventoryItems;
        CraftItems = other.CraftItems;
        Sh = other.Sh;
        SeasonItems = other.SeasonItems;
        SeasonCoin = other.SeasonCoin;
        SkillLearned = other.SkillLearned;
        QuestData = other.QuestData;
        HasSeenTutorial = other.HasSeenTutorial;
        UpgradeLuck = other.UpgradeLuck;
        UpgradeLuckLife = other.UpgradeLuckLife;
        UpgradeLuckTime = other.UpgradeLuckTime;
        ExpMul = other.ExpMul;
        ExpMulLife = other.ExpMulLife;
        ExpMulTime = other.ExpMulTime;
        MonsterKilled = other.MonsterKilled;
        DiedCount = other.DiedCount;
        PkCount = other.PkCount;
        HeroStatus = other.HeroStatus;
        HasKillFinalBoss = other.HasKillFinalBoss;
        ResetCount = other.ResetCount;
        RelifeCount = other.RelifeCount;
        Command = other.Command;
        CharCreatedDate = other.CharCreatedDate;
        EnteredDD2 = other.EnteredDD2;
        AncientQuestCount = other.AncientQuestCount;
        UnlockEliteWorld = other.UnlockEliteWorld;
        SICount = other.SICount;
        SIData = other.SIData;
        SIH = other.SIH;
        FameData = other.FameData;
        GreatGeneralFlagTime = other.GreatGeneralFlagTime;
        ResurrectData = other.ResurrectData;
    }
}
