/*
 * Runs three rows of scrolling pictures that the player stops one after another, then compares the
 * pictures at the centre. Tick moves each running row in unit steps, and UnitStep reports a frame
 * that reaches the centre to OnStepComplete, which slows the row until it stands. _process names
 * the row being caught, from -1 before the first catch to 2 for the last, and OnCatchButton
 * advances it. When the third row stops, OnCatchComplete settles the prize; a paid Re-catch starts
 * over through OnActivated.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>The Line Up mini game: three rows of pictures scroll; three Catches stop them, three alike win a Lucky Box.</summary>
public sealed partial class LineUpDialog : GameDialog
{
    public const int Fee = 25;

    /// <summary>A row runs from -Wrap to Wrap in position units; its three frames stand 370 apart.</summary>
    public const int Wrap = 555;
    /// <summary>
    /// Three gaps of 370 make 1110, the full run from -555 to 555, so the frames stay evenly spread
    /// when one wraps round.
    /// </summary>
    public const int Spacing = 370;
    public const int StartSpeed = 16;

    /// <summary>The pictures; the first three are Lucky Box +1, +2 and +3.</summary>
    public static readonly string[] Pic =
    [
        "icons/box-gift",
        "icons/box-gold",
        "icons/item-crystal",
        "icons/gem-sun",
        "icons/gem-moon",
    ];

    /// <summary>
    /// Signed speed of each row in units per tick: the sign gives the direction, and 0 means it has
    /// come to rest.
    /// </summary>
    private readonly float[] _direct = new float[3];
    private readonly bool[] _stop = new bool[3];
    private readonly int[] _stopCount = new int[3];
    private int _process = -1;

    /// <summary>The prize of the last won game (a Box word), 0 after a loss.</summary>
    public long LastPrize { get; private set; }

    private Image[][] Rows => [Top, Mid, Bot];
    private Control[][] Frames => [RTop, RMid, RBot];

    /// <summary>
    /// The buttons are set after Open because OnActivated makes CatchButton visible. An unpaid
    /// visit shows only Re-catch, which charges the fee first.
    /// </summary>
    public void Show(bool paid)
    {
        Open();
        CatchButton.Visible = paid;
        RecatchButton.Visible = !paid;
    }

    protected override void OnActivated()
    {
        _process = -1;
        CatchButton.Interactable = false;
        for (var r = 0; r < 3; r++)
        {
            _stop[r] = false;
            _direct[r] = r == 1 ? -StartSpeed : StartSpeed;
            _stopCount[r] = 0;
            // Each row draws from its own copy of Pic and removes what it draws, so its three
            // pictures differ and at most one of them can match the centre of another row.
            var list = new List<string>(Pic);
            for (var i = 0; i < 3; i++)
            {
                var k = Dice.Range(0, list.Count);
                Rows[r][i].Sprite = list[k];
                list.RemoveAt(k);
            }
        }
        CatchButton.Visible = true;
        CatchButton.Interactable = true;
    }

    protected override void Tick()
    {
        for (var r = 0; r < 3; r++)
        {
            if (_stop[r])
                continue;
            // The speed is whole steps of one unit rather than one jump, so no frame can leap over
            // the centre. The limit is read again at each step and shrinks as soon as
            // OnStepComplete slows the row.
            for (var k = 0; k < Math.Abs(_direct[r]); k++)
                UnitStep(r);
        }
    }

    private void UnitStep(int r)
    {
        foreach (var frame in Frames[r])
        {
            var x = frame.Position.X;
            // Read for each frame, since OnStepComplete may bring the speed to 0 during this loop.
            // The frame that caused the stop then stays at the centre.
            var d = _direct[r];
            if ((int)d != 0)
                x += Math.Sign(d);
            if (d > 0 && x >= Wrap)
                x = -Wrap;
            else if (d < 0 && x <= -Wrap)
                x = Wrap;
            frame.Position = new Vector2(x, frame.Position.Y);
            if ((int)x == 0)
                OnStepComplete(r);
        }
    }

    public void OnCatchButton()
    {
        if (_process >= 2)
            return;
        // Moves on to the next row. The button stays disabled until that row has stopped, so rows
        // are caught strictly in the order 0, 1, 2.
        _process++;
        _stopCount[_process] = (int)(Math.Abs(_direct[_process]) * 0.5f);
        CatchButton.Interactable = false;
    }

    public void OnStepComplete(int processIndex)
    {
        // Rows not yet caught also pass the centre; they are ignored here and keep full speed.
        if (processIndex != _process || _stop[processIndex])
            return;
        _stopCount[processIndex]--;
        // From 16 the speed falls to 12, 8, 4 and 0 on four centre crossings, while the count goes
        // from 8 to 4. The speed therefore ends the spin, with a picture exactly at the centre.
        _direct[processIndex] += _direct[processIndex] > 0 ? -4 : 4;
        var done = processIndex == 2 ? _stopCount[processIndex] < 1 : _stopCount[processIndex] <= 0;
        if (!done && (int)_direct[processIndex] != 0)
            return;
        _stop[processIndex] = true;
        if (processIndex < 2)
            CatchButton.Interactable = true;
        else
            OnCatchComplete();
    }

    private string? CentrePicture(int r)
    {
        for (var i = 0; i < 3; i++)
            if ((int)Frames[r][i].Position.X == 0)
                return Rows[r][i].Sprite;
        return null;
    }

    public void OnCatchComplete()
    {
        var centre = CentrePicture(0);
        // Row 0 counts as the first match, and rows 1 and 2 can add one each, so 3 means that all
        // three centres are alike.
        var count = centre is null ? 0 : 1;
        for (var r = 1; r < 3 && centre is not null; r++)
        for (var i = 0; i < 3; i++)
            if ((int)Frames[r][i].Position.X == 0 && Rows[r][i].Sprite == centre)
                count++;
        LastPrize = 0;
        if (count == 3)
        {
            QuestUi.Play(AudioListing.Lucky);
            var index = Array.IndexOf(Pic, centre);
            // The place in Pic sets the box: index 2 gives Lucky Box +3. Three alike of the later
            // pictures still win box 1, but without the gift dialog.
            var id = index is >= 0 and < 3 ? index + 1 : 1;
            if (index is >= 0 and < 3)
                QuestUi.Ui?.MiniGameGiftDialog?.Show(centre!, L("Lucky Box +" + id));
            LastPrize = ItemUtils.CreateItem(ItemCategory.Box, id);
            GivePrize(LastPrize);
        }
        else
            QuestUi.Play(AudioListing.Unlucky);
        CatchButton.Visible = false;
        RecatchButton.Visible = true;
    }

    /// <summary>
    /// The won box goes into the first free cell, or to the ground at the hero's feet when the bag is full; both
    /// files are saved at once, so a paid prize survives quitting.
    /// </summary>
    private static void GivePrize(long prize)
    {
        var p = Players.MainPlayer;
        var cell = -1;
        // Stops at the first cell holding 0. A missing bag leaves cell at -1, so the prize is
        // dropped on the ground then too.
        for (var i = 0; p.InventoryItems is { } bag && i < bag.Length && cell < 0; i++)
            if (bag[i] == 0)
                cell = i;
        if (cell >= 0)
        {
            p.InventoryItems![cell] = prize;
            QuestUi.RedrawInventory();
        }
        else
            QuestUi.DropAtHero(prize);
        p.Save(true);
        GameConfig.Save();
    }

    public void OnReCatchButton()
    {
        if (GameConfig.Diamond < Fee)
        {
            MsgBox.Show(
                L("You don't have enough Diamond!, buy more?"),
                yes =>
                {
                    if (yes)
                        QuestUi.Ui?.ShopDialog?.Show(6);
                }
            );
            return;
        }
        QuestUi.PayDiamonds(Fee);
        GameConfig.Save();
        // The dialog is already open, so the new round is started by hand: new pictures, full
        // speed and the Catch button back.
        OnActivated();
        RecatchButton.Visible = false;
    }
}
