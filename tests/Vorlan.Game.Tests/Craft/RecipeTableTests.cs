/*
 * Runs a table of recipe cases through three theories. The first leaves the hero one coin short
 * and expects nothing to change; the other two share Outcomes, which repeats a craft, without or
 * with a star, until the outcomes the case allows have been seen. A case supplies its inputs and
 * the checks, and a check compares those inputs with what the machine holds afterwards. As success
 * is random, the loops are bounded by Tries, and a missing check means that the outcome must not
 * occur.
 */
using Vorlan.Game.Craft;
using Vorlan.Game.Hero.Pets;
using static Vorlan.Game.Craft.MachineItems;

namespace Vorlan.Game.Tests.Craft;

/// <summary>
/// Every recipe through refusal, success and failure, with and without an Anti Lost Star: the machine ends
/// holding exactly what the recipe gives, the coins drop by exactly its cost, and the inventory is untouched.
/// </summary>
public class RecipeTableTests : CraftTest
{
    /// <summary>
    /// The upper limit of crafts for one case. A loop stops as soon as it has seen what it needs,
    /// so only a rare or missing outcome uses them up.
    /// </summary>
    private const int Tries = 400;

    /// <summary>Checks the machine's items (in cell order) against the inputs that went in.</summary>
    public delegate void Check(long[] inputs, long[] held);

    /// <summary>
    /// Inputs is a function because each try needs new items. Asked is the sum the hero must own
    /// and Taken the sum that goes; they differ for the horn of fenrir, which asks for 200,000,000
    /// and takes 20,000,000. A null Success or Failure means that this outcome must never come, and
    /// a null StarFailure means that a star changes nothing about a failure.
    /// </summary>
    public sealed record Case(
        string Name,
        int Mode,
        Func<long[]> Inputs,
        int Asked,
        int Taken,
        Check? Success,
        Check? Failure,
        Check? StarFailure = null,
        bool Online = false
    )
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Calls make once for each item, so the results are separately created items and not one word
    /// repeated.
    /// </summary>
    private static long[] Many(int count, Func<long> make) => Enumerable.Range(0, count).Select(_ => make()).ToArray();

    /// <summary>
    /// Flattens single words and arrays into one list in cell order. A single part must be a long:
    /// the cast unboxes it, so an int passed here would throw.
    /// </summary>
    private static long[] Join(params object[] parts) =>
        parts.SelectMany(p => p is long[] many ? many : [(long)p]).ToArray();

    private static void Empty(long[] inputs, long[] held) => Assert.Empty(held);

    /// <summary>A golden wolf, a ghost flute of so many uses and the jewels: the ghost fenrir's inputs.</summary>
    private static Case GhostFenrir(byte flute, Check? success, Check? failure) =>
        new(
            $"20 ghost fenrir, flute {flute}",
            20,
            () =>
                Join(
                    Gem(10),
                    Gem(10),
                    Wolf(GoldenWolf, 255),
                    ItemUtils.SetAmount(Gem(GhostFlute), flute),
                    Many(6, () => Gem(10))
                ),
            550_000_000,
            550_000_000,
            success,
            failure
        );

    /// <summary>
    /// Builds a check for results that are partly random: exactly one item is left, and the test
    /// decides whether it fits the inputs.
    /// </summary>
    private static Check One(Func<long[], long, bool> test, string what) =>
        (inputs, held) =>
        {
            Assert.Single(held);
            Assert.True(test(inputs, held[0]), $"cell 0 holds {Describe(held[0])}, expected {what}");
        };

    /// <summary>
    /// Builds a check for results known in full. The whole word has to match and be the only item,
    /// so an unwanted change of level, option or serial would show.
    /// </summary>
    private static Check Exactly(Func<long[], long> expected) =>
        (inputs, held) => Assert.Equal([expected(inputs)], held);

    private static string Describe(long w) =>
        $"{(ItemCategory)ItemUtils.GetCategory(w)} {ItemUtils.GetId(w)} +{ItemUtils.GetLevel(w)} options {ItemUtils.GetOptionCount(w)}";

