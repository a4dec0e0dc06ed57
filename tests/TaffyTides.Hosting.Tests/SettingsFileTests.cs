/*
 * Loads settings from JSON files in a temporary folder, to check how an override is laid over the
 * defaults and how a bad file is refused.
 */
namespace TaffyTides.Hosting.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AnOverrideReplacesOnlyTheKeysThatItNames()
    {
        File.WriteAllText(_folder["own.json"], """{ "timeServer": { "host": "" } }""");
        var settings = SettingsFile.Load(_folder["own.json"]);

        // The merge goes key by key inside a nested object: the host becomes empty because the
        // file says so, while the port beside it, which the file leaves out, keeps its 123.
        Assert.Equal(("", 123), (settings.TimeServer.Host, settings.TimeServer.Port));
        Assert.Equal(SettingsFile.Load().Prefs.SaltHex, settings.Prefs.SaltHex);
    }

    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("{", "not valid JSON")]
    [InlineData("[]", "must be a JSON object")]
    [InlineData("""{ "prefs": null }""", "prefs must be")]
    [InlineData("""{ "fullScreen": "yes" }""", "fullScreen must be")]
    [InlineData("""{ "fulScreen": true }""", "fulScreen is not a setting")]
    [InlineData("""{ "timeServer": { "port": 70000 } }""", "timeServer.port must be")]
    [InlineData("""{ "prefs": { "saltHex": "zz" } }""", "prefs.saltHex must be")]
    [InlineData("""{ "archives": { "stagePasswordHex": "" } }""", "archives.stagePasswordHex must not be empty")]
    [InlineData("""{ "achievements": { "combo": [null] } }""", "achievements.combo must be")]
    public void ABadFileGivesOneLineThatNamesFileAndKey(string? text, string expected)
    {
        // A null text leaves the file unmade, so that case covers a path that can't be read.
        if (text is not null)
        {
            File.WriteAllText(_folder["own.json"], text);
        }

        var message = Assert.Throws<StartupException>(() => SettingsFile.Load(_folder["own.json"])).Message;
        // The path comes first and the message stays on one line, even for "{", where the fault is
        // in the JSON itself.
        Assert.StartsWith(_folder["own.json"], message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }
}
