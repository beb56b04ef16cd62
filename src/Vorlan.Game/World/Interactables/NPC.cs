/*
 * Gives a person a name, a timed speech bubble and, through NpcDialog, a dialog. Activation sets
 * the drawing orders and hides the bubble, and Tick keeps the person and both texts turned to the
 * hero. A tap goes through Say, which shows a random line and starts HideBubble, and then on to
 * OpenDialog if the level allows. SayWhenPlayerReborn uses the same bubble with its own list of
 * lines.
 */
using System.Collections;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Interactables;

/// <summary>A person of the world: turns to the hero, says a line when tapped and, from level 10, opens a dialog.</summary>
public sealed class NPC : Component
{
    /// <summary>Seconds a speech bubble stays after its last line.</summary>
    public const double BubbleSeconds = 8;

    /// <summary>Below this level a tap only talks.</summary>
    public const int DialogLevel = 10;

    public NPCDialog NpcDialog { get; set; }

    public WorldText? NPCName { get; set; }

    /// <summary>The bubble's text; the bubble is the text's parent object.</summary>
    public WorldText? MessageText { get; set; }

    public List<string> Messages { get; set; } = new();

    public List<string> PlayerDieMessages { get; set; } = new();

    public GameObject? NoelHat { get; set; }

    /// <summary>
    /// Null without a text or a parent object, so callers use it with a null check.
    /// </summary>
    private GameObject? Bubble => MessageText?.GameObject.Parent;

    protected override void OnActivated()
    {
        WorldTaps.SetOrder(NPCName);
        if (MessageText is not null)
        {
            WorldTaps.SetOrder(MessageText);
            Bubble?.SetActive(false);
        }
        NoelHat?.SetActive(WorldTaps.IsHatSeason());
    }

    protected override void Tick() => WorldTaps.Face(GameObject, NPCName, MessageText);

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface)
            return;
        // Speaks before the level check below, so that people also talk to heroes who are too low
        // for the dialog.
        if (MessageText is not null && Messages.Count > 0)
            Say(Messages);
        WorldTaps.Play(AudioListing.Click);
        if (Players.MainPlayer.Level < DialogLevel)
            return;
        WorldTaps.CloseTradingPanels();
        OpenDialog();
    }

    /// <summary>Says one of the lines kept for the hero's return to life.</summary>
    public void SayWhenPlayerReborn()
    {
        if (MessageText is not null && PlayerDieMessages.Count > 0)
            Say(PlayerDieMessages);
    }

    /// <summary>
    /// Callers must have checked that MessageText is set and that the list holds at least one line.
    /// </summary>
    private void Say(List<string> lines)
    {
        MessageText!.Text = L(lines[Dice.Range(0, lines.Count)]);
        Bubble?.SetActive(true);
        // Ends the timer of an earlier line, so the newest one gets its full time: with taps at 0
        // and 5 seconds the bubble hides at 13, not at 8.
        StopAllRoutines();
        StartRoutine(HideBubble());
    }

    private IEnumerator HideBubble()
    {
        yield return Wait.Seconds(BubbleSeconds);
        Bubble?.SetActive(false);
    }

    private void OpenDialog()
    {
        if (UIManager.instance is not { } ui)
            return;
        // Values without a case, such as None or FenrirOfSelena, open nothing.
        switch (NpcDialog)
        {
            case NPCDialog.Hero1:
                ui.HeroQuestDialog?.Show();
                break;
            case NPCDialog.VizedevuOfLona:
                ui.LonaDialog?.Show();
                break;
            case NPCDialog.MeetNecroOfPaladin:
                ui.MeetNecroDialog?.Show();
                break;
            case NPCDialog.CathyAtCana:
                ui.CathyDialog?.Show();
                break;
            // The elder and Natas share a pair of dialogs: each shows one and hides the other, so
            // the two are not left open together.
            case NPCDialog.CanaElder:
                ui.ResurrectHeroDialog?.Show();
                ui.ResurrectHeroP2Dialog?.Hide();
                break;
            case NPCDialog.Natas:
                ui.ResurrectHeroDialog?.Hide();
                ui.ResurrectHeroP2Dialog?.Show();
                break;
        }
    }
}
