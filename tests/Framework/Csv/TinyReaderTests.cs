/*
 * Checks that TinyReader turns delimited text into records by header name, and that an unreadable
 * cell leaves the rest of its row intact.
 */
namespace Whirran.Tests.Framework.Csv;

public sealed class TinyReaderTests : IDisposable
{
    private readonly Launched game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bad_cell_costs_the_tiny_reader_only_its_field()
    {
        // In the second row "x" leaves Count at its initial -1, while the two-part "1,2" sets At
        // to Zero instead of leaving it at One.
        var rows = TinyReader.Read<Row>("n|On|At|Day|Spare\r\n 7 |1|1,2.5,3|Friday|?\r\nx|yes|1,2|Monday|?|?\r\n", '|');
        Assert.Equal(
            [(7, true, new Vector3(1, 2.5f, 3), DayOfWeek.Friday), (-1, false, Vector3.Zero, DayOfWeek.Monday)],
            rows.Select(row => (row.Count, row.On, row.At, row.Day)));
        Assert.Equal(["Songthing wrong, value out of attribute range", "Parse int fail: val x"], game.LogLines);
        // The split is at the first separator, so the value keeps its own "=", and a line without
        // one gives no pair.
        Assert.Equal([new("a", "b = c")], TinyReader.GetHorizontalData(" a = b = c\nnone", '='));
    }

    public sealed class Row
    {
        [TinyName("n")]
        public int Count = -1;

        public bool On;
        public Vector3 At = Vector3.One;
        public DayOfWeek Day;
    }
}
