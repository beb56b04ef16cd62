/*
 * Saves settings through FileSettings into a MemoryFileStore and reads them back, with no disk
 * involved.
 */
using System.Text;
using System.Text.Json;
using Vorlan.Engine.Platform;

namespace Vorlan.Engine.Tests.Platform;

public class FileSettingsTests
{
    [Fact]
    public void TheFileIsWrittenAsTheSerializerWroteItAndReadsBack()
    {
        // Quotes, accented letters, markup signs, control characters and an empty text are where
        // escaping can go wrong.
        var values = new Dictionary<string, string>
        {
            ["Language"] = "vi",
            ["Name \"quoted\""] = "Ngọc <b>&'+</b>\n\t\\",
            ["Empty"] = "",
        };
        var store = new MemoryFileStore();
        var settings = new FileSettings(store);
        foreach (var (key, value) in values)
            settings.SetString(key, value);
        settings.Save();

        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(values), store.Read("settings.json"));
        // A second instance has to take the values from the store, not from the memory of the
        // first.
        var read = new FileSettings(store);
        Assert.All(values, pair => Assert.Equal(pair.Value, read.GetString(pair.Key)));
    }

    /// <summary>
    /// The first case has a valid Language beside a number, so one wrong value discards the whole
    /// file.
    /// </summary>
    [Theory]
    [InlineData("""{"Language":"vi","Volume":3}""")]
    [InlineData("""["Language"]""")]
    [InlineData("""{"Language":"vi",""")]
    [InlineData("null")]
    public void AFileThatIsNoObjectOfTextsReadsAsNoSettings(string text)
    {
        var store = new MemoryFileStore();
        store.Write("settings.json", Encoding.UTF8.GetBytes(text));
        Assert.False(new FileSettings(store).Has("Language"));
    }
}
