using System.CommandLine;
using Tessik.Tools;

var verbs = new RootCommand("Tessik's development tools.")
{
    CheckVerb.Create(),
    ShotVerb.Create(),
    SoundVerb.Create(),
};
return verbs.Parse(args).Invoke();
