using System.CommandLine;
using Tessik.Desktop;

Memory.ShareFewArenas();
var data = new Option<string>("--data")
{
    Description = "The folder for the save.",
    DefaultValueFactory = _ => DesktopGame.UsualDataFolder,
};
var command = new RootCommand("Tessik, a side-scrolling shooter.") { data };
command.SetAction(line => DesktopGame.Play(line.GetRequiredValue(data)));
ConsoleLog.Attach();
return command.Parse(args).Invoke();
