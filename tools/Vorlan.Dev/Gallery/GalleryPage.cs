namespace Vorlan.Dev.Gallery;

/// <summary>
/// One kind of gallery picture. A page names its shots; for each, the stage is fresh and <see cref="Build"/> sets
/// it up, the loop runs <see cref="Seconds"/> of game time, and the frame is saved as DIR/Folder/shot.png.
/// Every non-abstract subclass in this assembly is found and drawn, so a new page is one new class.
/// </summary>
public abstract class GalleryPage
{
    /// <summary>One of screens, worlds, monsters, heroes, skills or items.</summary>
    public abstract string Folder { get; }

    /// <summary>The folder of one shot, for a page whose shots go to several.</summary>
    public virtual string FolderOf(string shot) => Folder;

    public abstract IEnumerable<string> Shots(GalleryContext context);

    public abstract void Build(string shot, GalleryContext context);

    public virtual double Seconds => 0.5;
}
