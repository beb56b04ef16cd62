/*
 * Builds the account dialog's controls in code and keeps those the rest of the class needs as
 * properties. Build makes the body and fills it from top to bottom with the login, creation and
 * account panels, each by its own method. Buttons are wired as they are made: the two that switch
 * between login and creation call ShowCreateForm, the others call handlers in the class. No panel
 * is hidden and no account name or sum is filled in here, so that must follow Build.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Accounts;

// Three panels, one shown at a time: the login form (with the way to the creation form), the creation form,
// and the player's own account with the password change beside the deletion.
public sealed partial class AccountDialog
{
    /// <summary>
    /// These are the objects to show or hide; like the other controls below, they are null until
    /// Build has run.
    /// </summary>
    public Control bgLogin { get; private set; } = null!;
    public Control bgCreateAccount { get; private set; } = null!;
    public Control bgMyAccount { get; private set; } = null!;

    public InputField createAcc { get; private set; } = null!;
    public InputField createPwd { get; private set; } = null!;
    public InputField loginAcc { get; private set; } = null!;
    public InputField loginPwd { get; private set; } = null!;
    public InputField changePassOldPass { get; private set; } = null!;
    public InputField changePassNewPass { get; private set; } = null!;
    public InputField changePassReNewPass { get; private set; } = null!;
    public InputField delAccCurrPass { get; private set; } = null!;
    public InputField answer { get; private set; } = null!;
    public Label question { get; private set; } = null!;
    public Toggle confirmDeleted { get; private set; } = null!;
    public Toggle rememberAccount { get; private set; } = null!;
    public Button createAccBtn { get; private set; } = null!;
    public Label CantCreate { get; private set; } = null!;
    public Button loginBtn { get; private set; } = null!;
    public Label accountText { get; private set; } = null!;

    /// <summary>
    /// Used where two sections stand side by side in the account panel and their fields must fit
    /// half the row.
    /// </summary>
    private const float HalfField = 250;

    private void Build()
    {
        // The panels are added to this one column, so the order of the three calls is their order
        // in the layout.
        var body = AccountUi.Body(this, 1180);
        BuildLogin(body);
        BuildCreate(body);
        BuildMyAccount(body);
    }

    private void BuildLogin(Column body)
    {
        var login = AccountUi.Section(body, "Login");
        // Section returns the column that takes the rows; its parent is kept, so that hiding the
        // panel takes the whole section with it.
        bgLogin = login.Parent!;
        AccountUi.Line(login, "LoginHint", "Log in to play the characters of your account on this device.");
        // The limit of 16 matches createAcc. Were it lower here, a longer name could be created
        // but not typed in to log in.
        loginAcc = AccountUi.Field(login, "loginAcc", "Account:", maxLength: 16);
        loginPwd = AccountUi.Field(login, "loginPwd", "Password:", masked: true);
        rememberAccount = AccountUi.Check(login, "rememberAccount", "Remember me");
        var buttons = AccountUi.Buttons(login);
        loginBtn = AccountUi.Button(buttons, "loginBtn", "Login", ButtonKind.Go, OnLoginButton);
        // Only switches to the creation form; nothing is sent until its own Create button is
        // pressed.
        createAccBtn = AccountUi.Button(
            buttons,
            "createAccBtn",
            "Create account",
            ButtonKind.Plain,
            () => ShowCreateForm(true)
        );
        // The level and reset limits are only words here. The rule is not checked in this method,
        // so a change to it needs this text changed too.
        CantCreate = AccountUi.Line(login, "CantCreate", "Reach level 50 or reset 1 to create an account.");
        CantCreate.Style = CantCreate.Style with { Colour = Theme.Badge, Align = TextAlignment.Centre };
    }

    private void BuildCreate(Column body)
    {
        var create = AccountUi.Section(body, "Create account");
        bgCreateAccount = create.Parent!;
        AccountUi.Line(
            create,
            "CreateHint",
            "Your characters on this device become the account's. Names use letters, digits, '_' and '.'."
        );
        createAcc = AccountUi.Field(create, "createAcc", "Account:", maxLength: 16);
        createPwd = AccountUi.Field(create, "createPwd", "Password:", masked: true);
        var buttons = AccountUi.Buttons(create);
        AccountUi.Button(buttons, "BackButton", "Back", ButtonKind.Plain, () => ShowCreateForm(false));
        AccountUi.Button(buttons, "CreateButton", "Create", ButtonKind.Go, OnCreateButton);
    }

    private void BuildMyAccount(Column body)
    {
        // A bare column without a section's frame, since it holds a head line and two sections of
        // its own; it is therefore the panel itself, with no Parent step.
        bgMyAccount = body.Add(
            new Column("MyAccount")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = Theme.CardGap,
            }
        );
        var head = bgMyAccount.Add(new Panel("Head", Theme.InsetBox) { Padding = new Thickness(24, 12) });
        var line = head.Add(
            new Row("Line")
            {
                Spacing = Theme.CardGap,
                Align = Align.Centre,
                Stretch = Stretch.Horizontal,
            }
        );
        // The English text goes in twice: through L for the label's first wording, and as the key
        // given to FixedText.Translate.
        line.Add(
            FixedText.Translate(new Label(L("Account:"), Theme.BodyMuted, "Caption") { Wrap = false }, "Account:")
        );
        // Rich is off so that the name is shown as plain characters, and Grow takes the spare
        // width, which pushes the Logout button to the end of the line.
        accountText = line.Add(
            new Label("", Theme.Name with { Colour = Theme.Value }, "accountText") { Rich = false, Grow = 1 }
        );
        AccountUi.Button(line, "LogOutButton", "Logout", ButtonKind.Danger, OnLogOutButton);

        var halves = bgMyAccount.Add(new Row("Halves") { Spacing = Theme.CardGap, Align = Align.Stretch });
        var change = AccountUi.Section(halves, "Change password");
        // Both section parents get the same Grow, here and for the deletion, so they share the
        // row's spare width evenly.
        change.Parent!.Grow = 1;
        changePassOldPass = AccountUi.Field(
            change,
            "changePassOldPass",
            "Old password:",
            masked: true,
            width: HalfField
        );
        changePassNewPass = AccountUi.Field(
            change,
            "changePassNewPass",
            "New password:",
            masked: true,
            width: HalfField
        );
        changePassReNewPass = AccountUi.Field(
            change,
            "changePassReNewPass",
            "Re-enter:",
            masked: true,
            width: HalfField
        );
        AccountUi.Button(AccountUi.Buttons(change), "ChangeButton", "Change", ButtonKind.Go, OnChangeButton);

        var delete = AccountUi.Section(halves, "Delete account");
        delete.Parent!.Grow = 1;
        delAccCurrPass = AccountUi.Field(delete, "delAccCurrPass", "Password:", masked: true, width: HalfField);
        var sum = delete.Add(new Row("SumRow") { Spacing = Theme.CardGap, Align = Align.Centre });
        // Starts empty and is right-aligned, so that the sum, once set, sits against the "=" and
        // the row reads as one equation ending in the answer field.
        question = sum.Add(
            new Label("", Theme.ValueText with { Align = TextAlignment.Right }, "question") { Grow = 1, Wrap = false }
        );
        sum.Add(new Label("=", Theme.Body, "Equals") { Wrap = false });
        answer = sum.Add(new InputField("answer") { Size = new Vector2(HalfField, 0), MaxLength = 8 });
        confirmDeleted = AccountUi.Check(delete, "confirmDeleted", "I agree to lose all data of this account");
        // Neither the sum nor the toggle is tied to this button here; a press goes straight to
        // OnDeleteAccount, which has both controls at hand.
        AccountUi.Button(AccountUi.Buttons(delete), "DeleteButton", "Delete", ButtonKind.Danger, OnDeleteAccount);
    }
}
