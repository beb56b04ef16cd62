namespace Vorlan.Game.Skills.Summoner;

/// <summary>Pooled pictures the Summoner's spells show for a while.</summary>
public static class SummonerEffects
{
    /// <summary>Chest height above the feet, where drains and blasts show.</summary>
    public const float Chest = 1.25f;

    /// <summary>Takes a template, lets the caller set it up, shows it at a point and takes it back after a time.</summary>
    public static T? Show<T>(string template, Vector2 at, float seconds, Action<T>? setup = null)
        where T : class
    {
        if (PoolManager.instance?.Spawn(template, false) is not { } o)
            return null;
        o.Transform.Position = at;
        var c = o.GetComponent<T>();
        if (c is not null)
            setup?.Invoke(c);
        o.SetActive(true);
        PoolManager.instance.Despawn(o, seconds);
        return c;
    }

    public static void Show(string template, Vector2 at, float seconds) =>
        BaseSkill.ShowEffect(template, at, 0, seconds);

    public static void Play(int sound)
    {
        if (sound >= 0)
            AudioManager.instance?.Play((AudioListing)sound);
    }

    public static Vector2 Chested(Transform t) => t.Position + new Vector2(0, Chest);
}
