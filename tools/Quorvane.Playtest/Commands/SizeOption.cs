/*
 * Gives the commands that open a window one shared --size option, with its default and its parser.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvane.Playtest;

/// <summary>The size of a window, in pixels.</summary>
internal sealed class SizeOption : Option<Vector2Int>
{
    public SizeOption() : base("--size")
    {
        HelpName = "WxH";
        DefaultValueFactory = _ => new(1280, 720);
        CustomParser = Parse;
    }

    private static Vector2Int Parse(ArgumentResult argument)
    {
        // Exactly two positive whole numbers around a small x pass; 1280x720x2, 0x720 and 1280X720
        // all end in the error below.
        if (argument.Tokens[0].Value.Split('x') is [var x, var y] && int.TryParse(x, out var width) && int.TryParse(y, out var height) && width > 0 && height > 0)
            return new Vector2Int(width, height);

        argument.AddError("A size looks like 1280x720.");
        return default;
    }
}
