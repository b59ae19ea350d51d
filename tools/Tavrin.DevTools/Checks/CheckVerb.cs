/*
 * Joins the findings of the content rules, which run inside a world that Checker starts and stops,
 * with those of the panel audit, and turns their number into the exit code: 0 for none, otherwise
 * 1.
 */
using System.CommandLine;

namespace Tavrin.DevTools;

/// <summary>Prints every problem that the <see cref="ContentRules"/> and the <see cref="PanelAudit"/> find.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Lint the tables, texts, templates and scenes.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        List<string> problems = Checker.Check(GameContent.CreateSetup(), ContentRules.FindAll());
        problems.AddRange(PanelAudit.CheckAll());
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"problems={problems.Count}");
        return problems.Count == 0 ? 0 : 1;
    }
}
