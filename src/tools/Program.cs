using System.CommandLine;
using Tessik.Tools;

var verbs = new RootCommand("Tessik's development tools.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    BenchVerb.Create(),
    ShotVerb.Create(),
    SoundVerb.Create(),
};
return verbs.Parse(args).Invoke();
