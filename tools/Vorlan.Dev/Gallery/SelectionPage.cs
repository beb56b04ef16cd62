using Vorlan.Game.World.Selection;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// The selection screen with five heroes and three free slots, the create panel of a first start, empty and with
/// the Knight chosen, and the notice of an account file that could not be read.
/// </summary>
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

    public override IEnumerable<string> Shots(GalleryContext context) =>
        [
            "select",
            "create",
            .. ClassLook.PanelOrder.Select(c => "create-" + c.Name.ToLowerInvariant()),
            "account-unreadable",
        ];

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
        if (shot == "account-unreadable")
            GameConfig.LoadProblem = GameConfig.ConfigSetAsideText + "|config.vkc.damaged-20261229-081500";
        Stage.LoadSceneNow(VorlanLoader.SelectCharacter);
        if (shot == "account-unreadable")
            Vorlan.Testing.StageFixture.RunSeconds(0.1);
        var panelIndex = Array.FindIndex(ClassLook.PanelOrder, c => shot == "create-" + c.Name.ToLowerInvariant());
        if (panelIndex < 0)
            return;
        Vorlan.Testing.StageFixture.RunSeconds(0.1);
        SelectMenuManager.instance!.CreateCharacterPanel.Show(panelIndex);
    }
}
