namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The Dark Bear mount. Its extension word: type in bits 16-23 (read as the wolf's), element grade in bits
/// 24-31, bonus power 32-39, remaining life in seconds 40-63.
/// </summary>
public class DarkBear : MountPet
{
    public static int GetDarkBearElementType(int serial, long presetExtInfo) =>
        PetState.Field(serial, presetExtInfo, 24, 8);

    public static int GetDarkBearElementType(long presetExtInfo) => GetDarkBearElementType(0, presetExtInfo);

    public static void SetDarkBearElementType(int serial, int t) => PetState.SetField(serial, 24, 8, t & 0xFF);

    public static byte GetBonusPower(int serial, long presetExtInfo) =>
        (byte)PetState.Field(serial, presetExtInfo, 32, 8);

    public static byte GetBonusPower(long presetExtInfo) => GetBonusPower(0, presetExtInfo);

    /// <summary>Rolls a new bonus power: mostly low, rarely high, never 255.</summary>
    public static void SetRandomBonusPower(int serial)
    {
        var roll = Dice.Roll();
        var power =
            roll < 50 ? Dice.Range(0, 100)
            : roll < 75 ? Dice.Range(0, 200)
            : Dice.Range(0, 255);
        PetState.SetField(serial, 32, 8, power);
    }

    public static int GetLifeTime(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 40, 24);

    public static int GetLifeTime(long presetExtInfo) => GetLifeTime(0, presetExtInfo);

    public static void SetLifeTime(int serial, int seconds) => PetState.SetField(serial, 40, 24, seconds);

    public DarkBearType DarkBearType { get; set; }

    /// <summary>Shown for the Earth and Polar bears.</summary>
    public List<GameObject> Effects { get; set; } = new();

    protected override string IdleState => "BearIdle";

    protected override string RunState => "BearRun";

    // The stub tail and the ears (Hair) sit behind the body and over the head.
    protected override int[] Offsets { get; } = [7, 8, 6, 9, 9, 8, 6, 5, 9, 8, 6, 5];

    protected override void OnStarted()
    {
        foreach (var part in Parts)
            part?.SetFloat("_Type", (int)DarkBearType);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        foreach (var effect in Effects)
            effect.SetActive(false);
        if (FollowType == 0)
        {
            var type = DarkWolf.GetDarkWolfType(S, 0);
            if (type is >= 0 and <= 5 or 10)
                DarkBearType = (DarkBearType)type;
            else
                type = -1;
            if (type >= 0)
                ShowEffects();
        }
        else
            ShowEffects();
        Idle();
    }

    private void ShowEffects()
    {
        if (DarkBearType is not (DarkBearType.Earth or DarkBearType.Polar))
            return;
        foreach (var effect in Effects)
            effect.SetActive(true);
    }

    public override void SetInvisible(bool invisible, float alpha) => SetPartsAlpha(invisible, alpha);
}
