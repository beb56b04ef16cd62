using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Online.Net;

/// <summary>The avatar of a remote player.</summary>
public sealed class GCharacter : Component
{
    public bool IsDied { get; set; }

    /// <summary>Seconds of invisibility left.</summary>
    public float InvisibleTime { get; set; }

    /// <summary>Marks the avatar gone and destroys its object.</summary>
    public void SafeDestroy() => GameObject.Destroy(GameObject);
}
