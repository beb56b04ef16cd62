using Vorlan.Engine.Audio;
using Vorlan.Game.UI;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The Dark Wolf mount; its type (also the Dark Bear's) lies in bits 16-23 of the extension word. Its side
/// attack calls a lightning storm down about the rider.
/// </summary>
public class DarkWolf : MountPet
{
    /// <summary>The mana the storm costs.</summary>
    public const int StormMana = 100;

    public static int GetDarkWolfType(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 16, 8);

    public static int GetDarkWolfType(long presetExtInfo) => GetDarkWolfType(0, presetExtInfo);

    public static void SetDarkWolfType(long item, int type) =>
        PetState.SetField(PetState.SerialOf(item), 16, 8, type & 0xFF);

    /// <summary>Walking speed a rider gains, in percent, by class (value / 16); a Ghost wolf (type 4) runs 10 more.</summary>
    public static int RiderSpeedPercent(int classType, int wolfType) =>
        (classType / 16) switch
        {
            0 => 45,
            1 => 40,
            2 => 20,
            3 => 35,
            4 => 38,
            5 => 35,
            _ => 45,
        } + (wolfType == 4 ? 10 : 0);

    public DarkWolfType DarkWolfType { get; set; }

    /// <summary>Played as the storm starts.</summary>
    public AudioSource? Howling { get; set; }

    /// <summary>Shown for the Ghost wolf only.</summary>
    public List<GameObject> Effects { get; set; } = new();

    /// <summary>The attack the wolf makes next, told to the online world: 1 an aimed storm, 0 a scattered one.</summary>
    public byte AttackCode { get; set; }

    protected override string IdleState => "DarkWolfIdle";

    protected override string RunState => "DarkWolfRun";

    // The ruff (Hair) is drawn just over the head.
    protected override int[] Offsets { get; } = [7, 8, 6, 9, 9, 8, 6, 5, 9, 8, 6, 5];

    protected override void OnStarted()
    {
        foreach (var part in Parts)
            part?.SetFloat("_Type", (int)DarkWolfType);
        // On entering a world the display may be laid out after the hero brought his wolf.
        if (FollowType == 0)
            ShowSideSkill();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        foreach (var effect in Effects)
            effect.SetActive(false);
        if (FollowType == 1)
            ShowEffects(DarkWolfType == DarkWolfType.Ghost);
        else
            ReadType();
        Idle();
    }

    private void ReadType()
    {
        var type = GetDarkWolfType(S, 0);
        if (type is < 0 or > 4)
            return;
        DarkWolfType = (DarkWolfType)type;
        if (DarkWolfType is DarkWolfType.Normal or DarkWolfType.Protection)
            return;
        ShowSideSkill();
        ShowEffects(DarkWolfType == DarkWolfType.Ghost);
    }

    /// <summary>The Destruction, Golden and Ghost wolves give the rider the side skill.</summary>
    private void ShowSideSkill()
    {
        if (DarkWolfType is DarkWolfType.Normal or DarkWolfType.Protection)
            return;
        if (UIManager.instance?.SideSkillButton is { } button)
        {
            button.Interactable = true;
            button.Visible = true;
        }
    }

    private void ShowEffects(bool show)
    {
        foreach (var effect in Effects)
            effect.SetActive(show);
    }

    /// <summary>The side skill: the wolf rears and the rider strikes; the clip's event calls the storm.</summary>
    public virtual void Attack()
    {
        if (FollowType == 0)
        {
            if (_animState != 0)
                return;
            var record = Players.MainPlayer;
            var rightId = record.RightHandItem != 0 ? ItemUtils.GetId(record.RightHandItem) : -1;
            AttackCode = (byte)(record.ClassType == CharacterData.Wizard && rightId is 6 or 3 ? 1 : 0);
            MasterCh?.Animator?.CrossFade("FenrirAttack", Fade);
        }
        else
            GCh?.GetComponent<Vorlan.Engine.Animation.Animator>()?.CrossFade("FenrirAttack", Fade);
        Animator?.CrossFade("DarkWolfAttack", Fade);
    }

    /// <summary>Raised by the attack clip: the howl, the mana and the storm.</summary>
    public void OnAttack()
    {
        Howling?.Play();
        if (PoolManager.instance?.Spawn("BrokenHeavenStorm", false) is not { } o)
            return;
        if (o.GetComponent<BrokenHeavenStorm>() is not { } storm)
            return;
        var accurate = AttackCode == 1;
        if (FollowType == 0 && MasterCh is { } hero)
        {
            storm.LaunchByGChar = false;
            var record = Players.MainPlayer;
            // A skill cast between the press and this event may already have spent the mana.
            record.CurrentMana = Math.Max(0, record.CurrentMana - StormMana);
            UIManager.instance?.UpdatePlayerStat();
            storm.Launch(hero.GameObject, hero.TotalAttackRate, hero.TotalMinDamage, hero.TotalMaxDamage, accurate);
            if (hero.ClassType == CharacterData.Wizard && hero.InvisibleTime > 0)
            {
                hero.SetInvisible(false);
                hero.InvisibleTime = 0;
            }
        }
        else if (GCh is { } avatar)
        {
            storm.LaunchByGChar = true;
            storm.Launch(avatar.GameObject, 0, 0, 0, accurate);
            if (avatar.ClassType == CharacterData.Wizard && avatar.InvisibleTime > 0)
                avatar.SetInvisible(false, 0);
        }
    }

    // The rider's own strike in the storm raises his launch event too: it must not cut the howl short,
    // or the storm is never called.
    public override void MasterAttack()
    {
        if (Animator?.IsInState("DarkWolfAttack") != true)
            base.MasterAttack();
    }

    public override void SetInvisible(bool invisible, float alpha) => SetPartsAlpha(invisible, alpha);
}
