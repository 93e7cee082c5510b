/*
 * Turns the command line into a scene to play and returns Launcher's exit code, or that of the
 * copy started under Wine.
 */
using System.CommandLine;
using Quorvane.Desktop;
using Quorvane.Desktop.Hosting;

// The copy inherits the variable that Restart sets, so it gets past this check.
if (Wine.NeedsRestart)
    return Wine.Restart(args);

var scene = new Option<string>("--scene")
{
    Description = "The scene to start in: MenuScene, GameScene to go straight into a run, or the developers' TestScene.",
    DefaultValueFactory = _ => "MenuScene",
};

var command = new RootCommand("Quorvane, a survival shooter. Settings are in appsettings.json beside the program.") { scene };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(scene)));
return command.Parse(args).Invoke();
