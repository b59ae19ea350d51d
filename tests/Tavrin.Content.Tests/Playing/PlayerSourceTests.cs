using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tavrin.Content.Tests;

/// <summary>The scripted player reads the game to choose and acts through pointer moves alone.</summary>
public sealed partial class PlayerSourceTests
{
    [Fact]
    public void ThePlayerNeverWritesTheGameNorPaysMoneyNorWatchesAVideo()
    {
        string[] files = Directory.GetFiles(PlayerFolder(), "*.cs");
        Assert.NotEmpty(files);
        string[] found =
        [
            .. files.SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, index)))
                .Where(entry => Forbidden().IsMatch(entry.line))
                .Select(entry => $"{Path.GetFileName(entry.file)}:{entry.index + 1}: {entry.line.Trim()}"),
        ];
        Assert.Empty(found);
    }

    [Theory]
    [InlineData("Data.SetStorageStackerData(1, 5);")]
    [InlineData("GameData.Instance.AddItems(award);")]
    [InlineData("Plant.Unlock(id);")]
    [InlineData("driver.Watch(panel.adButton);")]
    [InlineData("driver.BuyPack(1);")]
    [InlineData("Hub.Send(MsgType.TaskEvent);")]
    [InlineData("Data.level = 9;")]
    public void TheCheckCatchesAWrite(string line) => Assert.Matches(Forbidden(), line);

    // A write to the data or a manager, a message sent, money or a video: none of these is a tap.
    [GeneratedRegex(@"\b(Data|GameData\.Instance|Plant|FactoryDataManager\.Instance|Rows)\s*\.\s*(Set|Add|Sub(?!ItemCheckNoTip)|Unlock|Upgrade|Record|Clear)\w*\s*\(|\bHub\.Send\b|\.(Watch|BuyPack|HurryBuilding)\s*\(|\b(Data|GameData\.Instance)\.\w+\s*=[^=>]")]
    private static partial Regex Forbidden();

    private static string PlayerFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../tools/Tavrin.DevTools/Playing"));
}
