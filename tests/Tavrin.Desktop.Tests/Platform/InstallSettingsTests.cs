/*
 * Checks that settings are read by name from settings.json in a folder, and that a file which
 * cannot be read that way ends in a StartupException naming it.
 */
namespace Tavrin.Desktop.Tests;

public sealed class InstallSettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tavrin-settings").FullName;

    private string SettingsFile => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheFileGivesNamesToTexts()
    {
        File.WriteAllText(SettingsFile, """{"Channel": "beta"}""");
        // The file says Channel and the test asks for channel, so names must match whatever their
        // case.
        Assert.Equal("beta", InstallSettings.Read(folder)["channel"]);
    }

    // A pipe would keep the game from ever starting, /dev/zero would fill the memory.
    [UnixTheory]
    [InlineData("pipe")]
    [InlineData("zero")]
    [InlineData("too large")]
    public void WhatCannotBeReadAsSettingsKeepsTheGameFromStartingAtOnce(string what)
    {
        // The text is valid JSON, so its 2 << 20 = 2,097,152 letters are the reason to refuse it.
        if (what == "too large")
            File.WriteAllText(SettingsFile, $$"""{"name": "{{new string('a', 2 << 20)}}"}""");
        else
            OddFiles.Plant(SettingsFile, what);

        StartupException refused =
            Assert.Throws<StartupException>(() => OddFiles.Within(() => InstallSettings.Read(folder)));
        Assert.Contains("settings.json", refused.Message);
    }
}
