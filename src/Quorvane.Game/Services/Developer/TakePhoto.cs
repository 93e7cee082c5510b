using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>Saves what the camera on its node sees as PNG files in the data folder, for icons and promotion.</summary>
public sealed class TakePhoto : Component
{
    /// <summary>What any system takes for part of a path, or refuses in a name.</summary>
    private const string pathCharacters = "/\\:*?\"<>|";

    public string photoFileName { get; set; } = "Photo";

    public Vector2Int photoSize { get; set; } = new(1920, 1080);

    public float continuousTakeGap { get; set; }

    /// <summary>Above 0, a numbered series of this many is taken.</summary>
    public int continuousTakeCount { get; set; }

    public static string folder => Path.Combine(Application.DataFolder, "Art", "Temp");

    private Camera camera => Node.Require<Camera>();

    /// <summary>The camera's view, encoded as PNG.</summary>
    public static byte[] captureCameraTexture(Camera camera, int rtW, int rtH) =>
        World.Current.Renderer?.Photograph(camera, new Vector2Int(rtW, rtH))
            ?? throw new InvalidOperationException("A world without a window takes no photos.");

    public static void saveTextureToFile(byte[] texture, string fileName)
    {
        var plainName = string.Concat(fileName.Select(letter => char.IsControl(letter) || pathCharacters.Contains(letter) ? '_' : letter));
        SafeFile.replace(Path.Combine(folder, plainName + ".png"), texture);
    }

    public void takePhoto()
    {
        if (continuousTakeCount > 0)
            StartRoutine(continuousTakeIE());
        else
            takeOne(photoFileName);
    }

    private IEnumerator<Wait> continuousTakeIE()
    {
        for (var i = 0; i < continuousTakeCount; i++)
        {
            takeOne(photoFileName + NumberText.Of(i));
            yield return Wait.Seconds(continuousTakeGap);
        }
    }

    private void takeOne(string fileName) => saveTextureToFile(captureCameraTexture(camera, photoSize.X, photoSize.Y), fileName);
}
