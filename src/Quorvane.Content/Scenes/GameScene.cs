namespace Quorvane.Content.Scenes;

/// <summary>
/// The scene of a run. Each area has a builder of its own beside this file; here their parts are only handed to the
/// controller, a paragraph to an area.
/// </summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        // Input and view
        var input = root.Add(new InputManager());
        var playerInput = root.Add(Controls.ForRun(input));

        root.Add(new GamePlayInstance
        {
            // Input and view
            inputManager = input,
            playerInput = playerInput,
        });
    }
}