    /// <summary>
    /// A product counts as new when its serial differs from that of each input, which tells it from
    /// an input that was changed and kept.
    /// </summary>
    private static bool IsNew(long[] inputs, long w) =>
        inputs.All(i => ItemUtils.GetSerial(i) != ItemUtils.GetSerial(w));

    private static bool Is(long w, ItemCategory category, params int[] ids) =>
        ItemUtils.GetCategory(w) == (int)category && ids.Contains(ItemUtils.GetId(w));

    /// <summary>The same item, with at most one option cleared.</summary>
    private static bool OneOptionOff(long original, long w) =>
        (w | original) == original && ItemUtils.GetOptionCount(original) - ItemUtils.GetOptionCount(w) <= 1;

    /// <summary>
    /// A pet's level, health and experience are looked up by serial, not read from the word. The
    /// wolf type is compared for wolves alone, so the raven and horse cases pass 0 without meaning.
    /// </summary>
    private static bool FreshPet(long w, int id, int wolfType)
    {
        var serial = ItemUtils.GetSerial(w);
        return Is(w, ItemCategory.Pet, id)
            && DarkRaven.GetLevel(serial, 0) == 1
            && DarkRaven.GetHP(serial, 0) == 255
            && DarkRaven.GetCurrentExp(serial, 0) == 0
            && (id != WolfPet || DarkWolf.GetDarkWolfType(serial, 0) == wolfType);
    }

    private static long Armour(int level, int options) => Item(ItemCategory.Armor, 1, level, options);

    /// <summary>
    /// Three sockets with gems in the first and the third and none in the second. The gem removal
    /// case relies on these numbers: three sockets, two gems.
    /// </summary>
    private static long SocketedArmour()
    {
        var armour = Armour(15, 6);
        for (var i = 0; i < 3; i++)
            GameConfig.AddSocketSlot(armour);
        // The writes below go into the stored list itself, so no call is needed to save the gems.
        var sockets = GameConfig.GetSocketInfo(armour)!;
        sockets[0] = Gem(26, 1);
        sockets[2] = Gem(27, 2);
        return armour;
    }

    /// <summary>
    /// One armour for each class at level 15 with eight options, in the order the recipe itself
    /// lists the classes.
    /// </summary>
    private static long[] ClassItems() =>
        Vorlan
            .Game.Craft.Recipes.CreateGodItem.ClassOrder.Select(c => Item(ItemCategory.Armor, HeroArmour(c).Id, 15, 8))
            .ToArray();

