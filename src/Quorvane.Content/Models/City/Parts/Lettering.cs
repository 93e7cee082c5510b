namespace Quorvane.Content.Models;

/// <summary>Block capitals for the city's signs and road paint. They are scenery, and read the same in every language.</summary>
public static class Lettering
{
    private const int Rows = 5;
    private const int Advance = 4;

    /// <summary>Three columns by five rows: an octal digit to each row from the top, with the left column in its high bit.</summary>
    private static readonly Dictionary<char, string> Glyphs = new (char Letter, string Rows)[]
    {
        ('A', "75755"), ('B', "65656"), ('C', "74447"), ('D', "65556"), ('E', "74647"), ('F', "74644"), ('G', "74557"), ('H', "55755"),
        ('I', "72227"), ('K', "55655"), ('L', "44447"), ('M', "57755"), ('N', "75555"), ('O', "75557"), ('P', "75744"), ('R', "75655"),
        ('S', "74717"), ('T', "72222"), ('U', "55557"), ('X', "55255"), ('Z', "71247"), ('2', "71747"), ('4', "55711"), ('7', "71111"),
        (' ', "00000"),
    }.ToDictionary();

    extension(MeshBuilder m)
    {
        /// <summary>Upright and centred, to be read from +z.</summary>
        public Part Letters(Vector3 at, string text, float height, Color color) => m.Group(at, sign =>
        {
            var corner = new Vector2(text.Length * Advance - 1, Rows) / 2;
            foreach (var (place, letter) in text.Index())
            {
                foreach (var (column, row, length) in Strokes(Glyphs[letter]))
                    sign.Panel(new(corner.X - place * Advance - column - 0.5f, corner.Y - row - length / 2f, 0), new(1, length), color);
            }
        }).Scale(height / Rows);

        /// <summary>Lying on the ground, to be read by the game's camera.</summary>
        public Part GroundLetters(Vector3 at, string text, float height, Color color) => m.Letters(at, text, height, color).Turn(x: -90, y: 180);
    }

    /// <summary>The unbroken runs down each column.</summary>
    private static IEnumerable<(int Column, int Row, int Length)> Strokes(string glyph)
    {
        for (var column = 0; column < Advance - 1; column++)
        {
            var length = 0;
            for (var row = 0; row <= Rows; row++)
            {
                if (row < Rows && ((glyph[row] - '0') & (4 >> column)) != 0)
                {
                    length++;
                }
                else if (length > 0)
                {
                    yield return (column, row - length, length);
                    length = 0;
                }
            }
        }
    }
}
