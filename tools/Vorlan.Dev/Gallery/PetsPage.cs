/*
 * Builds the two shots of riders and their companions on the backdrop borrowed from HeroesPage.
 * Build starts the game fixture first, then places its figures through Hero, which turns a class,
 * a position and packed pet or raven items into a character record and a figure. Mount makes the
 * items whose details live outside the item value. When the figures stand, Build runs the stage
 * itself for 40 ticks.
 */
using Vorlan.Game.Hero;

namespace Vorlan.Dev.Gallery;

/// <summary>Every mount and mount type under a rider, mid-gallop and standing, and the angels and raven in flight.</summary>
public sealed class PetsPage : GalleryPage
{
    /// <summary>Pet id, type byte and whether the mount runs.</summary>
    private static readonly (int Id, int Type, bool Runs, int Class)[] Mounts =
    [
        (HeroIds.DarkHorse, 0, false, 64),
        (HeroIds.DarkHorse, 0, true, 64),
        (HeroIds.DarkWolf, 0, false, 0),
        (HeroIds.DarkWolf, 1, true, 16),
        (HeroIds.DarkWolf, 4, false, 32),
        (HeroIds.DarkBear, 0, false, 0),
        (HeroIds.DarkBear, 5, true, 96),
        (HeroIds.DarkBear, 10, false, 112),
    ];

    public override string Folder => "heroes";

    public override double Seconds => 0;

    public override IEnumerable<string> Shots(GalleryContext context)
    {
        yield return "pets-mounts";
        yield return "pets-flying";
    }

    public override void Build(string shot, GalleryContext context)
    {
        GameFixture.Start();
        VorlanGame.Register();
        HeroesPage.Backdrop();
        if (shot == "pets-mounts")
        {
            for (var i = 0; i < Mounts.Length; i++)
            {
                var (id, type, runs, classType) = Mounts[i];
                // Four columns 4.6 apart start at x -7.7; index 5 falls in column 1 of the lower
                // row, at x -3.1, y -4.2.
                var hero = Hero(classType, -7.7f + (i % 4) * 4.6f, i < 4 ? -0.4f : -4.2f, pet: Mount(id, type));
                // A mount property that is null is skipped, so the same three calls serve horse,
                // wolf and bear.
                if (runs)
                    hero?.DarkHorse?.Run();
                if (runs)
                    hero?.DarkWolf?.Run();
                if (runs)
                    hero?.DarkBear?.Run();
            }
        }
        else
        {
            int[] angels = [1, 2, 3];
            // Angels go to x -6, -2.5 and 1, left of the raven's owner at 5. SetPeriod gets just
            // the low 16 bits of the created item.
            for (var i = 0; i < angels.Length; i++)
                Hero(
                    0,
                    -6f + i * 3.5f,
                    -2.6f,
                    pet: ItemUtils.SetPeriod(ItemUtils.CreateItem(ItemCategory.Pet, angels[i]) & 0xFFFF, 1, 60)
                );
            Hero(64, 5f, -2.6f, raven: Mount(HeroIds.DarkRaven, 0));
        }
        for (var i = 0; i < 40; i++)
            Stage.RunTick();
    }

    private static long Mount(int id, int type)
    {
        var item = ItemUtils.CreateItem(ItemCategory.Pet, id);
        // The details are stored under the item's serial, not in the returned value. Type 5 packs
        // to 1 + 65280 + 327680 = 392961, with the type from bit 16 up.
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(item), 1 | (255 << 8) | (type << 16));
        return item;
    }

    private static BaseCharacter? Hero(int classType, float x, float y, long pet = 0, long raven = 0)
    {
        var record = new CharacterData();
        record.CreateCharacter("Gallery", classType, false);
        record.Pet = pet;
        // Zero means no raven, and the right hand then keeps what CreateCharacter gave it.
        if (raven != 0)
            record.RightHandItem = raven;
        var hero = HeroesPage.Figure(record, x, y);
        if (hero.IsRiding)
            hero.Animator?.Play("IdleHorse");
        return hero;
    }
}
