namespace Vorlan.Game.Skills.Summoner;

/// <summary>A bone spirit raised by a kill: it follows the hero and strikes what comes in reach.</summary>
public class BoneSpirit : BaseSkill
{
    /// <summary>0 follows the hero.</summary>
    public int FollowType;

    /// <summary>Seconds it lives.</summary>
    public float Life;

    /// <summary>How far it reaches, world units.</summary>
    public float Range;
}
