/*
 * Turns the command line into one run of the game or a one-line refusal, and returns the exit
 * code.
 */
using System.CommandLine;
using Tessik.Desktop;

Memory.ShareFewArenas();
var data = new Option<string>("--data")
{
    Description = "The folder for the save.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.UsualDataFolder,
};
var command = new RootCommand("Tessik, a side-scrolling shooter.") { data };
command.SetAction(line => DesktopGame.Play(line.GetRequiredValue(data)));
// Attached before anything runs, so that warnings from the start on are shown.
ConsoleLog.Attach();
var parsed = command.Parse(args);
return CommandLineRefusal.Describe(parsed) is { } refusal ? DesktopGame.Fail(refusal) : parsed.Invoke();
