namespace Vorlan.Game.Skills.Lancer;

/// <summary>What the Lancer's skills share: the weapon's picture copied at launch, the facing and the ride lift.</summary>
public static class LancerSkills
{
    /// <summary>+1 facing right, −1 facing left.</summary>
    public static int FacingSign(ISkillCaster caster) => caster.FacesLeft ? -1 : 1;

    /// <summary>The lift of a hero riding a mount that raises it (the wolf or the bear).</summary>
    public static float RideLift(BaseCharacter hero) =>
        hero.DarkWolf is not null || hero.DarkBear is not null ? Vorlan.Game.Hero.Archer.ArcherRidePetDeltaY : 0;

    /// <summary>The weapon's picture at this moment; none with empty hands.</summary>
    public static WeaponImage? TakeWeapon(BaseCharacter hero) =>
        hero.Weapon is { } w && w.Sprite.Length > 0 ? new WeaponImage(w.Sprite, w.Recolour) : null;

    /// <summary>Puts a copied weapon picture on a renderer; without one the template's own picture stays.</summary>
    public static void Paint(SpriteRenderer? renderer, WeaponImage? image)
    {
        if (renderer is null || image is not { } i)
            return;
        renderer.Sprite = i.Sprite;
        renderer.Recolour = i.Recolour;
    }
}
