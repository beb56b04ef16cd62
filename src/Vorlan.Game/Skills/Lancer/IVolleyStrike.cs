namespace Vorlan.Game.Skills.Lancer;

/// <summary>One object of a Lancer volley: where it flies and whether it has struck.</summary>
public interface IVolleyStrike
{
    Vector2 Target { get; set; }

    bool IsHit { get; set; }
}
