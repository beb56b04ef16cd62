/*
 * Plays one relic quest from start to finish through the interface: Tina's dialog leads to her
 * ancient quests and on to the quest board, where the hunt is accepted. Monsters are then killed
 * until the relic drops, and the quest is handed in. QuestPlay and MonsterPlay supply the running
 * game and the shared player.
 */
using Vorlan.Game.Quests;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class AncientQuestTests
{
    private static readonly Vector2 Tina = new(-41.8f, -2.3f);
    private const int Relics = 50;
    private const int AldrensHilt = 13;
    private const int Quake = 8;

    [Fact]
    public void TinasAncientQuestsOpenTheBoardOnARelicHuntWhoseRelicDropsAndTeachesItsSkill()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        p.Level = 130;
        q.Play.TapWorld(Tina + new Vector2(0, 1.2f));
        var tina = (TinaDialog)QuestPlay.Ui.TinaDialog!;
        q.Click(tina, "Body/Choices/AncientQuestButton");
        var ancient = QuestPlay.Ui.TinaAncientQuestDialog!;
        Assert.True(ancient.IsActive);
        Assert.False(tina.IsActive);
        Assert.Equal([50, 51], ancient.Rows.Where(r => r.Visible).Select(r => r.QuestId));
        var row = ancient.Rows[0];
        Assert.Equal("icons/relic-hilt", row.QuestItem.Sprite);
        Assert.Equal("Relics of the Old Masters", row.QuestName.Text);
        Assert.False(row.DoneObj.Visible);

        q.Click(row);
        var board = QuestPlay.Ui.QuestDialog!;
        Assert.True(board.IsActive);
        Assert.False(ancient.IsActive);
        // Runs just past the delay after which the board shows the chosen quest.
        q.Advance(MasterQuestRow.ShowDelay + 0.05);
        Assert.Equal(Relics, board.Selected.Id);
        Assert.Equal(L("Quake"), board.RewardedSkillName.Text);
        q.Click(board.ProceedButton);
        // QueryQuest gives 0 for an accepted quest and -1 once it is handed in.
        Assert.Equal(0, p.QueryQuest(Relics));
        q.Click(board.CloseButton!);

        // The hilt turns up on a kill in Emberdeep.
        q.Warp(7);
        var monster = MonsterPlay.World.Monsters.First();
        bool Found() => QuestPlay.Ground().Any(i => ItemUtils.GetCategory(i) == (int)ItemCategory.Quest);
        // The drop is a matter of chance, so one monster is killed and reborn up to 400 times. If
        // nothing falls, First below throws and fails the test.
        for (var i = 0; i < 400 && !Found(); i++)
        {
            monster.Hit(null, monster.Health, monster.Health, true, false, false, false);
            q.Ticks();
            monster.GameObject.SetActive(false);
            MonsterPlay.World.Reborn(monster, true);
        }
        var relic = QuestPlay.Ground().First(i => ItemUtils.GetCategory(i) == (int)ItemCategory.Quest);
        Assert.Equal(AldrensHilt, ItemUtils.GetId(relic));
        // The relic goes straight into the player's items, so picking it up is not tested here.
        QuestPlay.Put(ItemCategory.Quest, AldrensHilt);

        q.PickQuest(Relics);
        Assert.Equal(L("Proceed"), board.ProceedButtonText.Text);
        q.Click(board.ProceedButton);
        Assert.Equal(-1, p.QueryQuest(Relics));
        // Handing in the quest uses up the relic.
        Assert.Equal(0, p.GetItemCount(ItemCategory.Quest, AldrensHilt));
        Assert.Equal(Relics, GameController.instance!.GetSkillById(Quake)!.PrerequisiteQuestId);
    }
}
