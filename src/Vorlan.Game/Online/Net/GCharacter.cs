using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Online.Net;

/// <summary>The avatar of a remote player.</summary>
public sealed class GCharacter : Component
{
    /// <summary>Marks the avatar gone and destroys its object.</summary>
    public void SafeDestroy() => GameObject.Destroy(GameObject);
}
