/*
 * Gathers the tool's verbs under one root command, parses the arguments, and returns the chosen
 * verb's exit code.
 */
using System.CommandLine;
using Tavrin.DevTools;

var tools = new RootCommand("Tools for working on the game. Each ends with one line of name=value pairs.")
{
    CheckVerb.Create(),
    ShotsVerb.Create(),
    ModelsVerb.Create(),
    BenchVerb.Create(),
    SoakVerb.Create(),
    ChaosVerb.Create(),
    PlayVerb.Create(),
    IdleVerb.Create(),
};
return tools.Parse(args).Invoke();
