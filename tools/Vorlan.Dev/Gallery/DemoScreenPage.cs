/*
 * Shows the demo scene as a single shot, registering it first because it is then loaded by its
 * name.
 */
using Vorlan.Desktop.Demo;

namespace Vorlan.Dev.Gallery;

/// <summary>The demo scene as the window shows it.</summary>
public sealed class DemoScreenPage : GalleryPage
{
    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => ["demo"];

    public override void Build(string shot, GalleryContext context)
    {
        DemoScene.Register();
        Stage.LoadSceneNow(DemoScene.Name);
    }
}
