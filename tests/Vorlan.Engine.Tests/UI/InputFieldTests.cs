/*
 * Runs text fields through simulated clicks, typing and key presses, then checks their text,
 * caret, selection and what is drawn. Each test adds its fields to the Canvas, gives one focus
 * with a click and sends keys through Driver, so a click must come before any typing. Results are
 * read both from the field and from Driver.TextOf, because what a field shows can differ from what
 * it holds: a placeholder, bullets or a composition in progress. KeyWatcher stands for the game
 * and records the keys that reach it.
 */
using Vorlan.Engine.Input;
using Vorlan.Engine.Platform;
using Vorlan.Engine.UI;

namespace Vorlan.Engine.Tests.UI;

public sealed class InputFieldTests : CanvasTest
{
    [Fact]
    public void Typing_moves_the_caret_erases_replaces_the_selection_and_submits_on_return()
    {
        var field = Canvas.Add(new InputField("Name", "Your name") { Size = new Vector2(400, 64) });
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        // An empty field shows its placeholder, which is read here before anything is typed.
        Assert.Equal("Your name", Driver.TextOf("Name"));

        Driver.Click("Name");
        Driver.Type("hello");
        Driver.Press(Key.Left);
        Driver.Press(Key.Left);
        // The caret went from 5 to 3, so this erases the second "l" at index 2 and leaves "helo"
        // with the caret at 2.
        Driver.Press(Key.Backspace);
        Assert.Equal(("helo", 2), (field.Text, field.Caret));
        Driver.Press(Key.Home, KeyModifiers.Shift);
        Assert.Equal("he", field.SelectedText);
        Driver.Type("J");
        Driver.Press(Key.End);
        // The caret is already at the end after End, so Delete has nothing to erase and "Jlo" must
        // survive it.
        Driver.Press(Key.Delete);
        var list = new DrawList();
        Stage.Draw(list);
        var items = list.Items.ToArray();
        // Later items in the draw list cover earlier ones, so the last frame piece is compared
        // with the last solid piece.
        var frame = Array.FindLastIndex(items, i => i.Image == Images.Id(Theme.InsetArt));
        var caret = Array.FindLastIndex(items, i => i.Image == Images.Id(DrawContext.SolidArt));
        Assert.True(caret > frame, "the caret is drawn over the field's frame");
        Driver.Press(Key.Return);

        Assert.Equal("Jlo", field.Text);
        Assert.Equal(["Jlo"], submitted);
        Assert.Equal("Jlo", Driver.TextOf("Name"));
    }

    [Fact]
    public void Paste_keeps_only_what_the_field_allows_and_a_masked_field_never_copies()
    {
        var pin = Canvas.Add(
            new InputField("Pin")
            {
                DigitsOnly = true,
                MaxLength = 6,
                Position = new Vector2(0, 100),
            }
        );
        var password = Canvas.Add(new InputField("Password") { Masked = true, Position = new Vector2(0, -100) });
        // Dropping everything but digits leaves 12345678, which MaxLength then cuts to 123456.
        Host.Device.Clipboard = "12ab\n34 5678";

        Driver.Click("Pin");
        Driver.Press(Key.V, KeyModifiers.Control);
        Driver.Click("Password");
        Driver.Type("secret");
        Driver.Press(Key.A, KeyModifiers.Control);
        Driver.Press(Key.C, KeyModifiers.Control);
        Driver.Press(Key.X, KeyModifiers.Control);

        Assert.Equal("123456", pin.Text);
        Assert.Equal("secret", password.Text);
        // Copy and cut must both leave the clipboard alone, and the cut must not remove the masked
        // text either.
        Assert.Equal("12ab\n34 5678", Host.Device.Clipboard);
        Assert.DoesNotContain("secret", string.Join(" ", Driver.VisibleTexts()));
        Assert.Equal(new string('\u2022', 6), Driver.TextOf("Password"));
    }

    [Fact]
    public void Composed_input_shows_at_the_caret_and_only_committed_text_is_kept()
    {
        var field = Canvas.Add(new InputField("Chat"));
        Driver.Click("Chat");
        Driver.Type("ab");
        Driver.Press(Key.Left);

        Driver.Compose("にほ");
        Assert.Equal("ab", field.Text);
        Assert.Equal("aにほb", Driver.TextOf("Chat"));
        // The empty composition ends the preview before the committed text arrives; otherwise both
        // could show at once.
        Driver.Compose("");
        Driver.Type("日本");

        Assert.Equal("a日本b", field.Text);
        // The caret stood at 1, after "a", and moves past the two committed characters.
        Assert.Equal(3, field.Caret);
    }

    [Fact]
    public void Keys_go_to_the_focused_field_and_not_to_the_game_until_it_loses_focus()
    {
        var field = Canvas.Add(new InputField("Chat"));
        var keys = new List<Key>();
        var watcher = new GameObject("Watcher");
        watcher.AddComponent(new KeyWatcher(keys));
        Stage.Add(watcher);

        Driver.Click("Chat");
        Driver.Press(Key.D1);
        // Escape takes the focus away and still reaches the watcher itself, while the earlier D1
        // was kept from it.
        Driver.Press(Key.Escape);
        Driver.Press(Key.D2);

        Assert.Null(Canvas.Focused);
        Assert.Equal([Key.Escape, Key.D2], keys);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void A_drag_across_the_text_selects_it_and_tab_moves_to_the_next_field()
    {
        var account = Canvas.Add(
            new InputField("Account") { Size = new Vector2(400, 64), Position = new Vector2(0, 100) }
        );
        var password = Canvas.Add(new InputField("Password") { Masked = true, Position = new Vector2(0, -100) });
        account.Text = "player one";
        // Shown.Bounds is read on the next line, so the new text has to be laid out first.
        Canvas.Layout();
        var left = new Vector2(account.Shown.Bounds.X + 1, account.Bounds.Centre.Y);

        Stage.PushInput(new InputEvent(InputKind.PointerDown, left));
        // At ten units a letter, 60 units cover the six letters of "player".
        Stage.PushInput(new InputEvent(InputKind.PointerMove, left + new Vector2(60, 0)));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, left + new Vector2(60, 0)));
        Driver.Ticks(2);
        Assert.Equal("player", account.SelectedText);

        Driver.Press(Key.Tab);
        Driver.Type("pw");
        Driver.Press(Key.Tab, KeyModifiers.Shift);
        // Returning with Shift+Tab must select the whole text: "x" replaces all of "player one",
        // not just the dragged "player".
        Driver.Type("x");

        Assert.Equal(("x", "pw"), (account.Text, password.Text));
    }

    private sealed class KeyWatcher(List<Key> keys) : Component
    {
        /// <summary>
        /// Runs on each tick and appends to the list the test owns, so keys keep the order in which
        /// they came.
        /// </summary>
        protected override void Tick() => keys.AddRange(Pointer.KeysPressed);
    }
}
