namespace Vorlan.Game.Online.Net;

/// <summary>
/// Handles one received message. The buffer is the endpoint's, pointed at the payload with the cursor after
/// the category and flag; read the whole payload before acting and keep no reference to it.
/// </summary>
public abstract class BaseHandler
{
    public virtual void OnMessage(RawBytes data) { }

    public virtual void OnMessage(string text) { }
}
