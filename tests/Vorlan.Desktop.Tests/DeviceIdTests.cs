/*
 * Checks that the device id is stored in the data folder: a second load returns the same id, and
 * another folder gets a different one.
 */
using Vorlan.Desktop.Platform;

namespace Vorlan.Desktop.Tests;

public sealed class DeviceIdTests
{
    [Fact]
    public void The_device_id_is_made_once_and_then_kept()
    {
        using var temp = new TempFolder();
        var first = DeviceId.LoadOrCreate(temp.Path);
        Assert.Equal(first, DeviceId.LoadOrCreate(temp.Path));
        using var other = new TempFolder();
        Assert.NotEqual(first, DeviceId.LoadOrCreate(other.Path));
    }

    [Fact]
    public void A_damaged_device_id_is_replaced()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(DeviceId.FileName), "not an id");
        var id = DeviceId.LoadOrCreate(temp.Path);
        Assert.Matches("^[0-9a-f]{32}$", id);
        // The replacement must have been saved, or the id would change at each start.
        Assert.Equal(id, DeviceId.LoadOrCreate(temp.Path));
    }
}
