using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;

namespace Vorlan.Game.Hero;

// Where the hero stands and whether it takes part in play: what the world and the selection screen set.
public partial class BaseCharacter : Component
{
    /// <summary>The exact class value of the template.</summary>
    public int ClassType { get; set; }

    /// <summary>While true the hero takes no part in play (a selection preview is born dead).</summary>
    public bool IsDied { get; set; }

    /// <summary>Seconds of invisibility left.</summary>
    public float InvisibleTime { get; set; }

    public bool IsLaunchingDualSkill { get; set; }

    protected override void OnActivated()
    {
        Players.MainPlayer.CurrentCharacter = this;
        FillData();
    }

    /// <summary>Puts the hero at a world point (world units) and keeps it as its walking position.</summary>
    public void SetPlayerPosition(Vector2 position)
    {
        Position = position;
        if (GameObject is not null)
            Transform.Position = position;
    }

    /// <summary>The hero's death; with <paramref name="willReborn"/> it comes back in the town.</summary>
    public virtual void Die(bool willReborn)
    {
        if (IsDied)
            return;
        IsDied = true;
        if (willReborn)
            StartRoutine(BackToTown());
    }

    private System.Collections.IEnumerator BackToTown()
    {
        yield return Wait.Seconds(5);
        IsDied = false;
        World.GameController.instance?.WrapZone(1, -1, true, true);
    }

    /// <summary>Shows the name title in the online world and removes it elsewhere.</summary>
    public virtual void CheckAndShowCharacterTitle() { }
}
