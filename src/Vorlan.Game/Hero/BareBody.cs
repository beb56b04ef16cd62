using Vorlan.Engine.Drawing;

namespace Vorlan.Game.Hero;

/// <summary>The five sprites of a class's own bare body.</summary>
public sealed record BareBody(string Body, string LeftHand, string RightHand, string LeftLeg, string RightLeg)
{
    /// <summary>The parts of one armour file: Body, LeftHand, RightHand, LeftLeg, RightLeg.</summary>
    public static BareBody FromArt(string file) =>
        new($"{file}#Body", $"{file}#LeftHand", $"{file}#RightHand", $"{file}#LeftLeg", $"{file}#RightLeg");

    public void DressBare(BaseCharacter hero)
    {
        Put(hero.Body, Body);
        Put(hero.LeftHand, LeftHand);
        Put(hero.RightHand, RightHand);
        Put(hero.LeftLeg, LeftLeg);
        Put(hero.RightLeg, RightLeg);
    }

    private static void Put(SpriteRenderer? part, string sprite)
    {
        if (part is null)
            return;
        part.Sprite = sprite;
        BaseCharacter.SetEffects(part, 0, false, false, false, 0);
    }
}
