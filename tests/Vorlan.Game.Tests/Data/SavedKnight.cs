using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;

namespace Vorlan.Game.Tests.Data;

/// <summary>The Knight "Ann", made in the first slot and loaded into play: where most record tests begin.</summary>
internal static class SavedKnight
{
    public static CharacterData InPlay()
    {
        GameConfig.CreateCharacter("Ann", CharacterData.Knight, 0, false);
        var hero = new CharacterData();
        hero.LoadCharacter(0);
        Players.MainPlayer = hero;
        return hero;
    }
}
