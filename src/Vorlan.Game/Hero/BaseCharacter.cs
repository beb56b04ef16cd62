using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Skills;

namespace Vorlan.Game.Hero;

/// <summary>
/// The hero in the world, one per class template: walked by the joystick and auto-hunt, attacking from the
/// hot-bar, taking blows, dying and coming back, drawn from the worn items and carrying every combat value.
/// The concerns live in the partial files beside this one.
/// </summary>
public partial class BaseCharacter : CharacterRig, ISkillCaster
{
    public const int GodAttrCount = 410;

    private Vector2 _standAlonePosition;

    /// <summary>Sums of the god-set bonuses in force, by god attribute id; a new array on each activation.</summary>
    public int[] GodAttrs { get; private set; } = new int[GodAttrCount];

    /// <summary>The colour the body parts fade towards each frame.</summary>
    protected Colour _liveColor = Colour.White;

    /// <summary>The record of the character in play.</summary>
    protected static CharacterData Record => Players.MainPlayer;

    /// <summary>World position; kept without an object too, for records that save a position.</summary>
    public Vector2 Position
    {
        get => GameObject is null ? _standAlonePosition : Transform.Position;
        set
        {
            _standAlonePosition = value;
            if (GameObject is not null)
                Transform.Position = value;
        }
    }

    /// <summary>+1 facing right, −1 facing left.</summary>
    public float FacingSign => FacesLeft ? -1 : 1;

    public bool FacesLeft => GameObject is not null && Transform.Yaw > 0;

    protected override void OnActivated()
    {
        Record.CurrentCharacter = this;
        SleepTime = 0;
        _furyCount = 0;
        WLDamageCall = 0;
        _autoSaveTime = 0;
        InvisibleTime = 0;
        LegendManaLost = 0;
        LegendIgnoreDefense = 0;
        _timeSyncPosVizedevu = 0;
        GodAttrs = new int[GodAttrCount];
        if (Earring is not null)
            Earring.Visible = false;
        GodEffectWind?.GameObject.Parent?.SetActive(false);
        HairEnergy?.GameObject.SetActive(false);
        Idle();
        _playerPos = Transform.Position;
        CaptureCharSet();
        if (!IsDied)
            Record.CleanCraftMachine();
        FillData();
        Stage.Quitting -= SaveOnQuit;
        Stage.Quitting += SaveOnQuit;
    }

    protected override void OnDeactivated()
    {
        Stage.Quitting -= SaveOnQuit;
        StopAllRoutines();
    }

    /// <summary>
    /// The periodic save, written now and whatever changed: a window closed within ten seconds of a kill would
    /// otherwise lose it, and one closed after a walk or the tutorial would bring the hero back where he stood
    /// at the last kill, or show him the tutorial again.
    /// </summary>
    private void SaveOnQuit()
    {
        // Only the hero in play: a selection card's figure stands on its card, not in the world.
        if (Record.CurrentCharacter != this || World.GameController.instance?.MainPlayer != this)
            return;
        Record.Save(true);
        Data.Config.GameConfig.Save();
        Record.IsModified = false;
    }

    GameObject ISkillCaster.Object => GameObject;

    bool ISkillCaster.IsRemote => false;

    Transform? ISkillCaster.WeaponAnchorTransform => WeaponAnchor?.Transform;

    Transform? ISkillCaster.WeaponObjectTransform => WeaponObject?.Transform;
}
