/*
 * Builds the controls of the mini game and hands them to the game logic as arrays. Each strip has
 * a frame array, whose positions the logic moves, and an image array, whose sprites it changes;
 * index i in both means the same picture. The logic also decides which of the two buttons is
 * visible.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

// Three clipped strips of three framed pictures over a centre marker, and Catch or Re-catch below.
public sealed partial class LineUpDialog
{
    public LineUpDialog()
        : base("LineUpDialog", "Line Up")
    {
        var body = QuestUi.Body(this, 1200);
        Top = Row(body, "Top", RTop);
        Mid = Row(body, "Mid", RMid);
        Bot = Row(body, "Bot", RBot);
        var buttons = QuestUi.Buttons(body);
        CatchButton = QuestUi.Action(buttons, "CatchButton", L("Catch"), ButtonKind.Go, OnCatchButton);
        RecatchButton = QuestUi.Action(
            buttons,
            "RecatchButton",
            L("Re-catch {0}|" + Fee),
            ButtonKind.Tab,
            OnReCatchButton,
            "icons/diamond"
        );
    }

    public Image[] Top { get; }
    public Image[] Mid { get; }
    public Image[] Bot { get; }
    /// <summary>
    /// The frame arrays are created by initialisers, which run before the constructor body, so Row
    /// receives an existing array to fill.
    /// </summary>
    public Control[] RTop { get; } = new Control[3];
    public Control[] RMid { get; } = new Control[3];
    public Control[] RBot { get; } = new Control[3];
    public Button CatchButton { get; }
    public Button RecatchButton { get; }

    /// <summary>
    /// Returns the images and fills the caller's frames array in place, which must have room for
    /// three.
    /// </summary>
    private static Image[] Row(Control body, string name, Control[] frames)
    {
        // Frames travel up to 555 units from the centre, so clipping cuts off whatever leaves the
        // strip.
        var strip = body.Add(
            new Panel(name, Theme.InsetBox)
            {
                Stretch = Stretch.Horizontal,
                MinSize = new Vector2(0, 150),
                ClipChildren = true,
            }
        );
        var images = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            // Starting places are -370, 0 and 370 for i = 0, 1 and 2. They are whole numbers,
            // which the movement in unit steps relies on to meet 0 exactly.
            frames[i] = strip.Add(
                new Control("Frame" + i) { Size = new Vector2(130, 130), Position = new Vector2((i - 1) * Spacing, 0) }
            );
            images[i] = frames[i].Add(new Image("", "Picture") { Size = new Vector2(120, 120), PreserveAspect = true });
        }
        strip.Add(new Image("ui/selection-marker", "Centre") { Size = new Vector2(150, 150), BlocksPointer = false });
        return images;
    }
}
