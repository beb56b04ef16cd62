/*
 * Decides, each time the world is activated, which optional objects show, from the clock, the
 * saved rescue time and the character's quests; absent objects are skipped.
 */
using Vorlan.Game.Quests;

namespace Vorlan.Game.World.Spawning;

// The optional objects of a template, shown by date and by the character's progress.
public partial class WorldManager
{
    /// <summary>Minutes Selena stays in the town after her rescue.</summary>
    private const double SelenaMinutes = 180;

    private const int NatasFirstQuest = HeroSteps.Hero3P2Step1QuestId;
    private const int NatasSecondQuest = HeroSteps.Hero3P2Step2QuestId;
    private const int NatasLastQuest = HeroSteps.Hero3P2Step3QuestId;

    protected override void OnActivated()
    {
        // Hidden first, so that a Selena shown on an earlier activation goes once her 180 minutes
        // are over.
        NpcSelena?.SetActive(false);
        var record = Players.MainPlayer;
        if (record.WorldId == Worlds.Town && NpcSelena is { } selena)
        {
            var since = TimeSpan.FromTicks(Host.Now.Ticks - GameConfig.LastRescueSelena).TotalMinutes;
            if (since < SelenaMinutes)
                selena.SetActive(true);
            if (!record.UnlockEliteWorld)
                AzonaBigStone?.SetActive(true);
            else
            {
                AzonaRift?.SetActive(true);
                AzonaCanaNpc?.SetActive(true);
            }
        }
        // Shown only between quests: the first two must be finished (-1) and the last not yet.
        NatasNpc?.SetActive(
            record.QueryQuest(NatasFirstQuest) == -1
                && record.QueryQuest(NatasSecondQuest) == -1
                && record.QueryQuest(NatasLastQuest) != -1
        );
        var today = Host.Now;
        // True from 14 to 31 December.
        NoelEffect?.SetActive(today.Month == 12 && today.Day >= 14);
    }
}
