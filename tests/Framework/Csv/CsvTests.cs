/*
 * Checks CsvUtil at two levels: splitting one line into cells, and filling typed records from a
 * table whose header names the members.
 */
namespace Whirran.Tests.Framework.Csv;

public sealed class CsvTests
{
    /// <summary>
    /// The pipes separate expected cells. Spaces are kept, an inner empty cell counts, and a
    /// trailing comma adds none. Outer quotes are dropped while doubled inner quotes stay doubled.
    /// </summary>
    [Theory]
    [InlineData("a, b ,,c,", "a| b ||c")]
    [InlineData(",\"x,y\",\"say \"\"hi\"\"\"", "|x,y|say \"\"hi\"\"")]
    public void A_line_splits_into_cells(string line, string cells) =>
        Assert.Equal(cells.Split('|'), CsvUtil.EnumerateCsvLine(line));

    [Fact]
    public void A_table_fills_records_by_column_name_and_tolerates_short_lines()
    {
        using var game = new Launched();
        // " move Speed " matches MoveSpeed despite spaces and case, the "#Name" column is skipped,
        // and so is the blank line.
        const string table = " move Speed ,#Name,Kind,Name\n1.5,comment,Skin,Ann\n\n2";

        var rows = CsvUtil.LoadObjects<Row>(new StringReader(table));

        Assert.Equal(
            [(1.5f, ShopItemType.Skin, "Ann"), (2, ShopItemType.Character, "nobody")],
            rows.Select(row => (row.MoveSpeed, row.Kind, row.Name)));
        // The row "2" lacks Kind and Name, so it logs twice and both keep their initial values.
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("line '2': not enough fields")));
        Assert.ThrowsAny<Exception>(() => CsvUtil.LoadObjects<Row>(new StringReader("MoveSpeed\nfast")));
    }

    private sealed class Row
    {
        public string Name = "nobody";

        public float MoveSpeed { get; set; }

        public ShopItemType Kind { get; set; }
    }
}
