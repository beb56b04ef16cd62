using Vorlan.Engine.Animation;
using Vorlan.Game.World.Spawning;

namespace Vorlan.Game.World.Monsters;

/// <summary>
/// A monster of a world: its record, the reset on activation, its per-frame behaviour, its death and the
/// damage it takes. Templates set the public values; the world manager writes key, spawn record and health.
/// </summary>
public partial class BaseMonster : Component
{
    /// <summary>Width of a full health fill, template units; its height is <see cref="HealthHeight"/>.</summary>
    public const float HealthWidth = 8.04f;

    public const float HealthHeight = 1.04f;

    /// <summary>Health of an id the health table does not list.</summary>
    public const int UnlistedHealth = int.MaxValue;

    private static readonly Colour _sleepColor = new(161 / 255f, 0, 1, 1);

    public static readonly AudioListing[] HitSound = [AudioListing.Hit1, AudioListing.Hit2, AudioListing.Hit3];

    public long MonsterKey;

    public Animator? Animator;

    public SpriteRenderer? SpriteRenderer;

    public SpriteRenderer? HealthBar;

    public SpriteRenderer? HealthValue;

    public float _healthBarTime;

    public AudioListing MonsterDie;

    public MonsterInfo MonsterInfo;

    public int MonsterId { get; set; } = 1;

    public int Level = 5;

    public float ExperienceThreshold = 10;

    public int Health = 20;

    public int CurrentHealth = 20;

    public float MinDamage { get; set; } = 5;

    public float MaxDamage { get; set; } = 30;

    public float AttackRate { get; set; } = 10;

    public float Defense = 1;

    public float DefenseRate = 10;

    /// <summary>Horizontal half-width of the ellipse round the hero where the monster stands to strike.</summary>
    public float Range = 1.5f;

    public float LookRange = 8;

    public float Speed = 1;

    public float AttackSecond = 1;

    public float HurtSecond = 1;

    /// <summary>Fraction by which freezing is shortened.</summary>
    public float IceRes;

    public int EffectLevel;

    public bool HasSuperEffect;

    public bool HasGodEffect;

    public bool IsDied { get; set; }

    public float RebornTime = 5;

    public float CurrentRebornTime;

    protected Colour _liveColor = Colour.White;

    /// <summary>The walk step of the last moving frame; its x sign is the facing (negative: left).</summary>
    protected Vector2 _direct;

    protected internal Vector2 _position;

    protected MonsterAnim _monsterAnim = MonsterAnim.Idle;

    public float delayAction;

    protected Vector2 _originPos;

    protected Vector2 _originPosConst;

    protected internal float _stunTime;

    protected internal float _poisonTime;

    protected internal float _poisonPeriod;

    protected internal int _poisonDamage;

    protected BaseCharacter? _player;

    protected float _originPosTime;

    protected internal Vector2 _thrustTarget;

    /// <summary>Seconds of sleep left; sleep skills set it.</summary>
    public float SleepTime { get; set; }

    /// <summary>Only the skills of the towers' fear list hurt it fully.</summary>
    public bool WillFearRandomSkill;

    /// <summary>Target searches pass it by.</summary>
    public bool IsInvisible { get; set; }

    public float EliteRes;

    /// <summary>0 ordinary, above 0 an elite's factor, below 0 counted as 1.</summary>
    public float EliteDmg { get; set; }

    /// <summary>Nonzero: only socket and pet parts of a blow lower its health.</summary>
    public byte EliteIgnoreNormalDmg;

    /// <summary>Damage taken since activation, or since the world manager restored a wounded monster.</summary>
    public int ConDmg;

    public MonsterAnim CurrentAnim => _monsterAnim;

    /// <summary>The hero this monster looks at, for its subclasses' aims.</summary>
    internal BaseCharacter? Hero => _player;

    public Vector2 ThrustTarget => _thrustTarget;

    public Colour LiveColor => _liveColor;
}
