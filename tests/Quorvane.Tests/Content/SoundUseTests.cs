/*
 * Collects each name written after "SoundType." in the code outside the Sounds folders, and fails
 * for any sound type but none that is not among them.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Tests.Content;

public sealed partial class SoundUseTests
{
    [Fact]
    public void Every_effect_is_played_by_a_rule_or_named_by_a_template()
    {
        var named = SourceCode.Lines(exceptFolders: "Sounds").SelectMany(line => Mention().Matches(line), (_, match) => match.Value);

        Assert.Empty(Enum.GetNames<SoundType>().Except([nameof(SoundType.none), .. named]));
    }

    [GeneratedRegex(@"(?<=\bSoundType\.)\w+")]
    private static partial Regex Mention();
}
