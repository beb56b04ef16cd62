using System.Collections;
using Vorlan.Desktop.Platform;

namespace Vorlan.Desktop.Tests;

public sealed class NativeOutputTests
{
    private static readonly string[] Linux = ["x11", "wayland", "kmsdrm", "offscreen", "dummy"];

    [Theory]
    // An X display and no way to reach a Wayland one: X11 alone, so the Wayland library prints nothing.
    [InlineData("DISPLAY=:0", "x11")]
    [InlineData("DISPLAY=:0;XDG_RUNTIME_DIR=relative", "x11")]
    [InlineData("DISPLAY=:0;WAYLAND_DISPLAY=wayland-0", "x11")]
    // Wherever a Wayland display may be there, SDL chooses as it always does.
    [InlineData("DISPLAY=:0;XDG_RUNTIME_DIR=/run/user/1000", null)]
    [InlineData("DISPLAY=:0;WAYLAND_DISPLAY=/run/wayland-0", null)]
    [InlineData("DISPLAY=:0;WAYLAND_SOCKET=5", null)]
    // With no X display either, nothing is taken away: only SDL's other drivers could still open a window.
    [InlineData("", null)]
    public void Wayland_is_passed_over_only_where_it_cannot_be_reached(string environment, string? driver)
    {
        var variables = new Hashtable();
        foreach (var pair in environment.Split(';', StringSplitOptions.RemoveEmptyEntries))
            variables[pair.Split('=')[0]] = pair.Split('=')[1];

        Assert.Equal(driver, NativeOutput.VideoDriver(variables, Linux));
        Assert.Null(NativeOutput.VideoDriver(variables, ["x11"]));
    }
}
