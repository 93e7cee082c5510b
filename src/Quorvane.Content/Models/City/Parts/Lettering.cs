using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>Block capitals for the city's signs and road paint. They are scenery, and read the same in every language.</summary>
public static class Lettering
{
    private const int Rows = 5;

    /// <summary>The columns of each letter from the left, as two hexadecimal digits with the top row in the lowest bit.</summary>
    private static readonly Dictionary<char, byte[]> Glyphs = new (char Letter, string Columns)[]
    {
        ('A', "1E051E"), ('B', "1F150A"), ('C', "1F1111"), ('D', "1F110E"), ('E', "1F1511"), ('F', "1F0501"), ('G', "1F11151D"),
        ('H', "1F041F"), ('I', "111F11"), ('K', "1F040A11"), ('L', "1F1010"), ('M', "1F0204021F"), ('N', "1F02041F"), ('O', "1F111F"),
        ('P', "1F0507"), ('R', "1F051A"), ('S', "17151D"), ('T', "011F01"), ('U', "1F101F"), ('Z', "191513"),
        ('2', "1D1517"), ('4', "07041F"), ('7', "01011F"), (' ', "00"),
    }.ToDictionary(glyph => glyph.Letter, glyph => Convert.FromHexString(glyph.Columns));

    /// <summary>The width of a text whose letters are 1 high.</summary>
    public static float WidthOf(string text) => (float)ColumnsOf(text).Length / Rows;

    extension(MeshBuilder m)
    {
        /// <summary>Upright and centred, to be read from +z.</summary>
        public Part Letters(Vector3 at, string text, float height, Color color) => m.Group(at, sign =>
        {
            var columns = ColumnsOf(text);
            foreach (var (place, column) in columns.Index())
            {
                foreach (var (row, length) in Strokes(column))
                    sign.Panel(new((columns.Length - 1) / 2f - place, (Rows - length) / 2f - row, 0), new(1, length), color);
            }
        }).Scale(height / Rows);

        /// <summary>Lying on the ground, to be read by the game's camera.</summary>
        public Part GroundLetters(Vector3 at, string text, float height, Color color) =>
            m.Letters(at, text, height, color).Turn(x: -90, y: 180);
    }

    private static byte[] ColumnsOf(string text) => [.. text.SelectMany(letter => Glyphs[letter].Prepend((byte)0)).Skip(1)];

    /// <summary>The unbroken runs down a column.</summary>
    private static IEnumerable<(int Row, int Length)> Strokes(byte column)
    {
        for (var row = 0; row < Rows; row++)
        {
            var length = int.TrailingZeroCount(~(column >> row));
            if (length > 0)
                yield return (row, length);
            row += length;
        }
    }
}
