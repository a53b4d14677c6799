/*
 * Checks how the game's tables are read from packed bytes, and how names or numbers become enum
 * members. A table starts with a four-byte row count, followed by rows made either of binary cells
 * or of length-prefixed JSON. Most tests put their own bytes behind TableBytesLoader.Load through
 * Serve and then ask a reader for rows, while two read the real tables. Readers keep what they
 * have loaded, so the bytes must be served before the first lookup.
 */
using System.Text;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables;
using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Game.Tests.Data;

public sealed class TableReaderTests : SaveWorld
{
    /// <summary>
    /// The table name is ignored, so whichever reader loads next gets these bytes.
    /// </summary>
    static void Serve(byte[] bytes) => TableBytesLoader.Load = _ => bytes;

    /// <summary>
    /// Only the low byte of the count is filled, and each row has a one-byte length taken from its
    /// characters, not its UTF-8 bytes. Rows must therefore be short and ASCII. The single row
    /// {"level":1} becomes 1, 0, 0, 0, 11 and then its 11 characters.
    /// </summary>
    static byte[] JsonRows(params string[] rows) =>
        [(byte)rows.Length, 0, 0, 0, .. rows.SelectMany(row => Encoding.UTF8.GetBytes(row).Prepend((byte)row.Length))];

    [Fact]
    public void All_sixteen_tables_load_from_their_packed_form()
    {
        // A reader's base is a closed generic type, which never equals the open TableReader<,>, so
        // the two are matched by name.
        var readers = typeof(TableManager).Assembly.GetTypes()
            .Where(type => type.BaseType?.Name == typeof(TableReader<,>).Name)
            .ToList();

        Assert.Equal(16, readers.Count);
        // Load is a static method of the base, and reflection does not find inherited statics on
        // the derived type by default, so it is looked up on BaseType.
        Assert.All(readers, reader => Assert.Equal(true, reader.BaseType!.GetMethod("Load")!.Invoke(null, null)));
    }

    [Fact]
    public void A_column_row_is_its_cells_in_little_endian_order_and_trailing_bytes_are_ignored()
    {
        var longName = new string('é', 100);
        // After the count of 1 comes the id 0x2775, which is 10101. The name's length, 200 bytes
        // for 100 two-byte letters, needs two seven-bit groups: 0x48 + 1 * 128. Then come an empty
        // string, a 2 that reads as true, the floats 1.5 and 10, seventeen integers, the string
        // "7" and two spare bytes.
        Serve(
        [
            1, 0, 0, 0,
            0x75, 0x27, 0, 0,
            0xC8, 0x01, .. Encoding.UTF8.GetBytes(longName),
            0,
            2,
            0, 0, 0xC0, 0x3F,
            0, 0, 0x20, 0x41,
            .. Enumerable.Range(1, 17).SelectMany(count => new byte[] { (byte)count, 0, 0, 0 }),
            1, (byte)'7',
            0xFF, 0xFF,
        ]);

        var row = IngredientMenuReader.Lookup(longName)!;

        // The row is indexed by name and by id, and both lead to the same object.
        Assert.Same(row, IngredientMenuReader.Lookup(10101));
        Assert.Equal(("", true, 1.5f, 10f, "7"), (row.IngredientType, row.isMultiFood, row.BasicPrice, row.WaitTime, row.drop_order));
        // The integers were numbered 1 to 17, so two swapped columns would show up here.
        Assert.Equal(Enumerable.Range(1, 17),
        [
            row.jcsc_upbread, row.jcsc_downbread, row.jcsc_steak, row.jcsc_lettuce, row.jcsc_raw_potato, row.jcsc_chicken,
            row.jcsc_mixed_vegetables, row.jcsc_meat, row.twl_cheese_flakes, row.twl_salt, row.twl_paprika, row.twl_salad, row.twl_ice,
            row.twl_tomato, row.extra_satisfy, row.refresh_weight, row.satisfied_standard,
        ]);
    }

    [Fact]
    public void A_json_row_may_lack_keys_and_have_strange_ones()
    {
        Serve(JsonRows("""{"id":20101,"colour":"red"}""", """{"nextId":20101,"id":7}"""));

        // Keys come back as text in row order, unsorted. The first row has no nextId, so it reads
        // as 0.
        Assert.Equal(["20101", "7"], StrongGuideDataReader.GetAllKey());
        Assert.Equal(0, StrongGuideDataReader.Require("20101").nextId);
    }

    [Theory]
    [InlineData("""{"level":1}""")]
    [InlineData("""{"level":"two"}""")]
    public void A_repeated_key_or_broken_row_stops_the_load_and_keeps_the_rows_before_it(string second)
    {
        Serve(JsonRows("""{"level":1}""", second, """{"level":3}"""));

        Assert.ThrowsAny<Exception>(() => OnlineRewardsDataReader.Load());

        // Rows are added one at a time, so the first survives and the third is never reached.
        // dataCount still says 3 because it comes from the header.
        Assert.Equal([1], OnlineRewardsDataReader.GetAllKey());
        Assert.Equal(3, OnlineRewardsDataReader.dataCount);
    }

    [Fact]
    public void A_missing_table_is_asked_for_again_and_a_loaded_one_is_not()
    {
        TableBytesLoader.Load = _ => TableBytesLoader.DefaultLoader("Nowhere");
        Assert.Null(OnlineRewardsDataReader.Lookup(1));
        Assert.Equal(0, OnlineRewardsDataReader.GetMaxLevelCount());
        // Two errors for two calls: a failed load is not remembered, so each call asks the loader
        // again.
        Assert.Equal(2, Logged.Count(line => line == new LogLine(LogLevel.Error, "表格为空Nowhere")));

        // These bytes give a row count of -1, which loads as a table without rows. It counts as
        // loaded, so the next Lookup ignores the newly served row until Load is called outright.
        Serve([0xFF, 0xFF, 0xFF, 0xFF]);
        Assert.Null(OnlineRewardsDataReader.Lookup(1));
        Serve(JsonRows("""{"level":1}"""));
        Assert.Null(OnlineRewardsDataReader.Lookup(1));
        Assert.True(OnlineRewardsDataReader.Load());
        Assert.NotNull(OnlineRewardsDataReader.Lookup(1));
    }

    /// <summary>The clip sets are loaded by counting keys from one, so the count must cover every key, with no gaps.</summary>
    [Fact]
    public void Rows_can_be_counted_before_anything_has_loaded_the_table()
    {
        // This must stay the first use of the reader, since it shows that dataCount loads the
        // table by itself.
        int counted = AnimationsReader.dataCount;

        Assert.InRange(counted, 1, int.MaxValue);
        Assert.Equal(Enumerable.Range(1, counted), AnimationsReader.GetAllKey());
    }

    /// <summary>
    /// The refused texts are a name in the wrong case, a number that no member has, and a comma
    /// list, which the standard Enum.TryParse would accept and combine.
    /// </summary>
    [Theory]
    [InlineData("HB_ml_1", true)]
    [InlineData("10101", true)]
    [InlineData("hb_ml_1", false)]
    [InlineData("10199", false)]
    [InlineData("HB_ml_1,Coke", false)]
    public void A_member_is_read_from_its_exact_name_or_its_number(string text, bool isBurger) =>
        Assert.Equal(isBurger ? MenuFoodType.HB_ml_1 : null,
            EnumText.TryParse(text, out MenuFoodType dish) ? dish : (MenuFoodType?)null);
}
