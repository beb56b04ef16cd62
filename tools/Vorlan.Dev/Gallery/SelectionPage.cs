using Vorlan.Engine.Content;
using Vorlan.Engine.Scenes;
using Vorlan.Game;
using Vorlan.Game.Data.Config;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Selection;

namespace Vorlan.Dev.Gallery;

/// <summary>The selection screen with five heroes and three free slots, and the create panel of a first start, empty and with the Knight chosen.</summary>
public sealed class SelectionPage : GalleryPage
{
    private static readonly (string Name, int Class)[] Heroes =
    [
        ("Aldric", 0),
        ("Orrin", 16),
        ("Wrenna", 32),
        ("Isaveth", 80),
        ("Tobrek", 96),
    ];

    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => ["select", "create", "create-knight"];

    public override void Build(string shot, GalleryContext context)
    {
        Vorlan.Testing.GameFixture.Start();
        VorlanGame.Register();
        GameObject.Instantiate(Templates.Get("Loader")).GetComponent<VorlanLoader>()!.LoadsFirstScene = false;
        GameConfig.Init();
        if (shot == "select")
            for (var i = 0; i < Heroes.Length; i++)
                GameConfig.CreateCharacter(Heroes[i].Name, Heroes[i].Class, i, false);
        GameConfig.CurrentCharacterIndex = 0;
        Stage.LoadSceneNow(VorlanLoader.SelectCharacter);
        if (shot != "create-knight")
            return;
        Vorlan.Testing.StageFixture.RunSeconds(0.1);
        SelectMenuManager.instance!.CreateCharacterPanel.Show(0);
    }
}
