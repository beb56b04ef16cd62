namespace Vorlan.Game.Hero;

/// <summary>God attribute ids that the hero's rules read directly.</summary>
public static class GodAttr
{
    public const int DamageReduction = 26;
    public const int KnightWeaponDamage = 65;
    public const int KnightSecondSword = 66;
    public const int MagicKnightCritical = 192;
    public const int CursePercent = 258;
    public const int WarlordHoly = 282;
}
