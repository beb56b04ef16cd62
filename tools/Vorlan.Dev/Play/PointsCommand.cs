using System.Globalization;
using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.UI.Skills;
using Vorlan.Testing.Driver;

namespace Vorlan.Dev.Play;

/// <summary>
/// <c>./dev points WxH</c>: where a player clicks on a first start, in window pixels, for a script that drives
/// the real window with the real mouse. It plays the same steps headless at that size (create a Knight,
/// press Play, learn the first skill and put it on the hot-bar) and prints one <c>name x y</c> a line.
/// </summary>
internal static class PointsCommand
{
    public const string Usage = """
          points WxH    the window pixels of the first start's controls: class, name, create, play, never, finish,
                        first-skill, plus, skills-close, auto, skill, field (for a script that drives the real window)
        """;

    public static int Run(string[] args)
    {
        if (args.Length != 1 || ParseSize(args[0]) is not { } size)
            throw new ArgumentException("points needs a window size, such as 1280x720");
        // The real window's fonts, so that controls sized by their text land where they do in the window.
        var measurer = new Desktop.Rendering.TextShaper(Desktop.Rendering.Fonts.Load());
        var session = Session.Boot(1, null, size);
        TextMetrics.Measurer = measurer;
        var driver = session.Driver;
        if (!driver.IsVisible(HeroSteps.CreatePanel))
            throw new InvalidOperationException("the create panel did not open on a first start");
        Print("class", driver.Find(HeroSteps.ClassButton(0)));
        driver.Click(HeroSteps.ClassButton(0));
        Print("name", driver.Find(Session.NameField));
        Print("create", driver.Find(Session.CreateButton));
        session.Create(0, "Smoke");
        Print("play", driver.Find(Session.PlayButton));
        // On each later start the selection screen asks for a rating first; Never stops it asking.
        if (Game.World.Selection.SelectMenuManager.instance?.RateDialog is { } rate)
        {
            rate.Open();
            Print("never", rate.Descendants().First(c => c.Name == "Never"));
            rate.Hide();
        }
        driver.Click(Session.PlayButton);
        driver.WaitForScene(Game.World.Boot.VorlanLoader.World1);
        Print("finish", driver.Find(Session.HelpFinish));
        driver.Click(Session.HelpFinish);
        // A new character learns its first skill on the skill screen and drags it onto the hot-bar.
        var skills = Session.Ui.SkillDialog;
        var first = skills.Pages[0].Children.OfType<SkillRow>().First();
        Print("first-skill", first);
        driver.Click(first.Path);
        Print("plus", skills.DetailDialog.PlusButton);
        driver.Click(skills.DetailDialog.PlusButton.Path);
        driver.Drag(first.Path, Session.Ui.SkillSlot[0].Path);
        Print("skills-close", skills.CloseButton!);
        driver.Click(skills.CloseButton!.Path);
        Print("auto", Session.Ui.AutoHuntButton);
        Print("skill", Session.Ui.SkillSlot[0]);
        var field = Screen.CanvasSize * new Vector2(0.5f, 0.45f);
        Write("field", field);
        return 0;
    }

    private static (int, int)? ParseSize(string text)
    {
        var parts = text.Split('x');
        return
            parts.Length == 2
            && int.TryParse(parts[0], out var w)
            && int.TryParse(parts[1], out var h)
            && w > 0
            && h > 0
            ? (w, h)
            : null;
    }

    private static void Print(string name, Control control)
    {
        control.Canvas?.Layout();
        Write(name, control.Bounds.Centre);
    }

    private static void Write(string name, Vector2 canvas)
    {
        var scale = Screen.PixelSize.Y / Screen.CanvasHeight;
        var x = (int)MathF.Round(canvas.X * scale);
        var y = (int)MathF.Round((Screen.CanvasHeight - canvas.Y) * scale);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {x} {y}"));
    }
}
