using Vorlan.Engine.Animation;
using Vorlan.Game.Data;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Skills;
using Vorlan.Game.Skills.MagicKnight;
using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// The avatar of another player in the online world. The server describes the player once and then reports
/// what it does; the avatar draws it with the hero's rig and replays its casts through the skill objects,
/// which only draw for a remote caster. Nothing it does touches the local player.
/// </summary>
public sealed partial class GCharacter : CharacterRig, ISkillCaster
{
    /// <summary>Avatars walk 2 units a second at speed 1 (1/30 of a unit a frame at 60 frames).</summary>
    private const float StepPerFrame = 1 / 30f;

    // Identity.
    public int GlobalId { get; set; }
    public string CharName { get; set; } = "";

    /// <summary>As received the class value plus the hero status; from the first look on the class value alone.</summary>
    public short ClassType { get; set; }

    public short HeroStatus { get; set; }

    /// <summary>The player's role as the server sent it; kept, not used.</summary>
    public byte Role { get; set; }

    private bool _loadedClassType;

    // Equipment: each item word with the extension word that came with it; only these are read, never the
    // local store, whose serials belong to other items.
    public long Armor { get; set; }
    public long ArmorEx { get; set; }
    public long LeftWeapon { get; set; }
    public long LeftWeaponEx { get; set; }
    public long RightWeapon { get; set; }
    public long RightWeaponEx { get; set; }
    public long LeftRing { get; set; }
    public long LeftRingEx { get; set; }
    public long RightRing { get; set; }
    public long RightRingEx { get; set; }
    public long Pendant { get; set; }
    public long PendantEx { get; set; }
    public long Wing { get; set; }
    public long WingEx { get; set; }
    public long Pet { get; set; }
    public long PetEx { get; set; }
    public long LeftEarring { get; set; }
    public long LeftEarringEx { get; set; }
    public long RightEarring { get; set; }
    public long RightEarringEx { get; set; }

    // Skills.
    /// <summary>The player's points in each skill, as last reported.</summary>
    public Dictionary<short, short> SkillList { get; } = new();

    // The Archer's and the Wizard's values received with the player's data.
    public float RapidArrow { get; set; }
    public float HeavenFallRangeX { get; set; }
    public string? ArrowName { get; set; }
    public float DestructionLaserTime { get; set; }
    public short DestructionLaserSpeed { get; set; }

    /// <summary>The buffs running on the player when it arrived, and the seconds each has left.</summary>
    public short[] EffectId { get; set; } = [];
    public float[] EffectTime { get; set; } = [];

    /// <summary>The Magic React drawn over the avatar while it runs.</summary>
    public MagicReact? MagicReact { get; private set; }

    private string _currentSkillEffect = "";
    private string _currentAnimName = "";
    public bool IsLaunchingDualSkill { get; private set; }

    // State; invisibility is counted down for a Wizard only.
    private bool _shouldIdle;

    /// <summary>Raised when the avatar's object is gone or going.</summary>
    public bool IsDestroyed { get; private set; }

    // Movement.
    private Vector2 _playerPos;

    /// <summary>Where the player was last reported.</summary>
    public Vector2 TargetPos { get; set; }

    public float MovingSpeed { get; set; } = 1;
    private Vector2 _direct;

    /// <summary>The name label over the avatar.</summary>
    public GObjTitle? GObjTitle { get; private set; }

    private bool IsWarlord => Classes.IsWarlord(ClassType);

    public int GetSkillPoint(int skillId) => SkillList.GetValueOrDefault((short)skillId);

    /// <summary>The definition's life plus the player's points, in seconds.</summary>
    public float GetExistTime(int skillId) =>
        (GameData.GetSkillById(skillId)?.ExistSecond ?? 0) + GetSkillPoint(skillId);

    protected override void OnActivated()
    {
        InvisibleTime = 0;
        CaptureCharSet();
        HairEnergy?.GameObject.SetActive(false);
        _playerPos = Transform.Position;
        TargetPos = _playerPos;
        Idle();
        if (GObjTitle is null && UIManager.instance is { } ui)
            GObjTitle = ui.CreateObjTitle(Head?.GameObject ?? GameObject, RichTextName);
        StartRunningEffects();
    }

