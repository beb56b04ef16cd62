/*
 * Follows its caster for a set life, giving the local hero a defence value and firing volleys of
 * ice bolts when the passive has points. OnLaunch raises the hero's shield count and works out the
 * volley settings, and Tick times the volleys and the end. Volley chooses monsters and CreateBolt
 * launches one bolt at each. Overlapping shields share ManaShieldCount and ManaShieldDefense on
 * the hero, so each launch must be matched by one End, except on death, which clears both.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>
/// A shield of mana round the hero: defence for its life and, with the bolt passive, volleys of ice bolts at
/// the monsters near by. Shields cast over one another keep the defence until the last one ends.
/// </summary>
public class ManaShield : BaseSkill, IRunningBuff
{
    public const int BoltPassive = 304;
    public const string BoltTemplate = "IceBolt";

    /// <summary>Half-widths of the ellipse round the hero the bolts look for monsters in.</summary>
    public static readonly Vector2 BoltReach = new(7, 2.5f);

    public float _life;

    public void SetRemainingLife(float seconds) => _life = seconds;

    protected int _numberOfBolt;
    protected float _iceBoltSpeed;
    protected float _speedCount;
    /// <summary>
    /// Monsters found by the latest volley, null until the first; CreateBolt fires nothing while it
    /// is null or empty.
    /// </summary>
    protected List<BaseMonster>? _tempMons;

    /// <summary>Seconds between volleys for the bolt passive's points.</summary>
    public static float VolleyInterval(int points)
    {
        // More points shorten the wait: 100 points give (501 - 225) / 100, or 2.76 seconds. From
        // 223 points the result falls below zero and half a second is used instead.
        var s = (501 - 2.25f * points) / 100;
        return s <= 0 ? 0.5f : s;
    }

    /// <summary>Bolts a volley: one per 20 points and one more, plus the Wizard's right-hand bonus.</summary>
    public static int BoltsPerVolley(int points, CharacterData record)
    {
        // Whole-number division: 45 points give 2 + 1, or 3 bolts. A Wizard holding a super item
        // of id 5 adds 3 and 1, for 7 in all.
        var n = points / 20 + 1;
        var item = record.RightHandItem;
        if (record.ClassType == CharacterData.Wizard && item != 0)
        {
            n += ItemUtils.GetId(item) switch
            {
                2 => 1,
                5 => 3,
                _ => 0,
            };
            // Super is tested first, so one item cannot earn both extras.
            if (ItemUtils.IsSuper(item))
                n += 1;
            else if (ItemUtils.IsLegendItem(item))
                n += 2;
        }
        return n;
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        var record = Players.MainPlayer;
        if (Character is { } skiller)
        {
            // A recast overwrites the defence rather than adding to it; the count is what records
            // how many shields are running.
            skiller.ManaShieldDefense = record.GetManaShieldDedense(SkillModel.Id);
            skiller.ManaShieldCount++;
            _life = record.GetExistTime(SkillModel.Id);
            // The display takes whole seconds, so a life of 12.7 shows as 12.
            if (UIManager.instance is { } ui)
                ui.BuffSkillTimeValue = (int)_life;
        }
        else if (GCharacter is { } avatar)
            _life = avatar.GetExistTime(SkillModel.Id);
        Transform.Position = caster.Object.Transform.Position;
        GameObject.SetActive(true);
        // The check keeps a shield from being listed twice; End removes one entry.
        if (GCharacter is { } remote && !remote.FollowingSkill.Contains(this))
            remote.FollowingSkill.Add(this);
        // Cleared before the passive is looked at, because a reused copy would otherwise keep the
        // bolts of its last cast when there are no points now.
        _speedCount = 0;
        _numberOfBolt = 0;
        _tempMons = null;
        // A remote copy counts as having no points, so volleys come from the local hero's shield.
        var p = IsLocal ? record.GetSkillPoint(BoltPassive) : 0;
        if (p <= 0)
            return;
        _iceBoltSpeed = VolleyInterval(p);
        _numberOfBolt = BoltsPerVolley(p, record);
    }

    protected override void Tick()
    {
        // Death drops the defence and the whole count at once, whatever number of shields overlap.
        // It bypasses End, which would take one more off the cleared count.
        if (IsLocal && Character is { IsDied: true } dead)
        {
            dead.ManaShieldDefense = 0;
            dead.ManaShieldCount = 0;
            ReturnToPool();
            return;
        }
        if (CasterGone(out var caster))
        {
            End();
            return;
        }
        Transform.Position = caster.Object.Transform.Position;
        var dt = Time.DeltaTime;
        _timeExist += dt;
        // No volley starts on the frame the life runs out. The first comes one full interval after
        // the launch.
        if (_timeExist < _life && _numberOfBolt > 0)
        {
            _speedCount += dt;
            if (_speedCount >= _iceBoltSpeed)
            {
                _speedCount = 0;
                Volley();
            }
        }
        if (_timeExist >= _life)
            End();
    }

    private void Volley()
    {
        if (Character is not { } hero || GameController.instance is not { } game)
            return;
        _tempMons = game.QuerySummonerHitMonsters(hero.GameObject, BoltReach.X, BoltReach.Y);
        var fired = 0;
        // One bolt for each monster, in the query's order. With three bolts and five monsters of
        // which the second is invisible, the first, third and fourth are shot at; with fewer
        // monsters than bolts, the rest go unfired.
        foreach (var m in _tempMons)
        {
            if (fired >= _numberOfBolt)
                break;
            if (m.IsInvisible)
                continue;
            CreateBolt(m);
            fired++;
        }
    }

    /// <summary>One ice bolt at a monster, a free local cast of the shield's hero.</summary>
    public void CreateBolt(BaseMonster target)
    {
        if (_tempMons is not { Count: > 0 } || Character is not { } hero)
            return;
        if (FromPool<IceBolt>(BoltTemplate) is not { } bolt)
            return;
        // Both must be set before Launch, as the bolt picks its aim during the launch.
        bolt.WillConsumeMana = false;
        bolt.TartgetMonster = target;
        bolt.Launch(hero);
    }

    private void End()
    {
        if (IsLocal && Character is { } hero)
        {
            // With two shields running, the first to end lowers the count to 1 and the defence
            // stays; the second brings it to 0 and clears it. A count below zero is pulled back to
            // 0, so the next launch starts from 1.
            hero.ManaShieldCount--;
            if (hero.ManaShieldCount < 0)
            {
                hero.ManaShieldCount = 0;
                hero.ManaShieldDefense = 0;
            }
            if (hero.ManaShieldCount == 0 || hero.ManaShieldDefense < 0)
                hero.ManaShieldDefense = 0;
        }
        else
            GCharacter?.FollowingSkill.Remove(this);
        ReturnToPool();
    }
}
