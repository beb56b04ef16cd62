using Vorlan.Testing.Driver;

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

    /// <summary>
    /// A fresh game whose hero of the class stands in the save on the first slot, loaded; the scene loader is made
    /// but opens no scene, so the page dresses the hero and then loads the scene it shows.
    /// </summary>
    protected static CharacterData SavedHero(int classType, string name = "Aldric")
    {
        GameFixture.Start();
        VorlanGame.Register();
        GameObject.Instantiate(Templates.Get("Loader")).GetComponent<VorlanLoader>()!.LoadsFirstScene = false;
        GameConfig.Init();
        return HeroSteps.SavedHero(name, classType);
    }

    /// <summary>Runs <paramref name="open"/> half a second in: after the world has loaded and the display has adapted itself to it.</summary>
    protected static void OpenSoon(Action open)
    {
        var opener = new GameObject("GalleryOpener");
        opener.AddComponent<DelayedOpen>().Open = open;
        Stage.Add(opener);
    }

    private sealed class DelayedOpen : Component
    {
        private double _time;

        public Action? Open { get; set; }

        protected override void Tick()
        {
            _time += Time.DeltaTime;
            if (_time < 0.5 || Open is not { } open)
                return;
            Open = null;
            open();
        }
    }
}
