/*
 * Runs everything a killing blow sets off. Hit calls KillRoad when health is still 0 or less after
 * HealthRules, and it raises spirits, may open the rift, plays the death and then pays out. One
 * experience figure passes through the payout: Experience computes it, MaxLevelRule turns it into
 * 0 at the level cap, and DropLoot sizes the coins by it. Quest and world listeners are told last.
 * The rewards are written straight into the shared player record, which is then marked as
 * modified.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Quests;
using Vorlan.Game.Skills.Summoner;
using Vorlan.Game.UI;
using Vorlan.Game.World.Drops;
using Vorlan.Game.World.Feedback;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Monsters;

// The kill road: what a killing blow sets off, in order, and the rewards of the kill.
public partial class BaseMonster
{
    private const int MaxLevel = GameConfig.MaxLevel;
    private const float ThrustKnockBack = 4;

    private const int GreatGeneralFlag = 55;
    private const int FameQuest = HeroSteps.Hero3P1Step3QuestId;
    private const int FirstResurrectQuest = HeroSteps.Hero3P2Step1QuestId;
    private const int SecondResurrectQuest = HeroSteps.Hero3P2Step2QuestId;
    private const int HeroQuest = HeroSteps.Hero1QuestId;

    /// <summary>
    /// Hit returns at once for a dead monster and Die sets IsDied, so one death runs this only
    /// once.
    /// </summary>
    private void KillRoad(Blow b)
    {
        BoneSpirits(b);
        OpenRift();
        Die();
        if (b.Skill is { } skill)
        {
            Players.MainPlayer.CurrentCharacter?.OnMonsterDie(this);
            if (skill.SkillModel.HasThrust)
            {
                var heroX = GameController.instance?.MainPlayer?.Transform.Position.X ?? 0;
                // Pushes the body away from the hero: to the right when it stands right of him,
                // otherwise to the left.
                _position.X += Transform.Position.X > heroX ? ThrustKnockBack : -ThrustKnockBack;
            }
        }
        // Set after the push, so that the slide target includes it.
        _thrustTarget = _position;
        SetHealthFill(0);
        if (b.M < 1 && b.S < 1)
        {
            // A kill by the element parts alone pays nothing, but it may still be a floor's last monster.
            GameController.instance?.WorldManager?.CheckAndUpdateSevenTowers();
            return;
        }
        var exp = Experience();
        exp = MaxLevelRule(exp);
        UIManager.instance?.UpdateExp(exp);
        var record = Players.MainPlayer;
        // DropLoot has to see the figure after the cap rule, because an experience of 0 also means
        // no coins.
        var coinsWithoutExp = DropLoot(exp);
        if (exp >= 1 && !coinsWithoutExp)
            CoolMessage.instance?.AddMessage(L("Obtained", true) + exp + " " + L("Exp"));
        QuestController.instance?.OnMonsterKilled(MonsterId);
        GameController.instance?.OnMonsterKilled(this, exp);
        GameController.instance?.WorldManager?.CheckAndUpdateSevenTowers();
        record.IsModified = true;
    }

    private void BoneSpirits(Blow b)
    {
        var record = Players.MainPlayer;
        if (b.Skill is null || record.ClassType != CharacterData.Summoner)
            return;
        var points = record.GetSkillPoint(SummonerRules.SpiritsPassive);
        if (points < 1 || GameController.instance?.GetSkillById(SummonerRules.SpiritsPassive) is not { } model)
            return;
        // The skill model's damage fields serve here as a percentage chance, a base plus a step
        // for each point.
        if (!(model.MinDamage + model.DamageStepBase * points > Dice.Roll()))
            return;
        // One spirit, and one more for every full 50 points: 49 points raise one, 100 raise three.
        for (var i = 0; i < points / 50 + 1; i++)
        {
            if (PoolManager.instance?.Spawn<BoneSpirit>("BoneSpirit", false) is not { } spirit)
                continue;
            spirit.FollowType = 0;
            spirit.Character = record.CurrentCharacter;
            spirit.Transform.Position =
                Transform.Position + new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f));
            // Both values grow with the points: 40 points give a Life of 16 and a Range of 5.25.
            // They are set before the spirit is switched on, so it starts with them.
            spirit.Life = 5 + 0.275f * points;
            spirit.Range = 4 + 0.03125f * points;
            spirit.GameObject.SetActive(true);
        }
    }

    /// <summary>
    /// Three cases open the rift: a rift guard in world 13 on a roll, a rift monster in world 17 or
    /// 18 without one, and any monster in world 12 for a hero at the level cap with enough hero
    /// status. Only the last asks that the rift be closed; the first two move an open one to the
    /// new spot.
    /// </summary>
    private void OpenRift()
    {
        var world = GameController.CurrentWorld.Id;
        var rift = GameController.instance?.WorldManager?.Rift;
        var record = Players.MainPlayer;
        if (MonsterId == MonsterIds.RiftGuard && world == 13)
        {
            if (rift is not null && Dice.Roll() <= 19)
                Show(rift);
        }
        else if (MonsterId == MonsterIds.RiftMonster && world is 17 or 18)
        {
            if (rift is not null)
                Show(rift);
        }
        else if (
            world == 12
            && rift is { ActiveSelf: false }
            && record.Level == MaxLevel
            && record.HeroStatus >= 2
            && Dice.Roll() <= 4
        )
            Show(rift);

        void Show(Engine.Scenes.GameObject r)
        {
            r.Transform.LocalPosition = Transform.LocalPosition;
            r.SetActive(true);
        }
    }

    private int Experience()
    {
        var record = Players.MainPlayer;
        var t = ExperienceThreshold;
        // The table's value varies by up to a tenth either way, so 1000 gives about 900 to 1100.
        var b = (int)(t + Dice.Range(-0.1f * t, 0.1f * t));
        if (t >= MonsterIds.FinalBossThreshold)
        {
            // The first final boss kill pays in full and sets the flag; later ones pay a flat 2000
            // to 3000.
            if (record.HasKillFinalBoss != 0)
                b = Dice.Range(2000, 3000);
            else
                record.HasKillFinalBoss = 1;
        }
        // A multiplier of 0 would wipe out all experience, so it is corrected in the record
        // itself.
        if (record.ExpMul == 0)
            record.ExpMul = 1;
        var e = (int)(b * 1.5f);
        var x = unchecked(e * record.ExpMul);
        // A hero above the monster's level gets a share by level: e 1500 with multiplier 2 is
        // 3000, and a level 50 monster pays a level 100 hero 1500 of it.
        if (Level < record.Level)
            x = (int)((float)Level / record.Level * x);
        // The message carries e, the amount before the multiplier and the level share, and is sent
        // only below the cap.
        if (record.Level < MaxLevel && e >= 1)
            GameSenders.SendKilledMonster(MonsterId, record.WorldId, e);
        return x;
    }

    /// <summary>At the level cap a kill gives fame points to a flag bearer and experience to nobody.</summary>
    private int MaxLevelRule(int x)
    {
        var record = Players.MainPlayer;
        if (record.Level < MaxLevel)
            return x;
        // Fame needs an elite monster, time left on the flag, fame data and the flag item itself;
        // if one is missing, only the level cap message appears.
        if (
            EliteRes > 0
            && record.GreatGeneralFlagTime >= 1
            && record.FameData is { } fame
            && record.GetItemCount(ItemCategory.Gem, GreatGeneralFlag) >= 1
        )
        {
            if (record.QueryQuest(FameQuest) >= 0)
                fame[0] += x;
            // Three elite kinds also count in a cell of their own, whether or not the fame quest
            // is running.
            var cell = MonsterId switch
            {
                MonsterIds.EliteWizard => 4,
                MonsterIds.EliteBlader => 3,
                MonsterIds.EliteKnight => 2,
                _ => -1,
            };
            if (cell >= 0 && cell < fame.Length)
                fame[cell] += x;
            CoolMessage.instance?.AddWarning(L("Obtained", true) + x + " " + L("Fame Points"));
        }
        else
            CoolMessage.instance?.AddMessage(L("You have reached max level!"));
        // The 0 keeps the experience bar still and stops DropLoot from dropping coins.
        return 0;
    }

    /// <summary>The drop by monster kind; true when the kill paid no experience and so skips its message.</summary>
    private bool DropLoot(int exp)
    {
        // The three special monsters return from their own case and never reach the general roll
        // below.
        switch (MonsterId)
        {
            case MonsterIds.DarkMona:
                var gem =
                    Dice.Roll() < 60
                        ? ItemUtils.CreateItem(ItemCategory.Gem, 14)
                        : GodItem(ItemUtils.CreateItem(ItemCategory.Gem, 17));
                DropItem(gem);
                MsgSenders.SendUserEvent(3, 0);
                return false;
            case MonsterIds.TowerLord:
                DropItem(GodItem(ItemUtils.CreateItem(ItemCategory.Gem, 16)));
                MsgSenders.SendUserEvent(4, 0);
                return false;
            case MonsterIds.SuperItemMonster:
                DropItem(ItemUtils.CreateRandomSuperItem());
                MsgSenders.SendUserEvent(2, 0);
                if (Dice.Roll() <= 9 && Players.MainPlayer.GetItemCount(ItemCategory.Gem, 54) >= 1)
                    DropItem(ItemUtils.CreateItem(ItemCategory.Gem, 52));
                return false;
        }
        var r = Dice.Roll();
        // A roll below 50 means coins, 50 to 74 an item, and anything higher nothing.
        if (r < 50)
        {
            // The only path that returns true: coins were rolled, but there is no experience to
            // size them by.
            if (exp < 1)
                return true;
            DropCoins(exp);
        }
        else if (r < 75)
            DropKillItem();
        return false;
    }

    private static long GodItem(long item)
    {
        ItemUtils.SetGodType(item, 1024);
        return item;
    }

    private void DropItem(long item)
    {
        if (PoolManager.instance?.Spawn<ItemDropped>("ItemDropped", false) is not { } drop)
            return;
        var at = Transform.Position;
        drop.SetPosition(at.X, at.Y);
        drop.SetItem(item);
    }

    private void DropCoins(int x)
    {
        var record = Players.MainPlayer;
        // After more than 50 resets or any relife, coins are four fifths of the experience less up
        // to a tenth of it: 1000 gives 700 to 800, where others get 900 to 1100.
        float c =
            record.ResetCount > 50 || record.RelifeCount >= 1
                ? unchecked(x * 4) / 5f + Dice.Range(-x / 10f, 0)
                : x + Dice.Range(-x / 10f, x / 10f);
        var rune = record.CurrentCharacter?.IncreaseGoldRune ?? 0;
        if (rune >= 1)
            c += c * (rune + 100) / 100;
        var pool = PoolManager.instance;
        var at = Transform.Position;
        if (pool?.Spawn<CoinText>("Coin", false) is { } coin)
        {
            coin.Transform.Position = at;
            coin.Show(SpriteRenderer?.SortingOrder ?? 0, (int)c);
        }
        // The sum is taken as a long so that it cannot wrap. A drop that would reach the maximum
        // is refused whole, not topped up to it.
        if ((long)c + record.Coin < Players.MaxCoins)
            record.Coin += (int)c;
        else
            CoolMessage.instance?.AddWarning(L("You have reached maximum coin!"));
        if (GameConfig.CoinDropEffect && pool?.Spawn<CoinDropEffect>("CoinDropEffect", false) is { } effect)
        {
            effect.Transform.Position = at;
            effect.Target = GameController.instance?.MainPlayer?.GameObject;
            effect.Rate =
                c < 100 ? 10
                : c < 500 ? 20
                : c < 1000 ? 30
                : 40;
            effect.GameObject.SetActive(true);
        }
    }

    private void DropKillItem()
    {
        var record = Players.MainPlayer;
        // This ordinary item is the fallback; a quest item found below takes its place.
        var item = ItemUtils.CreateItemByMonsterLevel(Level, record.WorldId);
        var found = false;
        if (QuestController.instance is { } quests)
        {
            // One index is used for all finding quests, so a quest whose list is shorter or empty
            // at that place is skipped.
            var k = quests.GetFindingItemQuestIndex();
            foreach (var quest in quests.FindingQuest)
            {
                if (quest.FindingItem is not { } items || k >= items.Length || items[k] is not { } model)
                    continue;
                if (!(Dice.Roll() < quest.FindingItemDropRate))
                    continue;
                // A quest item the hero already carries does not drop again.
                if (record.GetItemCount((int)model.Category, model.Id) > 0)
                    continue;
                if (record.QueryQuest(quest.Id) < 0)
                    continue;
                if (quest.AppearMapId?.Contains(record.WorldId) == true)
                {
                    // The loop goes on after a match, so with several the last quest's item is the
                    // one dropped.
                    item = ItemUtils.CreateItem(model.Category, model.Id, 9);
                    found = true;
                }
            }
        }
        // The hero and resurrection quests get their chance only when no finding quest supplied an
        // item.
        if (!found)
            item = QuestDrops(item);
        if (item == 0)
            return;
        if (ItemUtils.GetCategory(item) == (int)ItemCategory.Gem)
            AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
        DropItem(item);
    }

    private long QuestDrops(long item)
    {
        var record = Players.MainPlayer;
        if (record.QueryQuest(HeroQuest) >= 0)
        {
            // One roll serves all three monsters, and the higher the monster id, the lower the
            // roll has to be.
            var r = Dice.Roll();
            if (r <= 9 && MonsterId == 12)
                item = ItemUtils.CreateItem(ItemCategory.Quest, 10);
            else if (r <= 4 && MonsterId == 16)
                item = ItemUtils.CreateItem(ItemCategory.Quest, 11);
            else if (r == 0 && MonsterId == 19)
                item = ItemUtils.CreateItem(ItemCategory.Quest, 12);
        }
        if (record.GreatGeneralFlagTime < 1 || record.ResurrectData is not { } data)
            return item;
        var world = record.WorldId;
        if (record.QueryQuest(FirstResurrectQuest) >= 0)
        {
            if (Dice.Roll() > 2 || data.Length < 1)
                return item;
            var w = data[0];
            var n = record.GetItemCount(ItemCategory.Quest, 32);
            for (var i = 0; i < 3; i++)
            {
                // The cell packs world ids in 16-bit slots, and the number of items already held
                // picks the slot, so the worlds must be visited in order. With one item held and a
                // cell of 0x00080007, slot 1 holds 8 and the next item drops in world 8.
                var id = (int)((w >> (16 * i)) & 0xFFFF);
                if (id != 0 && id == world && n == i)
                    return ItemUtils.CreateItem(ItemCategory.Quest, 32);
            }
        }
        else if (record.QueryQuest(SecondResurrectQuest) >= 0)
        {
            if (Dice.Roll() > 3 || data.Length < 3)
                return item;
            var n = record.GetItemCount(ItemCategory.Quest, 33);
            if (n > 6)
                return item;
            // Seven items run over two cells, counts 0 to 3 in data[1] and 4 to 6 in data[2]. With
            // 5 held, slot 5 % 4 = 1 of data[2] names the world.
            var cell = n < 4 ? data[1] : data[2];
            var id = (int)((cell >> (16 * (n % 4))) & 0xFFFF);
            if (id >= 1 && id == world)
                return ItemUtils.CreateItem(ItemCategory.Quest, 33);
        }
        return item;
    }
}