    /// <summary>
    /// Modes 1 to 22 have a case, except 9, which has no recipe. Mode 20 has two, because the
    /// flute's amount decides its outcome. Inputs stand in cell order and start at cell 0. The star
    /// failures show what a star saves: a failed upgrade of a +15 armour leaves nothing without
    /// one, and with one leaves the same armour at +1 to +8.
    /// </summary>
    public static TheoryData<Case> Cases() =>
        new(
            new Case(
                "1 upgrade",
                1,
                () => [Armour(15, 0), Gem(1), Gem(1), Gem(10)],
                1_000_000,
                1_000_000,
                Exactly(i => ItemUtils.SetLevel(i[0], 16)),
                Empty,
                One((i, w) => ItemUtils.SetLevel(w, 15) == i[0] && ItemUtils.GetLevel(w) is >= 1 and <= 8, "+1 to +8")
            ),
            new Case(
                "2 wing",
                2,
                () => [Armour(10, 6), Gem(11), Gem(10)],
                5_000_000,
                5_000_000,
                One((i, w) => IsNew(i, w) && Is(w, ItemCategory.Wing, 1, 2, 3, 4, 6, 7, 8), "a first wing"),
                Empty,
                One((i, w) => OneOptionOff(i[0], w), "the item less an option")
            ),
            new Case(
                "3 second wing",
                3,
                () => [Item(ItemCategory.Wing, 1, 10, 6), Gem(13), Gem(10)],
                10_000_000,
                10_000_000,
                One((i, w) => IsNew(i, w) && Is(w, ItemCategory.Wing, 16, 17, 18, 19, 21), "a second wing"),
                Empty,
                One((i, w) => OneOptionOff(i[0], w), "the wing less an option")
            ),
            new Case(
                "4 enhancement",
                4,
                () => Join(Item(ItemCategory.Sword, 1, 15, 8), Gem(14), Many(8, () => Gem(10))),
                1_000_000_000,
                1_000_000_000,
                Exactly(i => ItemUtils.SetInfinityLevel(i[0], 1)),
                Empty,
                One((i, w) => OneOptionOff(i[0], w), "the sword less an option")
            ),
            new Case(
                "5 god item",
                5,
                () => Join(ClassItems(), Gem(16), Gem(15)),
                2_000_000_000,
                2_000_000_000,
                One(
                    (i, w) =>
                        IsNew(i, w)
                        && GameData.GetItemModel(w) is { HeroLevelRequired: 2 }
                        && ItemUtils.GetGodType(w) == 1024,
                    "a hero-level-2 item of no set"
                ),
                Empty,
                (inputs, held) =>
                {
                    // Only the eight armours outlive the failure; the two gems and the star are
                    // gone.
                    Assert.Equal(8, held.Length);
                    for (var k = 0; k < 8; k++)
                    {
                        // Level and options may have changed, so the serial proves that each
                        // armour is the same item and in its old order.
                        Assert.Equal(ItemUtils.GetSerial(inputs[k]), ItemUtils.GetSerial(held[k]));
                        // From level 15 this is a loss of one to five levels.
                        Assert.InRange(ItemUtils.GetLevel(held[k]), 10, 14);
                        // Both words are set to level 0 first, since the option test compares bits
                        // and a changed level would upset it.
                        Assert.True(OneOptionOff(ItemUtils.SetLevel(inputs[k], 0), ItemUtils.SetLevel(held[k], 0)));
                    }
                }
            ),
            new Case(
                "6 axe gem",
                6,
                () => Join(Many(3, () => Gem(18)), Many(5, () => Gem(14)), Gem(10), Gem(10)),
                1_100_000_000,
                1_100_000_000,
                One(
                    (i, w) => IsNew(i, w) && Is(w, ItemCategory.Gem, AxeGem) && ItemUtils.GetGodType(w) == 1024,
                    "an Axe Gem"
                ),
                Empty
            ),
            new Case(
                "7 raven",
                7,
                () => Join(Gem(22), Many(5, () => Gem(1)), Gem(10)),
                5_000_000,
                5_000_000,
                One((i, w) => IsNew(i, w) && FreshPet(w, MachineItems.RavenPet, 0), "a level-1 raven"),
                Empty
            ),
            new Case(
                "8 horse",
                8,
                () => Join(Gem(23), Many(10, () => Gem(1)), Gem(10)),
                10_000_000,
                10_000_000,
                One((i, w) => IsNew(i, w) && FreshPet(w, MachineItems.HorsePet, 0), "a level-1 horse"),
                Empty
            ),
            new Case(
                "10 broken horn",
                10,
                () =>
                    Join(
                        Many(4, () => Stack(ItemCategory.Event, SplinterOfArmor, 5)),
                        Many(4, () => Stack(ItemCategory.Event, AmuletOfTheGuardian, 6)),
                        Gem(10)
                    ),
                100_000_000,
                100_000_000,
                One((i, w) => IsNew(i, w) && Is(w, ItemCategory.Gem, BrokenHorn), "a Broken Horn"),
                null
            ),
            new Case(
                "11 horn of fenrir",
                11,
                () =>
                    Join(
                        Many(6, () => Gem(BrokenHorn)),
                        Many(4, () => Stack(ItemCategory.Event, ClawOfTheHellhound, 5)),
                        Gem(10)
                    ),
                200_000_000,
                20_000_000,
                One((i, w) => IsNew(i, w) && FreshPet(w, MachineItems.WolfPet, 0), "a Dark Wolf"),
                Empty
            ),
            new Case(
                "12 wolf evolution",
                12,
                () =>
                    Join(
                        Wolf(0, 255),
                        ItemUtils.SetInfinityLevel(Item(ItemCategory.Sword, 1, 15), 4),
                        Many(8, () => Gem(10))
                    ),
                350_000_000,
                350_000_000,
                One(
                    (i, w) => IsNew(i, w) && FreshPet(w, MachineItems.WolfPet, DestructionWolf),
                    "a wolf of destruction"
                ),
                Empty
            ),
            new Case(
                "13 socket slot",
                13,
                () => Join(Armour(15, 6), Gem(25), Many(6, () => Gem(10)), Many(3, () => Gem(14))),
                500_000_000,
                500_000_000,
                (i, held) =>
                {
                    // The item word stays as it was; the new socket shows only in the list kept by
                    // GameConfig, as one empty entry.
                    Assert.Equal([i[0]], held);
                    Assert.Equal([0L], GameConfig.GetSocketInfo(held[0])!);
                },
                Empty,
                (i, held) =>
                {
                    // The star saves the armour, but it may lose one option and gains no socket.
                    Assert.Single(held);
                    Assert.True(OneOptionOff(i[0], held[0]));
                    Assert.Equal(0, ItemUtils.GetItemSocketSlot(held[0]));
                }
            ),
            new Case(
                "14 gem removal",
                14,
                () => Join(SocketedArmour(), Gem(33), Many(6, () => Gem(10))),
                100_000_000,
                100_000_000,
                (i, held) =>
                {
                    // Success takes one of the two gems out and keeps all three sockets, so one
                    // gem is left. Which gem goes is not fixed.
                    Assert.Equal([i[0]], held);
                    var sockets = GameConfig.GetSocketInfo(held[0])!;
                    Assert.Equal(3, sockets.Count);
                    Assert.Single(sockets, g => g != 0);
                },
                (i, held) =>
                {
                    // A failure without a star costs a socket, three down to two, while the armour
                    // itself stays.
                    Assert.Equal([i[0]], held);
                    Assert.Equal(2, GameConfig.GetSocketInfo(held[0])!.Count);
                },
                (i, held) =>
                {
                    // With a star the failure leaves both gems in place.
                    Assert.Equal([i[0]], held);
                    Assert.Equal(2, GameConfig.GetSocketInfo(held[0])!.Count(g => g != 0));
                }
            ),
            new Case(
                "15 gem combining",
                15,
                () => [Gem(26, 2), Gem(26, 2), Gem(26, 2), Gem(10)],
                10_000_000,
                10_000_000,
                Exactly(i => ItemUtils.SetLevel(i[2], 3)),
                Empty,
                Exactly(i => i[2])
            ),
            new Case(
                "16 ancient wing",
                16,
                () => [Item(ItemCategory.Wing, 16, 15, 8), Gem(15), Gem(10), Gem(34)],
                120_000_000,
                120_000_000,
                One(
                    (i, w) =>
                        IsNew(i, w) && Is(w, ItemCategory.Wing, 32, 33, 34, 35, 37) && ItemUtils.GetGodType(w) == 1024,
                    "an ancient wing"
                ),
                Empty,
                One((i, w) => OneOptionOff(i[0], w), "the wing less an option")
            ),
            new Case(
                "17 bundle",
                17,
                () => Join(Many(10, () => Gem(1)), Gem(10)),
                1_000_000,
                1_000_000,
                One((i, w) => IsNew(i, w) && Is(w, ItemCategory.Gem, AncientJewelBundle), "a bundle of Ancient Jewels"),
                null
            ),
            new Case(
                "18 unbundle",
                18,
                () => [Gem(GoldenTopazBundle), Gem(1)],
                5_000_000,
                5_000_000,
                (i, held) =>
                {
                    // The bundle and the jewel that went in are gone, and ten topazes fill the
                    // machine.
                    Assert.Equal(10, held.Length);
                    Assert.All(held, w => Assert.True(IsNew(i, w) && Is(w, ItemCategory.Gem, Gems.GoldenTopaz)));
                    // Ten different serials show ten items made one by one, not one word copied
                    // ten times.
                    Assert.Equal(10, held.Select(ItemUtils.GetSerial).Distinct().Count());
                },
                null
            ),
            new Case(
                "19 ghost flute",
                19,
                () => [Gem(CallOfGhost), Gem(GhostFang), Gem(10)],
                100_000_000,
                100_000_000,
                One(
                    (i, w) => IsNew(i, w) && Is(w, ItemCategory.Gem, GhostFlute) && ItemUtils.GetAmount(w) < 100,
                    "a flute"
                ),
                Empty
            ),
            GhostFenrir(
                12,
                (i, held) =>
                {
                    // The wolf's word is unchanged because its type is stored under its serial.
                    // The evolution therefore shows only in the next check, where golden has
                    // become ghost. With this flute a failure is not accepted.
                    Assert.Equal([i[2]], held);
                    Assert.Equal(GhostWolf, DarkWolf.GetDarkWolfType(ItemUtils.GetSerial(i[2]), 0));
                },
                null
            ),
            GhostFenrir(
                30,
                null,
                (i, held) =>
                {
                    // With a flute of 30 the craft must fail each time, and the wolf survives even
                    // without a star.
                    Assert.Equal([i[2]], held);
                    // The failure costs 85 health: 255 - 85 = 170.
                    Assert.Equal(170, DarkRaven.GetHP(ItemUtils.GetSerial(i[2]), 0));
                    Assert.Equal(GoldenWolf, DarkWolf.GetDarkWolfType(ItemUtils.GetSerial(i[2]), 0));
                }
            ),
            new Case(
                "21 five elements",
                21,
                () => [Gem(26, 2), Gem(27, 2), Gem(28, 2), Gem(29, 2), Gem(30, 2), Gem(25), Gem(33)],
                150_000_000,
                150_000_000,
                One(
                    (i, w) =>
                        IsNew(i, w)
                        && Is(w, ItemCategory.Gem, Gems.FiveElementsGem)
                        && ItemUtils.GetLevel(w) == 2
                        && ItemUtils.GetAmount(w) is >= 1 and <= 5,
                    "a five-elements gem of level 2"
                ),
                Empty
            ),
            new Case(
                "22 earring",
                22,
                () =>
                    Join(
                        Enumerable.Range(1, 5).Select(id => Item(ItemCategory.Unidentified, id)).ToArray(),
                        Gem(Gems.OrbOfUniversal),
                        Gem(GoldenTopazBundle)
                    ),
                200_000_000,
                200_000_000,
                One((i, w) => IsNew(i, w) && Is(w, ItemCategory.Earring, 1), "an earring"),
                Empty,
                Online: true
            )
        );

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARefusedCraftTakesNothing(Case c)
    {
        Host.OnlinePlay = c.Online;
        var inputs = c.Inputs();
        Load(inputs);
        // One coin below the sum asked for, not the sum taken: the horn of fenrir is refused at
        // 199,999,999 though it would take just 20,000,000.
        Hero.Coin = c.Asked - 1;
        Craft(c.Mode);
        // The refusal comes before the server is asked, also for the earring in online play.
        Assert.Empty(Host.CanCraftWaiting);
        Assert.Equal(inputs, Held);
        Assert.Equal(c.Asked - 1, Hero.Coin);
        Assert.Null(Flow.Run);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ACraftGivesExactlyWhatTheRecipeSays(Case c) => Outcomes(c, star: false);

    [Theory]
    [MemberData(nameof(Cases))]
    public void WithAStarInTheMachineACraftGivesExactlyWhatTheRecipeSays(Case c)
    {
        // The star needs a cell of its own after the inputs. The horse recipe fills twelve cells
        // (1 + 10 + 1), so its case passes here without a craft.
        if (c.Inputs().Length < 12)
            Outcomes(c, star: true);
    }

    /// <summary>
    /// Repeats the craft with new inputs until each outcome that has a check was seen at least
    /// once, and checks the machine, the coins and the inventory after each try.
    /// </summary>
    private void Outcomes(Case c, bool star)
    {
        Host.OnlinePlay = c.Online;
        // A star matters only for failure: its own check is used if the case has one, else the
        // ordinary one.
        var failure = star ? c.StarFailure ?? c.Failure : c.Failure;
        var inventory = Hero.InventoryItems!.GetItems();
        bool sawSuccess = false,
            sawFailure = false;
        // An outcome without a check counts as seen from the start. A bundle, which cannot fail,
        // therefore ends after its first success, while an upgrade goes on until it has both
        // succeeded and failed.
        for (var t = 0; t < Tries && !((sawSuccess || c.Success == null) && (sawFailure || failure == null)); t++)
        {
            var inputs = c.Inputs();
            Load(star ? [.. inputs, Gem(Gems.AntiLostStar)] : inputs);
            // Filled up before each try, so the cost can be compared with the same sum and many
            // tries do not run out of coins.
            Hero.Coin = Rich;
            Craft(c.Mode);
            // The online earring waits for permission; a craft that did not ask has already
            // finished at this point.
            if (Host.CanCraftWaiting.Count > 0)
                Host.AnswerCanCraft("1");
            Assert.True(Flow.Run?.IsDone, "the craft ran");
            var check = Flow.Run!.Succeeded == true ? c.Success : failure;
            // Reports an outcome the case rules out, such as a success of the ghost fenrir with a
            // flute of 30.
            Assert.True(check != null, $"the {(Flow.Run.Succeeded == true ? "success" : "failure")} was not expected");
            check!(inputs, Held);
            // The price is the same for success and failure, with or without a star.
            Assert.Equal(Rich - c.Taken, Hero.Coin);
            // The crafts may touch only the machine, so the inventory has to stay equal through
            // all tries.
            Assert.Equal(inventory, Hero.InventoryItems!.GetItems());
            sawSuccess |= Flow.Run.Succeeded == true;
            sawFailure |= Flow.Run.Succeeded == false;
        }
        // Reached also when the tries ran out, and then names the outcome that never came.
        Assert.True(sawSuccess || c.Success == null, "no success was seen");
        Assert.True(sawFailure || failure == null, "no failure was seen");
    }

    /// <summary>The Warlord's and the Fighter's ancient mantles come only this way; the signs drop on tower floors.</summary>
    [Theory]
    [InlineData(SignOfKingdom, 36)]
    [InlineData(SignOfGuard, 38)]
    public void An_ancient_wing_crafted_with_a_tower_sign_is_now_and_then_the_signs_own_mantle(int sign, int wing)
    {
        var made = new List<int>();
        for (var t = 0; t < Tries && !made.Contains(wing); t++)
        {
            // The four usual inputs of the ancient wing with the sign in the fifth cell.
            Load(Item(ItemCategory.Wing, 16, 15, 8), Gem(15), Gem(10), Gem(34), Gem(sign));
            Hero.Coin = Rich;
            Craft(16);
            if (Host.CanCraftWaiting.Count > 0)
                Host.AnswerCanCraft("1");
            // The result is read after a success only, because a failure without a star leaves the
            // machine empty.
            if (Flow.Run?.Succeeded == true)
                made.Add(ItemUtils.GetId(Held[0]));
        }
        Assert.Contains(wing, made);
        // The wing of the other sign must not have turned up in any try so far, so the two signs
        // are not interchangeable.
        Assert.DoesNotContain(sign == SignOfKingdom ? 38 : 36, made);
    }
}
