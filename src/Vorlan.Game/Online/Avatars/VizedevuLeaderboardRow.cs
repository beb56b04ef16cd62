/*
 * Builds the controls of one ranking line once and fills them again on each Render.
 * VizedevuLeaderboardDialog creates the rows, passes the rank counted from 1 with the matching
 * entry, and shows or hides the row itself. Since rows are reused for other players, Render sets
 * the texts and the portrait's place anew each time.
 */
using System.Globalization;
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Avatars;

/// <summary>One player of the PK leaderboard: rank, portrait, name, and resets, kills and deaths.</summary>
public sealed class VizedevuLeaderboardRow : Panel
{
    /// <summary>Hero statuses the portrait tables hold; a higher one keeps the portrait shown.</summary>
    private const int PortraitTiers = 4;

    public VizedevuLeaderboardRow(string name)
        : base(name, Theme.InsetBox)
    {
        Stretch = Stretch.Horizontal;
        var line = Add(new Row("Line") { Spacing = 16, Stretch = Stretch.Horizontal });
        Rank = line.Add(
            new Label("", Theme.Title, "Rank")
            {
                Wrap = false,
                MinSize = new Vector2(72, 0),
                Rich = false,
            }
        );
        // The frame has a fixed size, and Render moves and resizes only the image inside it.
        var frame = line.Add(new Control("Portrait") { Size = new Vector2(128, 128) });
        ClassType = frame.Add(
            new Image("", "ClassType")
            {
                Anchor = Anchors.Centre,
                Pivot = Anchors.Centre,
                Size = new Vector2(110, 110),
                PreserveAspect = true,
            }
        );
        var text = line.Add(
            new Column("Text")
            {
                Grow = 1,
                Spacing = 6,
                Align = Align.Start,
            }
        );
        // The name is shown with rich text off, so markup in a player's name appears as typed; the
        // line below needs it on for the colour tags Render writes.
        CharName = text.Add(new Label("", Theme.Name, "CharName") { Wrap = false, Rich = false });
        CharStat = text.Add(new Label("", Theme.Body, "CharStat") { Wrap = false, Rich = true });
    }

    /// <summary>
    /// Within this class the name ClassType means this image, which is why Render writes the enum
    /// as Data.ClassType.
    /// </summary>
    public Image ClassType { get; }
    public Label Rank { get; }
    public Label CharName { get; }
    public Label CharStat { get; }

    public void Render(int index, VizEdevuLeaderboard data)
    {
        // The low four bits hold the status and the rest the class: 0x23 splits into class 0x20
        // and status 3.
        var classValue = data.ClassType & ~0xF;
        var status = data.ClassType & 0xF;
        // The family may be null for a class value; the default placement then applies and the
        // sprite is left alone.
        var family = Classes.FamilyOf(classValue);
        (ClassType.Position, ClassType.Size) = family switch
        {
            Data.ClassType.Summoner => (new Vector2(-2.5f, 0), new Vector2(100, 100)),
            Data.ClassType.Warlord => (new Vector2(-2.75f, -2.2f), new Vector2(110, 110)),
            Data.ClassType.Archer => (new Vector2(-15.6f, -0.5f), new Vector2(125, 125)),
            _ => (new Vector2(4.5f, 0), new Vector2(110, 110)),
        };
        if (status < PortraitTiers && family is not null)
            ClassType.Sprite = UIManager.PortraitOf(classValue, status);
        Rank.Text = index.ToString(CultureInfo.InvariantCulture);
        CharName.Text = data.Name;
        // The translated words go in as arguments, not as part of the format, so braces in a
        // translation cannot upset it.
        CharStat.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}                <color=#0082D4>{2} {3}</color>                <color=red>{4} {5}</color>",
            L("Reset:"),
            data.ResetCount,
            L("Kill:"),
            data.PkCount,
            L("Death:"),
            data.DiedCount
        );
    }
}
