/*
 * Builds a small scene without loading the town: definitions and a pool first, then a boar that
 * takes a hit, then the coin text, dropped item and critical number from the pool. The PoolManager
 * has to be on the stage before anything is spawned from it. Seconds is timed to the item's
 * landing, so a change to the drop's motion means changing it too.
 */
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Monsters;
using Vorlan.Game.World.Pool;

namespace Vorlan.Dev.Gallery;

/// <summary>What a kill leaves: a wounded boar with its bar, the coins, and an item just landed with its name.</summary>
public sealed class KillFeedbackPage : GalleryPage
{
    public override string Folder => "monsters";

    /// <summary>Just after a dropped item lands.</summary>
    public override double Seconds => 1.05;

    public override IEnumerable<string> Shots(GalleryContext context) => ["kill"];

    public override void Build(string shot, GalleryContext context)
    {
        VorlanGame.Register();
        Stage.Camera.Position = Vector2.Zero;
        Vorlan.Game.Data.Definitions.DefinitionLoader.EnsureLoaded();
        var pool = new GameObject("Pool").AddComponent<PoolManager>();
        Stage.Add(pool.GameObject);
        var boar = GameObject.Instantiate(Templates.Get("BrambleBoar"), new Vector2(-2, -2.5f));
        var m = boar.GetComponent<BaseMonster>()!;
        m.SetPositionImmediately(boar.Transform.Position);
        m.SetColor(Engine.Drawing.Colour.White);
        m.Hit(null, 20, 20, false, false, false, false);
        pool.Spawn<CoinText>("Coin", false)?.Show(600, 35);
        // The item is required, hence the null-forgiving mark, while the coin and damage texts are
        // simply left out if the pool returns null.
        var item = pool.Spawn<Vorlan.Game.World.Drops.ItemDropped>("ItemDropped", false)!;
        item.SetPosition(2, -3);
        item.SetItem(Vorlan.Game.Data.Items.ItemUtils.CreateItem(Vorlan.Game.Data.Items.ItemCategory.Sword, 3, 4));
        pool.Spawn<DamageText>("CriticalDamageText", false)?.Show(-2.4f, 0.4f, 2846);
    }
}
