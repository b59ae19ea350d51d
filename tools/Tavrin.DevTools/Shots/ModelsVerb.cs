/*
 * Offers the sheet as the "models" command. Create only describes the arguments and ties them to
 * Run, which owns the photographer while it works and turns the result into an exit code.
 */
using System.CommandLine;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>Saves a <see cref="ModelSheet"/> of the models that are asked for.</summary>
internal static class ModelsVerb
{
    public static Command Create()
    {
        var file = new Argument<string>("PNG") { Description = "Where the sheet goes." };
        var words = new Argument<string[]>("NAME") { Description = "Parts of the models' names; none for all." };
        var command = new Command("models", "Put models close up on one sheet.") { file, words };
        command.SetAction(line => Run(line.GetRequiredValue(file), line.GetValue(words) ?? []));
        return command;
    }

    private static int Run(string file, string[] words)
    {
        try
        {
            using var photographer = new Photographer();
            int count = ModelSheet.Save(photographer, file, words);
            Console.WriteLine($"models={count}");
            // A sheet with no matching model counts as a failure, after "models=0" has been
            // printed.
            return count > 0 ? 0 : 1;
        }
        catch (GraphicsUnavailableException exception)
        {
            // Goes to the error stream, which keeps standard output to the count alone.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
