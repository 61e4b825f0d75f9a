/*
 * Runs the verb named on the command line and returns its exit code. The library's own exception
 * handler is off, so that content faults and refusals reach the catch, which prints their message
 * and returns 1.
 */
using System.CommandLine;
using Tessik.Desktop;
using Tessik.Tools;

Memory.ShareFewArenas();
var verbs = new RootCommand("Tessik's development tools.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    TourVerb.Create(),
    ShotVerb.Create(),
    SoundVerb.Create(),
    IconVerb.Create(),
};
try
{
    return verbs.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception fault) when (fault is ContentException or ToolRefusal)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
