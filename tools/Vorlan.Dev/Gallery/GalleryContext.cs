namespace Vorlan.Dev.Gallery;

/// <summary>What a page may want to know of the run.</summary>
public sealed record GalleryContext(string Language, int Width, int Height, string ContentFolder)
{
    public string ArtFolder => Path.Combine(ContentFolder, "art");
}
