/*
 * Drives the on-screen log console as a user would, through the texts it draws and pointer events.
 * The constructor restarts the world with a temporary data folder, adds the console, logs four
 * messages and opens it with a double click. Tests then press buttons and lines by their text with
 * Tap, read the list from Lines and look for saved files in the folder.
 */
using System.Globalization;

namespace Tavrin.Framework.Tests;

public class LogHelpTests : WorldTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees files saved by another.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public LogHelpTests()
    {
        World.Stop();
        World.Start(new WorldSetup { DataFolder = folder.FullName });
        var holder = new SceneObject("Console");
        holder.Add(new LogHelp());
        Scenes.Active.Add(holder);

        // The order matters: the console lists the latest message first. The warning is logged
        // too, but is not expected in the full list.
        Log.Error("jammed");
        Log.Warning("worn");
        Log.Exception(new InvalidOperationException("broken"));
        Log.Info("fine");
        ExpectError("jammed");
        ExpectError("broken");
        DoubleClick();
    }

    private static (string Text, Rect Area)[] Shown =>
        [.. Scenes.Active.Roots.Select(root => root.GetInChildren<Gui>()).OfType<Gui>().Single().Texts];

    /// <summary>
    /// The lines are drawn after the save button, so everything up to that button is skipped. With
    /// the console closed this is empty.
    /// </summary>
    private static string[] Lines => [.. Shown.Select(item => item.Text).SkipWhile(text => text != "保存").Skip(1)];

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TheFilterDecidesWhatIsListedSavedAndCleared()
    {
        Assert.Equal(["fine", "InvalidOperationException: broken", "jammed"], Lines);
        Tap("Exception");
        Assert.Equal(["InvalidOperationException: broken"], Lines);

        // Clearing under a filter removes only what the filter lists. Nothing is left to save
        // then, so no file appears.
        Tap("清理");
        Tap("保存");
        Assert.Empty(folder.GetFiles());

        Tap("Error");
        Tap("保存");
        // The ten question marks stand for the month, day, hour, minute and second in the name.
        string saved = File.ReadAllText(Assert.Single(folder.GetFiles("log_??????????.txt")).FullName);
        Assert.StartsWith("jammed\n", saved);
        Assert.DoesNotContain("fine\n", saved);

        Tap("全部");
        Assert.Equal(["fine", "jammed"], Lines);
        DoubleClick();
        Assert.Empty(Shown);
    }

    /// <summary>Links at the names that a save in the next seconds would take, to a file outside the folder.</summary>
    [UnixTheory]
    [InlineData(10)]
    public void ASavedLogIsWrittenInTheFolderAndNotThroughALink(int seconds)
    {
        string outside = Path.Combine(Path.GetTempPath(), $"outside-{Guid.NewGuid():N}.txt");
        File.WriteAllText(outside, "kept");
        try
        {
            DateTime now = Clock.UtcNow.ToLocalTime();
            // Taps move the time on, so a link is laid for the present second and each of the next
            // ten, eleven in all.
            for (int second = 0; second <= seconds; second++)
            {
                string stamp = now.AddSeconds(second).ToString("MMddHHmmss", CultureInfo.InvariantCulture);
                File.CreateSymbolicLink(Path.Combine(folder.FullName, $"log_{stamp}.txt"), outside);
            }

            Tap("保存");

            Assert.Equal("kept", File.ReadAllText(outside));
            FileInfo saved = Assert.Single(folder.GetFiles("log_*.txt"), file => file.LinkTarget is null);
            Assert.StartsWith("fine\n", File.ReadAllText(saved.FullName));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void ATapOpensTheLineUnderItAndNotOneThatWasThereBeforeFiltering()
    {
        Tap("Error");
        Tap("jammed");
        Assert.Contains(nameof(LogHelpTests), Assert.Single(Lines).Split('\n')[1]);

        // A click away from the text closes the opened message and brings back the filtered list.
        Click(Screen.Size - Vector2.One);
        Assert.Equal(["jammed"], Lines);
    }

    private static void Tap(string text)
    {
        Click(Shown.Single(item => item.Text == text).Area.Center);
        // The wait keeps two taps in a row from counting as a double click.
        Run(0.5);
    }

    private static void DoubleClick()
    {
        Click(Screen.Size - Vector2.One);
        Click(Screen.Size - Vector2.One);
    }

    private static void Click(Vector2 fromTopLeft)
    {
        // Drawn areas measure Y from the top and pointer events from the bottom: on a screen 600
        // high, 10 becomes 590.
        Vector2 point = fromTopLeft with { Y = Screen.Height - fromTopLeft.Y };
        InputQueue.PointerDown(point);
        InputQueue.PointerUp(point);
        Step(2);
    }
}
