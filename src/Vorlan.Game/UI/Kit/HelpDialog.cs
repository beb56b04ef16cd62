/*
 * Builds a modal page with one row of icon and text for each entry of Lines, and a finish button
 * under them. Pressing it runs OnFinishReadHelp, which uses the player's HasSeenTutorial flag to
 * decide whether the skill screen follows. It then hides the black panel, sets the flag and takes
 * the page out of its parent.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>
/// The tutorial page: how the mouse plays the game. Finishing it the first time opens the skill screen, so the
/// new player learns a skill and drags it to the hot-bar next.
/// </summary>
public sealed class HelpDialog : GameDialog
{
    // Icon and text of each line of the page.
    private static readonly (string Icon, string Text)[] Lines =
    [
        ("icons/mouse-left", "Press the left button on the ground and drag to walk; let go to stop."),
        ("icons/mouse-left", "Click a skill on the bar at the bottom to attack; the large slot is your main skill."),
        ("icons/menu-auto-hunt", "Switch on Auto and your hero hunts by itself with the skills on the bar."),
        (
            "icons/mouse-drag",
            "Drag items between cells to wear, store or sell them; drop a jewel on an item to use it."
        ),
        ("icons/mouse-drag", "Drag a learned skill from the skill screen onto a slot of the bar."),
        ("icons/mouse-left", "Click an item or a skill to read what it does."),
        ("icons/mouse-left", "Click an item on the ground to pick it up; coins come by themselves."),
        ("icons/mouse-wheel", "Turn the wheel to scroll long lists."),
        ("icons/menu-options", "The buttons at the top right open your hero, skills, inventory and options."),
    ];

    /// <summary>
    /// With closable false the base class creates no close button, so CloseButton is null here and
    /// the page's own way out is the finish button, which also records the tutorial as seen.
    /// </summary>
    public HelpDialog()
        : base("HelpDialog", "How to play", closable: false)
    {
        Modal = true;
        Size = new Vector2(1100, 0);
        var column = Add(
            new Column("Lines")
            {
                Spacing = 14,
                Align = Align.Stretch,
                Stretch = Stretch.Horizontal,
            }
        );
        for (var i = 0; i < Lines.Length; i++)
        {
            var row = column.Add(new Row($"Line{i}") { Spacing = 18 });
            row.Add(
                new Image(Lines[i].Icon, "Icon")
                {
                    Size = new Vector2(56, 56),
                    PreserveAspect = true,
                    BlocksPointer = false,
                }
            );
            // L translates the line once, while the page is built. The title and the finish button
            // go through FixedText and follow a later language change; these lines do not.
            row.Add(new Label(L(Lines[i].Text), Theme.Body, "Text") { MaxWidth = 900 });
        }
        var finish = column.Add(new Row("Buttons") { Justify = Align.Centre });
        FinishButton = finish.Add(
            FixedText.Translate(new Button(L("Got it"), ButtonKind.Go, "icons/check", "Finish"), "Got it")
        );
        FinishButton.Clicked += OnFinishReadHelp;
    }

    public Button FinishButton { get; }

    public void OnFinishReadHelp()
    {
        var player = Players.MainPlayer;
        var ui = UIManager.instance;
        // The flag must be read before it is set below, or a new player would never get the skill
        // screen. Without a UIManager the screen and the panel are skipped, but the flag is still
        // set and the page still goes.
        if (!player.HasSeenTutorial)
            ui?.SkillDialog.Open();
        if (ui is not null)
            ui.BlackPanel.Visible = false;
        player.HasSeenTutorial = true;
        // Removed rather than hidden, so showing this page again takes adding it to a parent
        // again.
        RemoveFromParent();
    }
}
