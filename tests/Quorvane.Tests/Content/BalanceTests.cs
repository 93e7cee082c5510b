/*
 * Breaks a copy of the shipped data files, one slip at a time, and checks that reading them stops
 * with an error that points to the slip. Each row of the theory gives a file, the text to look
 * for, the text to put in its place and a piece of the message expected.
 */
namespace Quorvane.Tests.Content;

public sealed class BalanceTests : GameTest
{
    [Theory]
    [InlineData("Levels", "\"moveChestNum\"", "\"moveChestCount\"", "moveChestCount")]
    [InlineData("Levels", "\"enemyManagerStageSecond\": ", "\"enemyManagerStageSecond\": -",
        "guardModeDiffParam[0].baseDiffChangeParam.enemyManagerStageSecond")]
    [InlineData("Levels", "\"finalCellDistanceMin\": ", "\"finalCellDistanceMin\": 9", "finalCellDistanceMax")]
    [InlineData("Levels", "\"diffStrInfo\": [", "\"diffStrInfo\": [{ \"titleKey\": \"a\", \"descKey\": \"b\" },",
        "nestDiffChangeParam must have")]
    [InlineData("Weapons", "\"bulletPierceNum\": ", "\"bulletPierceNum\": -", "weaponTypeInfos[0].bulletPierceNum")]
    [InlineData("Weapons", "\"uzi\"", "\"shotgun\"", "no row for uzi")]
    [InlineData("Bullets", "\"RPGBullet\"", "\"Rocket\"", "bulletType")]
    [InlineData("Bullets", "[", "[null,", "rows[0] is missing")]
    [InlineData("Skills", "\"shieldNameKey\": \"Skill.ShieldName\",", "", "shieldNameKey")]
    [InlineData("Heroes", "\"levelCostGold\": [", "\"levelCostGold\": [1, ", "attackGift[0].levelCostGold")]
    [InlineData("Cards/life", "\"nameKey\"", "\"rewardType\": \"block\", \"nameKey\"", "rewardType")]
    [InlineData("Cards/life", "\"Heart\"", "\"Hart\"", "coreImage")]
    [InlineData("Skills", "\"Fire\"", "\"fire\"", "violentImage")]
    [InlineData("Heroes", "\"Hero.Bulwark\"", "\"Hero.Bulwarc\"", "heroTypeInfos[2].headIcon")]
    public void A_slip_in_the_data_is_reported_with_its_file_and_field(string file, string right, string wrong, string field)
    {
        var files = CopyOfShippedFiles();
        var path = Path.Combine(files.Folder, file + ".json");
        // Replace changes every place where the text stands. A 9 or a minus put before a number
        // changes its value: 4 becomes 94 or -4. If the text is no longer in the file, nothing
        // gets broken, no exception comes and Assert.Throws fails.
        File.WriteAllText(path, File.ReadAllText(path).Replace(right, wrong));

        var message = Assert.Throws<ConfigException>(() => Balance.Read(files)).Message;

        Assert.StartsWith(file + ".json", message);
        Assert.Contains(field, message);
    }
}
