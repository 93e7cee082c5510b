using System.CommandLine;
using Quorvane.Desktop;

var scene = new Option<string>("--scene")
{
    Description = "The scene to start in: MenuScene, or GameScene to go straight into a run.",
    DefaultValueFactory = _ => "MenuScene",
};

var command = new RootCommand("Quorvane, a survival shooter. Settings are in appsettings.json beside the program.") { scene };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(scene)));
return command.Parse(args).Invoke();
