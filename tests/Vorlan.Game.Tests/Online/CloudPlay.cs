using Vorlan.Engine.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>Steps of a player on a device talking to the stand-in, which answers in real time.</summary>
internal static class CloudPlay
{
    /// <summary>Closes what the selection screen opens by itself: the create panel or the rating prompt.</summary>
    internal static void Dismiss(WorldPlay play)
    {
        if (play.Driver.IsVisible("CreatePanel"))
            play.Driver.Click("CreatePanel/Close");
        if (play.Driver.IsVisible("RateDialog"))
            play.Driver.Click("RateDialog/Close");
    }

    internal static void PlayOffline(WorldPlay play)
    {
        Dismiss(play);
        var online = play.Driver.Find<Toggle>("SelectionScreen/Buttons/Online/UseSNS");
        if (online.IsOn)
            play.Driver.Click("SelectionScreen/Buttons/Online/UseSNS");
        play.Driver.Click(WorldPlay.Play);
        Assert.True(
            play.Driver.Until(() => Engine.Scenes.Stage.SceneName == VorlanLoader.World1),
            "the town did not open"
        );
        play.Driver.Arrive();
    }

    internal static void TypeInto(WorldPlay play, string path, string text)
    {
        play.Driver.Click(path);
        play.Driver.Find<InputField>(path).Text = "";
        play.Driver.Type(text);
    }

    /// <summary>Runs the game, with a little real time between ticks for the stand-in, until the condition holds.</summary>
    internal static void Until(WorldPlay play, Func<bool> condition, double seconds = 10) =>
        Assert.True(play.Driver.Until(condition, seconds), "the game did not get there in time");

    internal static string Answer(WorldPlay play, Action<Action<string>> request)
    {
        string? answer = null;
        request(a => answer = a);
        Until(play, () => answer is not null);
        return answer!;
    }
}