    /// <summary>The player's name as a label shows it: other players' names never carry markup.</summary>
    private string RichTextName => Vorlan.Engine.UI.Text.RichText.Escape(CharName);

    private void StartRunningEffects()
    {
        for (var i = 0; i < EffectId.Length && i < EffectTime.Length; i++)
        {
            var seconds = EffectTime[i];
            switch (EffectId[i])
            {
                case 16:
                    StartBuff("Prayer", seconds);
                    break;
                case 17:
                    StartBuff("ManaShield", seconds);
                    break;
                case 18:
                    StartBuff("Reflex", seconds);
                    break;
                case 19:
                    StartBuff("IncreaseSpeed", seconds);
                    break;
                case 20:
                    StartBuff("IncreaseDamage", seconds);
                    break;
                case 32:
                    ActiveMagicReact(seconds);
                    break;
                case 33:
                    SetInvisible(true, seconds);
                    break;
            }
        }
    }

    /// <summary>A buff the player cast before this avatar came: it ends when it would have for its caster.</summary>
    private void StartBuff(string template, float secondsLeft)
    {
        if (PoolManager.instance?.Spawn<BaseSkill>(template, false) is not { } skill)
            return;
        skill.WillConsumeMana = false;
        skill.LaunchByGCharacter(this);
        if (skill is IRunningBuff buff)
            buff.SetRemainingLife(secondsLeft);
    }

    protected override void Tick()
    {
        if (_shouldIdle)
        {
            CharacterState = CharacterState.Idle;
            Idle();
            _shouldIdle = false;
        }
        if (Classes.IsWizard(ClassType) && InvisibleTime > 0)
        {
            InvisibleTime -= Time.DeltaTime;
            if (InvisibleTime < 0)
            {
                SetInvisible(false, 0);
                InvisibleTime = 0;
            }
        }
        SortParts();
        if (CharacterState == CharacterState.Walk)
            WalkStep();
    }

    /// <summary>Depth by height on the screen; a rider leaves it to the mount. The Archer's boots stand on its legs.</summary>
    private void SortParts()
    {
        PutHairBehindBody();
        if (IsRiding)
            return;
        SortByHeight();
        SortBoots();
        PutHairBehindBody();
    }

    private void WalkStep()
    {
        _direct = TargetPos - _playerPos;
        var length = _direct.Length();
        // A target on the spot is reached at once: no step, no turn.
        var u = length > 0.00001f ? _direct / length : Vector2.Zero;
        var at = Transform.Position;
        _playerPos += u * StepPerFrame * (MovingSpeed * Time.DeltaTime * 60);
        if (length <= 0.00001f || Vector2.Distance(at, TargetPos) < Vector2.Distance(at, _playerPos))
        {
            Transform.Position = TargetPos;
            _shouldIdle = true;
        }
        else
            Transform.Position = _playerPos;
        FaceStep(_direct.X);
        if (Classes.IsArcher(ClassType))
            SortArcherParts();
    }

    /// <summary>Death: the fall, the cry of the class, and the skills drawn on it back to the pool.</summary>
    public void Die(bool willReborn)
    {
        SetInvisible(false, 0);
        IsDied = true;
        Fall(ClassType);
        DarkHorse?.Idle();
        DarkWolf?.Idle();
        DarkBear?.Idle();
        foreach (var skill in FollowingSkill)
            Despawn(skill);
        FollowingSkill.Clear();
    }

    /// <summary>Stands up alive where the server says.</summary>
    public void Reborn(float newPosX, float newPosY)
    {
        SetInvisible(false, 0);
        IsDied = false;
        SetPositionImmediately(new Vector2(newPosX, newPosY));
        CharacterState = CharacterState.Idle;
        Idle();
        FillData();
    }

