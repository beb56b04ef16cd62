namespace Vorlan.Game.Hero;

/// <summary>The five sprites of a class's own bare body.</summary>
public sealed record BareBody(string Body, string LeftHand, string RightHand, string LeftLeg, string RightLeg)
{
    /// <summary>The parts of one armour file: Body, LeftHand, RightHand, LeftLeg, RightLeg.</summary>
    public static BareBody FromArt(string file) =>
        new($"{file}#Body", $"{file}#LeftHand", $"{file}#RightHand", $"{file}#LeftLeg", $"{file}#RightLeg");

    /// <summary>Puts the five sprites on a figure; with <paramref name="clearGlow"/> they also lose any armour's glow.</summary>
    public void DressBare(CharacterRig figure, bool clearGlow = true)
    {
        Put(figure.Body, Body, clearGlow);
        Put(figure.LeftHand, LeftHand, clearGlow);
        Put(figure.RightHand, RightHand, clearGlow);
        Put(figure.LeftLeg, LeftLeg, clearGlow);
        Put(figure.RightLeg, RightLeg, clearGlow);
    }

    private static void Put(SpriteRenderer? part, string sprite, bool clearGlow)
    {
        if (part is null || sprite.Length == 0)
            return;
        part.Sprite = sprite;
        if (clearGlow)
            CharacterRig.SetItemEffects(part, ItemGlow.None);
    }
}
