namespace Vorlan.Game.Tests.Data;

/// <summary>The Knight "Ann", made in the first slot and loaded into play: where most record tests begin.</summary>
internal static class SavedKnight
{
    public static CharacterData InPlay() => HeroSteps.SavedHero("Ann", CharacterData.Knight);
}
