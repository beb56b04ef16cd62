using Vorlan.Engine.UI;
using Vorlan.Game.Data.Save;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>The hero challenge: raise the Great General Flag, then earn the fame of Cana's elite.</summary>
public sealed class HeroChallengeQuestDialog : GameDialog
{
    public const int FlagGem = 55;
    public const int Step1Fee = 899_999_999;
    public const int Step2Fee = 1_800_000_000;
    public static readonly long[] FameGoals = [2_000_000, 15_000_000, 50_000_000];

    public HeroChallengeQuestDialog()
        : base("HeroChallengeQuestDialog", "Hero Challenge")
    {
        var body = QuestUi.Body(this, 760);
        NotEnough = HeroSteps.Step(body, "NotEnough", L("Only a worthy hero of level 300 can take the challenge."));
        Done = HeroSteps.Step(body, "Done", L("You have passed the hero challenge!"));
        Detail = body.Add(
            new Column("Detail")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 8,
                Visible = false,
            }
        );
        GreatGeneralFlag = Detail.Add(
            new Image("icons/item-star", "GreatGeneralFlag") { Size = new Vector2(64, 64), PreserveAspect = true }
        );
        GreatGeneralFlag.SetFloat("_Level", 15);
        Step1 = HeroSteps.Step(Detail, "Step1", L("Bring a Great General Flag and raise it."));
        Step2 = HeroSteps.Step(
            Detail,
            "Step2",
            L("While the flag flies, defeat the Elite Knights, Bladers and Wizards of Cana.")
        );
        EliteKnight = QuestUi.Text(Detail, "EliteKnight");
        EliteBlader = QuestUi.Text(Detail, "EliteBlader");
        EliteWizard = QuestUi.Text(Detail, "EliteWizard");
        DurationText = QuestUi.Text(body, "DurationText", "", Theme.BodyMuted);
        DurationAfterCompletedText = QuestUi.Text(body, "DurationAfterCompletedText", "", Theme.BodyMuted);
        ProceedButton = QuestUi.Action(
            QuestUi.Buttons(body),
            "ProceedButton",
            L("Proceed"),
            ButtonKind.Go,
            OnProceedButton
        );
    }

    public Label NotEnough { get; }
    public Label Done { get; }
    public Column Detail { get; }
    public Label Step1 { get; }
    public Label Step2 { get; }
    public Image GreatGeneralFlag { get; }
    public Button ProceedButton { get; }
    public Label ActionText => ProceedButton.Label;
    public Label DurationText { get; }
    public Label DurationAfterCompletedText { get; }
    public Label EliteKnight { get; }
    public Label EliteBlader { get; }
    public Label EliteWizard { get; }

    private static int FlagCell() => QuestUi.FindFirst(ItemCategory.Gem, FlagGem);

    private static string Effective(int seconds) =>
        L(
            "Hmm, This Great General Flag is only effective for {0} minutes, {1} seconds!|"
                + seconds / 60
                + "|"
                + seconds % 60
        );

    private static bool FameMet(ItemBucket? fame) =>
        fame is { Length: > 4 } && fame[2] >= FameGoals[0] && fame[3] >= FameGoals[1] && fame[4] >= FameGoals[2];

    protected override void OnActivated()
    {
        QuestUi.Ui?.InventoryDialog.Hide();
        NotEnough.Visible = Done.Visible = Detail.Visible = Step1.Visible = Step2.Visible = false;
        HeroSteps.Set(ProceedButton, false, L("Proceed"));
        DurationText.Text = DurationAfterCompletedText.Text = "";
        var p = HeroSteps.Player;
        var a = p.QueryQuest(HeroSteps.Hero3P1Step1QuestId);
        var b = p.QueryQuest(HeroSteps.Hero3P1Step2QuestId);
        if ((a == -1 && b == -1) || HeroSteps.ChallengePassed(p))
        {
            Done.Visible = true;
            CheckGreatGeneralAfterCompleteQuest();
            return;
        }
        if (p.HeroStatus < 2 || p.Level < HeroSteps.FinalLevel)
        {
            NotEnough.Visible = true;
            return;
        }
        if (a == -2 || a >= 0)
        {
            Detail.Visible = Step1.Visible = true;
            if (a == -2)
                HeroSteps.Set(ProceedButton, true, L("Receive"));
            else
                HeroSteps.Set(ProceedButton, FlagCell() >= 0, FlagCell() >= 0 ? L("Proceed") : L("In progress"));
            return;
        }
        if (p.GreatGeneralFlagTime == 0)
            StartFlag(removeSpent: true);
        if (FlagCell() < 0)
        {
            p.GreatGeneralFlagTime = 0;
            HeroSteps.SaveBoth();
        }
        DurationText.Text =
            p.GreatGeneralFlagTime <= 0
                ? L("You have to find Great General Flag again!")
                : Effective(p.GreatGeneralFlagTime);
        var fame = p.FameData;
        EliteKnight.Visible = EliteBlader.Visible = EliteWizard.Visible = fame is { Length: > 4 };
        if (fame is { Length: > 4 })
        {
            EliteKnight.Text = L("Elite Knight: {0}/{1}|" + fame[2] + "|2M");
            EliteBlader.Text = L("Elite Blader: {0}/{1}|" + fame[3] + "|15M");
            EliteWizard.Text = L("Elite Wizard: {0}/{1}|" + fame[4] + "|50M");
        }
        if (b == -2)
        {
            Detail.Visible = Step2.Visible = true;
            HeroSteps.Set(ProceedButton, true, L("Receive"));
        }
        else if (b >= 0)
        {
            Detail.Visible = Step2.Visible = true;
            var ready = p.Coin >= Step2Fee && FameMet(fame);
            HeroSteps.Set(ProceedButton, ready, ready ? L("Proceed") : L("In progress"));
        }
    }

    /// <summary>Starts the first flag of the inventory: its minutes become running seconds and it stays spent in its cell.</summary>
    private static void StartFlag(bool removeSpent)
    {
        var p = HeroSteps.Player;
        var cell = FlagCell();
        if (cell < 0 || p.InventoryItems is not { } bag)
            return;
        var minutes = ItemUtils.GetAmount(bag[cell]);
        if (minutes != 0)
        {
            p.GreatGeneralFlagTime = (short)(minutes * 60);
            bag[cell] = ItemUtils.SetAmount(bag[cell], 0);
        }
        else if (removeSpent)
            bag[cell] = 0;
        HeroSteps.SaveBoth();
    }

    public void CheckGreatGeneralAfterCompleteQuest()
    {
        var p = HeroSteps.Player;
        if (p.GreatGeneralFlagTime == 0)
            StartFlag(removeSpent: false);
        if (p.GreatGeneralFlagTime >= 1)
            DurationAfterCompletedText.Text = Effective(p.GreatGeneralFlagTime);
    }

    public void OnProceedButton()
    {
        var p = HeroSteps.Player;
        if (p.HeroStatus < 2 || p.Level < HeroSteps.FinalLevel)
            return;
        var a = p.QueryQuest(HeroSteps.Hero3P1Step1QuestId);
        var b = p.QueryQuest(HeroSteps.Hero3P1Step2QuestId);
        if (a == -2)
        {
            p.SetQuestReceived(HeroSteps.Hero3P1Step1QuestId);
            OnActivated();
            return;
        }
        if (a >= 0 && FlagCell() >= 0)
        {
            if (p.Coin < Step1Fee)
                HeroSteps.NotEnoughCoins();
            else
            {
                p.Coin -= Step1Fee;
                p.SetQuestCompleted(HeroSteps.Hero3P1Step1QuestId);
                p.Save(false);
                HeroSteps.Completed();
                var bag = p.InventoryItems!;
                var cell = FlagCell();
                p.GreatGeneralFlagTime = (short)(ItemUtils.GetAmount(bag[cell]) * 60);
                bag[cell] = ItemUtils.SetAmount(bag[cell], 0);
                HeroSteps.SaveBoth();
                OnActivated();
            }
        }
        if (b == -2)
        {
            p.SetQuestReceived(HeroSteps.Hero3P1Step2QuestId);
            if (p.FameData is not { Length: > 4 })
            {
                p.FameData = new ItemBucket(new byte[Data.Characters.CharacterData.FameCells * 8]);
                p.Save(false);
            }
            OnActivated();
            return;
        }
        if (b == -1 || p.Coin < Step2Fee || !FameMet(p.FameData))
            return;
        var fame = p.FameData!;
        if ((fame[1] & 0xFFFF) == 0)
            fame[1] = 1;
        p.Coin -= Step2Fee;
        p.SetQuestCompleted(HeroSteps.Hero3P1Step2QuestId);
        p.Save(false);
        HeroSteps.Completed();
        if (FlagCell() is var flag and >= 0)
            p.InventoryItems![flag] = 0;
        HeroSteps.SaveBoth();
        OnActivated();
    }
}
