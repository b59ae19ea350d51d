/*
 * Declares the command line's three options and passes their parsed values to DesktopHost.Run.
 */
using System.CommandLine;
using Tavrin.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the saved game.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var server = new Option<string?>("--server")
{
    Description = "Ask this server for the version and the time. Without it the game uses no network.",
    HelpName = "URL",
};
var debug = new Option<bool>("--debug") { Description = "Show the developers' aids and trace input in the log." };

var command = new RootCommand($"{App.Name}: run a plant that sorts, bales and sells a town's garbage.")
{
    dataDir,
    server,
    debug,
};
// The folder can be required because its option has a default. Without their options, the server
// is null, which means no network, and debug is false.
command.SetAction(parsed =>
    DesktopHost.Run(parsed.GetRequiredValue(dataDir), parsed.GetValue(server), parsed.GetValue(debug)));
return command.Parse(args).Invoke();
