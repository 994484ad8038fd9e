/*
 * Checks the CSV readers on small texts written in place, and then the shipped tables for rules
 * that the game's data must keep. The first group hands a CsvFile straight to ReadCSV; the second
 * goes through DatabaseManager and BoatData.
 */
namespace Lillyhop.Tests.Game.App;

public sealed class TableTests : IDisposable
{
    private const string AchievementHeader = "Id,Type,Order,Target,GameCenterPlayServiceId\n";

    /// <summary>
    /// xUnit creates the class anew for each case, so every case has a stage of its own, which
    /// Dispose ends.
    /// </summary>
    private readonly StageDriver _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// In the first text all three line endings separate rows, and the second row with id 1 is
    /// dropped, leaving 10 and 30. An empty line or an id that is no number ends the table, so the
    /// 30 after it is not read.
    /// </summary>
    [Theory]
    [InlineData("Id,Note,Target\r\n1,a,10\r1,b,20\n2,c,30", "10 30")]
    [InlineData("Id,Target\n1,10\n\n2,30", "10")]
    [InlineData("Id,Target\n1,10\nend,0\n2,30", "10")]
    public void A_keyed_table_keeps_first_rows_and_ends_at_a_gap_or_a_word(string text, string targets) =>
        Assert.Equal(targets, string.Join(' ', ReadCSV.LoadMissionID(new CsvFile("T.csv", text)).Values.Select(row => row.Target)));

    [Fact]
    public void Unknown_achievement_types_are_skipped_and_quotes_are_ordinary()
    {
        var table = ReadCSV.LoadAchievementType(new CsvFile("T.csv", AchievementHeader + "1,6,0,5,\n2,5,0,5,\"x"));

        Assert.Equal("\"x", Assert.Single(table).Value.Single().GameCenterPlayServiceId);
    }

    [Theory]
    [InlineData("1,5,0,five,")]
    [InlineData("1,5,0,5,,")]
    [InlineData("1,5,0")]
    [InlineData("1")]
    [InlineData("9,5,1,5,")]
    public void A_bad_row_is_reported_with_its_file_and_line(string row)
    {
        var file = new CsvFile("T.csv", AchievementHeader + "9,5,0,1,\n" + row);

        Assert.StartsWith("T.csv, line 3:", Assert.Throws<InvalidDataException>(() => ReadCSV.LoadAchievementType(file)).Message);
    }

    [Fact]
    public void Every_shown_achievement_has_rising_tiers_in_order()
    {
        Assert.All(GameConstants.ItemArray.AllShowAchievementTypes, type =>
        {
            var tiers = DatabaseManager.Instance.AchievementTypeCache[type];
            // Orders must run 0, 1, 2 without a gap. Targets must rise strictly: Distinct drops a
            // repeated one, and the lists then differ in length.
            Assert.Equal(Enumerable.Range(0, tiers.Count), tiers.Select(tier => tier.Order));
            Assert.Equal(tiers.Select(tier => tier.Target).Distinct().Order(), tiers.Select(tier => tier.Target));
        });
    }

    [Fact]
    public void Gems_buy_no_gems_and_dearer_boats_go_farther()
    {
        var products = DatabaseManager.Instance.IAPDataCache;
        var reach = GameConstants.ItemArray.AllBoatIds
            .OrderBy(boat => products.GetValueOrDefault(IAPManager.GetIAPIdByObject(boat))?.GemPrice ?? 0)
            .Select(boat => BoatData.Load(boat).BoatMoveSteps.Sum())
            .ToList();

        Assert.All(GameConstants.ItemArray.AllIAPIds, id => Assert.Equal(ProductContents.Of(id).Gems == 0, products[id].GemPrice > 0));
        Assert.Equal(reach.Distinct().Order(), reach);
    }
}
