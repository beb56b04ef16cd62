using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Drops;
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>What the handlers of the shared world's messages have in common.</summary>
internal static class WorldMessages
{
    /// <summary>The world scene is on; anywhere else the objects these messages touch do not exist.</summary>
    public static bool InWorldScene => Stage.SceneName == VorlanLoader.World1;

    /// <summary>
    /// Messages about the players of the online world count: in the world scene, between the request to
    /// enter and leaving it (or losing the connection).
    /// </summary>
    public static bool Listening => InWorldScene && GGame.IsListening;

    /// <summary>The hero in play, if any.</summary>
    public static BaseCharacter? Hero => Players.MainPlayer?.CurrentCharacter is { IsAlive: true } hero ? hero : null;

    /// <summary>A float a position or a time may take: NaN and the infinities are refused.</summary>
    public static bool Finite(params float[] values) => values.All(float.IsFinite);

    /// <summary>The floating number of a player hit, chosen by damage type.</summary>
    public static string GetDamageText(byte damType) =>
        damType switch
        {
            1 => DamageTemplates.Shield,
            16 => DamageTemplates.Excellent,
            17 => DamageTemplates.Critical,
            18 => DamageTemplates.Holy,
            19 => DamageTemplates.SuperPower,
            _ => DamageTemplates.Player,
        };

    public static void ShowDamage(Vector2 over, byte damType, int damage)
    {
        if (PoolManager.instance?.Spawn<DamageText>(GetDamageText(damType), false) is not { } text)
            return;
        text.Show(over.X, over.Y + (damType == 1 ? 3.5f : 3.0f), damage);
    }

    /// <summary>The broken shield over a character, with its sound.</summary>
    public static void CreateShieldBroken(Vector2 over)
    {
        if (PoolManager.instance?.Spawn("ShieldDefenseBreak", false) is { } effect)
        {
            effect.Transform.Position = over + new Vector2(0, 1);
            effect.SetActive(true);
        }
        AudioManager.instance?.Play(AudioListing.ShieldBroken);
    }

    /// <summary>An item on the ground at the hero's feet, for the player to pick up as any drop.</summary>
    public static void DropAtHero(long item)
    {
        if (Hero is not null)
            Quests.QuestUi.DropAtHero(item);
    }
}
