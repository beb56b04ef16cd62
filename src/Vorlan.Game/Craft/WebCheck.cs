namespace Vorlan.Game.Craft;

/// <summary>When a recipe waits for the web API's permission before it runs.</summary>
public enum WebCheck
{
    /// <summary>Only when the player has an account.</summary>
    WithAccount,

    /// <summary>Never: the recipe runs at once.</summary>
    Never,

    /// <summary>Always in online play, account or not; refused outside it.</summary>
    OnlinePlay,
}
