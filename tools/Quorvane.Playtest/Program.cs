using System.CommandLine;

return new RootCommand("Quorvane").Parse(args).Invoke();
