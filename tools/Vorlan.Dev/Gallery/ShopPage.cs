/*
 * Opens the shop dialog alone on a canvas, with no scene loaded. The language manager, the
 * configuration, a saved Knight and the message box are set up before the dialog is shown.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.Quests.Shop;
using Vorlan.Game.UI;
using Vorlan.Testing.Driver;

namespace Vorlan.Dev.Gallery;

/// <summary>The shop on each of its tabs, with the first entry selected.</summary>
public sealed class ShopPage : GalleryPage
{
    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) =>
        Enumerable.Range(0, 7).Select(tab => $"shop-tab{tab}").Append("shop-numpad");

    public override void Build(string shot, GalleryContext context)
    {
        GameFixture.Start();
        LanguageManager.instance = new LanguageManager();
        GameConfig.Init();
        HeroSteps.SavedHero("Aldric", CharacterData.Knight);

        var canvas = new Canvas();
        Stage.AddLayer(canvas);
        MsgBox.instance = canvas.Add(new MsgBox());
        var shop = canvas.Add(new ShopDialog());
        // "shop-tab3" opens tab 3; the pad shot has no number and uses tab 0.
        shop.Show(shot == "shop-numpad" ? 0 : int.Parse(shot["shop-tab".Length..]));
        // An empty tab is shown with nothing selected.
        if (shop.Rows.Count > 0)
            shop.OnItemClick(shop.Rows[0]);
        if (shot == "shop-numpad")
            shop.OnQuantityButton();
    }
}