    /// <summary>Hides the avatar, its label, weapon and ridden wolf or bear; the horse, raven and angel stay.</summary>
    public void SetInvisible(bool invisible, float time)
    {
        InvisibleTime = time;
        if (GObjTitle is not null)
            GObjTitle.Visible = !invisible;
        WeaponObject?.SetActive(!invisible);
        SetAlpha(invisible ? 0 : 1);
        DarkWolf?.GameObject.SetActive(!invisible);
        DarkBear?.GameObject.SetActive(!invisible);
    }

    /// <summary>Puts the avatar at a point at once, with nowhere left to walk.</summary>
    public void SetPositionImmediately(Vector2 point)
    {
        _playerPos = point;
        TargetPos = point;
        Transform.Position = point;
    }

    public void SetPositionImmediately(float x, float y) => SetPositionImmediately(new Vector2(x, y));

    /// <summary>Starts the Magic React drawn over the avatar for the given seconds.</summary>
    public void ActiveMagicReact(float time)
    {
        if (PoolManager.instance?.Spawn<MagicReact>("MagicReact", false) is not { } react)
            return;
        react.LaunchByGChar = true;
        react.Transform.Position = Transform.Position + new Vector2(0, 1);
        react.Character = null;
        react.GCh = this;
        react.Life = time;
        react.GameObject.SetActive(true);
        MagicReact = react;
    }

    /// <summary>Gives the skills drawn on the avatar back to the pool.</summary>
    public void Clean()
    {
        foreach (var skill in IncreaseSpeedSkill.Concat(FollowingSkill).Concat(ReflexSkill).ToArray())
            Despawn(skill);
        IncreaseSpeedSkill.Clear();
        FollowingSkill.Clear();
        ReflexSkill.Clear();
        if (MagicReact is { IsAlive: true, GCh: var owner } react && owner == this && react.GameObject.ActiveSelf)
            Despawn(react);
        MagicReact = null;
    }

    private static void Despawn(Component skill)
    {
        if (!skill.IsAlive || !skill.GameObject.ActiveSelf)
            return;
        if (PoolManager.instance is { } pool)
            pool.Despawn(skill.GameObject);
        else
            skill.GameObject.SetActive(false);
    }

    /// <summary>Marks the avatar gone and destroys its object.</summary>
    public void SafeDestroy()
    {
        IsDestroyed = true;
        GameObject.Destroy(GameObject);
    }

    /// <summary>What the avatar owns goes with it: the label, the angel, the mounts and the raven.</summary>
    protected override void OnRemoved()
    {
        IsDestroyed = true;
        GObjTitle?.RemoveFromParent();
        GObjTitle = null;
        PetObj = Drop(PetObj);
        DarkHorse = Drop(DarkHorse);
        DarkRaven = Drop(DarkRaven);
        DarkWolf = Drop(DarkWolf);
        DarkBear = Drop(DarkBear);
    }

    /// <summary>
    /// The point of the ellipse of half-widths (rx, ry) round the actor, on the line toward the avatar, the one
    /// nearer to it. An avatar on the centre gets the point rx ahead, so it counts as inside.
    /// </summary>
    public Vector2 GetPlayerNearestPosition(GameObject actor, float rangeX, float rangeY) =>
        GetPlayerNearestPosition(actor.Transform.Position, rangeX, rangeY);

    public Vector2 GetPlayerNearestPosition(Vector2 actorPos, float rangeX, float rangeY) =>
        EllipsePoint.Toward(actorPos, Transform.Position, rangeX, rangeY);

    /// <summary>Shows a chat line under the name for eight seconds.</summary>
    public void AddMessage(string content) => GObjTitle?.AddMessage(content);

    GameObject ISkillCaster.Object => GameObject;

    int ISkillCaster.ClassType => ClassType;

    bool ISkillCaster.IsRemote => true;

    public bool FacesLeft => Transform.Yaw > 0;

    bool ISkillCaster.IsRiding => IsRiding;

    Transform? ISkillCaster.WeaponAnchorTransform => WeaponAnchor?.Transform;

    Transform? ISkillCaster.WeaponObjectTransform => WeaponObject?.Transform;
}
