/*
 * Runs a gate from a closed picture to one of two outcomes. Activation closes it and hides the
 * prisoner; a tap asks first, and a yes calls OpenTheGate. That marks the whole group as open,
 * then reads the clock to choose FreePrisoner or Explode. IsOpen is the state the group shares,
 * and it makes OnTapped ignore gates that are already open.
 */
using System.Collections;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Interactables;

/// <summary>
/// A sealed gate: opened, it frees a prisoner or blows up, by the second of the local clock at which it opens.
/// The gates of one group open together, once.
/// </summary>
public sealed class SecretGate : Component
{
    public string Gate { get; set; } = "";

    public string GateOpen { get; set; } = "";

    public SpriteRenderer? SpriteRenderer { get; set; }

    /// <summary>The sound of the gate opening, played through the scene's sound.</summary>
    public AudioListing GateOpenSound { get; set; } = AudioListing.Moon;

    public GameObject? Prisoner { get; set; }

    public List<SecretGate> Gates { get; set; } = new();

    public bool IsOpen { get; set; }

    /// <summary>
    /// The pending thanks, kept so that deactivation can stop it before its message shows.
    /// </summary>
    private Routine? _message;

    /// <summary>Seconds 20-29 and 40-49 free the prisoner; the rest explode.</summary>
    public static bool FreesPrisoner(int second) => second is (>= 20 and <= 29) or (>= 40 and <= 49);

    protected override void OnActivated()
    {
        if (SpriteRenderer is not null && Gate.Length > 0)
            SpriteRenderer.Sprite = Gate;
        Prisoner?.SetActive(false);
        IsOpen = false;
    }

    protected override void OnDeactivated()
    {
        if (_message is not null)
            StopRoutine(_message);
        _message = null;
    }

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface || IsOpen)
            return;
        MsgBox.Show(
            L("Do you want to open this gate?"),
            yes =>
            {
                if (yes)
                    OpenTheGate();
            }
        );
    }

    public void OpenTheGate()
    {
        if (SpriteRenderer is not null && GateOpen.Length > 0)
            SpriteRenderer.Sprite = GateOpen;
        WorldTaps.Play(GateOpenSound);
        // Only the flag is set on the others: they keep their closed picture and have no outcome
        // of their own, but no longer answer taps.
        foreach (var gate in Gates)
            gate.IsOpen = true;
        IsOpen = true;
        // The second is read here, after the player's yes, not at the tap: 25 frees the prisoner,
        // 35 explodes. Twenty of the sixty seconds free him.
        if (FreesPrisoner(Host.Now.Second))
            FreePrisoner();
        else
            Explode();
    }

    private void FreePrisoner()
    {
        if (Prisoner is not null)
        {
            // Moved to the gate while still hidden, so that he does not appear elsewhere first.
            Prisoner.Transform.Position = Transform.Position;
            Prisoner.SetActive(true);
        }
        var player = Players.MainPlayer;
        player.AncientQuestCount++;
        player.Save(false);
        _message = StartRoutine(Thank());
    }

    private static IEnumerator Thank()
    {
        yield return Wait.Seconds(3);
        MsgBox.Show(L("Thanks for rescuing me, now I can join the battle with you!"));
    }

    private void Explode()
    {
        var hero = GameController.instance?.MainPlayer;
        if (hero is null)
            return;
        if (PoolManager.instance is { } pool && pool.Spawn("Explode", hero.Transform.Position, false) is { } blast)
        {
            // The sound is unmuted before the blast is activated below.
            if (blast.GetComponent<Skills.Wizard.SkillSound>() is { } sound)
                sound.Muted = false;
            blast.Transform.LocalScale = new Vector2(2.5f);
            blast.SetActive(true);
            pool.Despawn(blast, 2);
        }
        // Outside the block above, so the hero dies even when no blast could be spawned.
        hero.Die(true);
    }
}
