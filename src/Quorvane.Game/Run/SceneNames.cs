namespace Quorvane.Game.Run;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string menu = "MenuScene";
    public const string game = "GameScene";
    public const string test = "TestScene";
}
