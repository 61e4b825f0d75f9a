using System.CommandLine;

var verbs = new RootCommand("Tessik's development tools.");
return verbs.Parse(args).Invoke();
