/*
 * Tells absolute http and https addresses from relative text and other schemes, as OpenLink needs.
 */
namespace Vorlan.Engine.Platform;

public static class Links
{
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
