/*
 * Runs a launcher over probe tasks that note the step on which they begin, to check how priority,
 * grouping and forbidden tasks shape the order.
 */
namespace Tavrin.Game.Tests;

public sealed class LauncherTests : WorldTest
{
    [Fact]
    public void GroupsRunInOrderSideBySideAndWithoutForbiddenSteps()
    {
        List<string> heard = [];
        SceneObject.Spawn(nameof(Launcher)).Add(new Launcher
        {
            m_tasks =
            [
                new Probe("last", 1, heard) { m_priority = 9 },
                new Probe("slow", 5, heard) { m_priority = 2 },
                new Probe("off", 1, heard) { m_priority = 2, m_forbid = true },
                new Probe("quick", 1, heard) { m_priority = 2 },
                new Probe("off", 1, heard) { m_priority = 1, m_forbid = true },
            ],
        });

        Step(30);

        // The two tasks of priority 2 start together on step 2. The slower one yields five times,
        // so priority 9 waits until step 2 + 5 = 7.
        Assert.Equal(["slow at 2", "quick at 2", "last at 7"], heard);
    }

    private sealed class Probe(string name, int steps, List<string> heard) : Launcher.Task
    {
        public override IEnumerator Execute()
        {
            heard.Add($"{name} at {Time.Step}");
            for (int i = 0; i < steps; i++)
                yield return null;
        }
    }
}
