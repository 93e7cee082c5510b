/*
 * Makes a damaged save file out of the JSON text of a sound one, with every choice drawn from the
 * given generator. Damage comes at two depths: cutting and bit flipping spoil the encrypted bytes,
 * while rewriting changes values in the text and then encrypts it properly, so that it gets past
 * decryption to the code that reads the record.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Playtest;

/// <summary>What a failing disk or a player with an editor may make of a save.</summary>
internal sealed class SaveDamage(Rng rng, string json)
{
    private const int MostChanges = 4;
    private const int LongLength = 5000;

    // As JSON text, because some of them are more than any type holds.
    private static readonly string[] Numbers = ["0", "-1", "7", "999", "16384", "2147483647", "-2147483648"];
    /// <summary>
    /// 2147483648 is one more than an int holds, and 1e999 is beyond a double.
    /// </summary>
    private static readonly string[] Fractions = ["0.5", "1e-45", "3e38", "-3e38", "1e999", "2147483648"];
    private static readonly string[] Flags = ["true", "false"];

    private static readonly string[] Texts =
    [
        "\"\"", "\" \"", "\"Klingon\"", "\"Key\"", "\"german\"", "\"0.0.1\"", "\"<size=9999>{0}{\"", @"""\u0000\n""", @"""\ud800""",
        $"\"{new string('W', LongLength)}\"",
    ];

    private static readonly string[] Anything = ["null", "[]", "{}", "[[]]", "[null]", .. Numbers, .. Fractions, .. Flags, .. Texts];

    /// <summary>
    /// The upper bound is exclusive, so 0, 1 and 2 have one chance in six each, and 3 to 5 give
    /// ExtremeValues half of all files.
    /// </summary>
    public (string Kind, byte[] File) Any() => rng.Range(0, 6) switch
    {
        0 => ("CutShort", CutShort(Encrypt(json))),
        1 => ("BitsFlipped", FlipBits(Encrypt(json))),
        2 => ("WrongTypes", Rewrite(_ => rng.Pick(Anything))),
        _ => ("ExtremeValues", Rewrite(ExtremeOfItsType)),
    };

    private static byte[] Encrypt(string text)
    {
        var keys = GameRig.Settings.save;
        return DataEncryptFunc.AesEncryption(text, Convert.FromBase64String(keys.currentKey), Convert.FromBase64String(keys.currentIV))!;
    }

    /// <summary>
    /// Keeps at least one byte and loses at least one.
    /// </summary>
    private byte[] CutShort(byte[] file) => file[..rng.Range(1, file.Length)];

    /// <summary>
    /// Each change flips one bit in place: with a draw of 3 the mask is 8, and 0x41 becomes 0x49.
    /// </summary>
    private byte[] FlipBits(byte[] file)
    {
        for (var left = rng.Range(1, MostChanges + 1); left > 0; left--)
            file[rng.Range(0, file.Length)] ^= (byte)(1 << rng.Range(0, 8));
        return file;
    }

    /// <summary>
    /// Replaces one to four values and leaves the names and their order alone. The object is put
    /// together as text because a JsonNode could not carry every value in the lists. A member drawn
    /// twice keeps the later value, which is again made from the original one.
    /// </summary>
    private byte[] Rewrite(Func<JsonNode?, string> valueInPlaceOf)
    {
        var members = JsonNode.Parse(json)!.AsObject().ToList();
        var values = members.ConvertAll(member => member.Value?.ToJsonString() ?? "null");
        for (var left = rng.Range(1, MostChanges + 1); left > 0; left--)
        {
            var victim = rng.Range(0, members.Count);
            values[victim] = valueInPlaceOf(members[victim].Value);
        }

        return Encrypt($"{{{string.Join(',', members.Select((member, i) => $"\"{member.Key}\":{values[i]}"))}}}");
    }

    /// <summary>
    /// Keeps the kind of value but not its size: a list may become empty, single, as long as before
    /// or 5000 long, with elements made after its first. Null and strings fall through to the
    /// texts.
    /// </summary>
    private string ExtremeOfItsType(JsonNode? value) => value switch
    {
        JsonArray list => $"[{string.Join(',', Enumerable.Range(0, rng.Pick([0, 1, list.Count, LongLength])).Select(_ => ExtremeOfItsType(list[0])))}]",
        JsonObject pair => $"{{{string.Join(',', pair.Select(member => $"\"{member.Key}\":{rng.Pick(Numbers)}"))}}}",
        JsonValue flag when flag.TryGetValue(out bool _) => rng.Pick(Flags),
        JsonValue number when number.TryGetValue(out double _) => rng.Pick(Numbers),
        _ => rng.Pick(Texts),
    };
}
