using Vorlan.Engine.Input;

namespace Vorlan.Engine.Scenes;

/// <summary>
/// Something drawn over the world that takes input first, such as the interface canvas. Layers are asked
/// top-most first, in the reverse of the order they were added.
/// </summary>
public abstract class StageLayer
{
    /// <summary>True when the layer took the event, so nothing beneath sees it.</summary>
    public virtual bool HandleInput(in InputEvent e) => false;

    /// <summary>Whether a canvas point lies over something of this layer (the over-interface test).</summary>
    public virtual bool IsOver(Vector2 canvasPoint) => false;

    public virtual void Tick() { }

    public virtual void LateTick() { }

    public virtual void Draw(DrawList list) { }

    /// <summary>Called when a scene is unloaded, before its objects are destroyed.</summary>
    public virtual void OnSceneUnloading(string scene) { }
}
