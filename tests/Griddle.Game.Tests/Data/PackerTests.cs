/*
 * Runs the table packer on a temporary folder and checks both its output bytes and its error
 * messages. Pack writes one source table, packs the folder into itself and returns the errors that
 * mention that table; Packed then reads the .bytes file beside it. The packer is reached through
 * an extern alias, which keeps its types apart from those of the game.
 */
extern alias packer;
using packer::Griddle.TablePacker;

namespace Griddle.Game.Tests.Data;

public sealed class PackerTests : IDisposable
{
    const string Fixtures = "MapGrabbableInitConfig.csv";
    const string Header = "Id,Name,IsGrabbable,Tag,IsCollider\n";

    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own folder, which Dispose
    /// removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("griddle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Packs a folder that holds one table, and returns the errors about that table.</summary>
    List<string> Pack(string file, string text)
    {
        File.WriteAllText(Path.Combine(folder, file), text);
        return Packer.PackAll(folder, folder).FindAll(error => error.Contains(file));
    }

    byte[] Packed(string file) => File.ReadAllBytes(Path.Combine(folder, Path.ChangeExtension(file, "bytes")));

    [Fact]
    public void A_csv_table_packs_to_its_cells_and_nothing_else()
    {
        Assert.Empty(Pack(Fixtures, "# A comment.\r\n" + Header + "258,\"é,\",1,,-1\r\n"));

        // In order: one row, 258 as a little-endian integer, a text of 3 UTF-8 bytes, the integer
        // 1, an empty text of length 0, and -1 as four 0xFF bytes.
        Assert.Equal([1, 0, 0, 0, 2, 1, 0, 0, 3, 0xC3, 0xA9, (byte)',', 1, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF], Packed(Fixtures));
    }

    [Fact]
    public void A_json_table_packs_to_one_text_a_row_with_members_as_numbers()
    {
        Assert.Empty(Pack("FoodLevelPrice.json", "// A comment.\n[{ \"FoodID\": \"jcsc_steak\" }]"));

        // After the row count comes the text's length, 35 bytes. The enum name has become 1008 and
        // the absent list is written as an empty one.
        Assert.Equal([1, 0, 0, 0, 35, .. """{"FoodID":1008,"LevelPriceList":[]}"""u8], Packed("FoodLevelPrice.json"));
    }

    [Theory]
    [InlineData(Fixtures, Header + "1,a,1,,1\n\n2,b,yes,,1", "(4): error TABLE: row 2, column IsGrabbable")]
    [InlineData(Fixtures, Header + "1,a,1", "(2): error TABLE: row 1, column Tag")]
    [InlineData(Fixtures, Header + "1,a,1,,1\n1,b,1,,1", "(3): error TABLE: row 2: an earlier row already has the key 1")]
    [InlineData(Fixtures, "Id,IsGrabbable,Name,Tag,IsCollider", "(1): error TABLE: the header must be")]
    [InlineData("MenuLevel.json", "[\n{\"Id\":1},\n{\"Id\":2,\n\"line\":\"x\"}]", "(4): error TABLE: row 2, column line")]
    [InlineData("MenuLevel.json", "[{\"LevelPriceList\":[{\"Sell\":1}]}]", "(1): error TABLE: row 1, column LevelPriceList[0].Sell")]
    [InlineData("MenuLevel.json", "[{\"name\":null}]", "(1): error TABLE: row 1, column name")]
    [InlineData("MenuLevel.json", "[{\"Id\":1}\n{\"Id\":2}]", "(2): error TABLE: row 2")]
    public void A_mistake_is_reported_with_its_file_line_row_and_column(string file, string text, string place) =>
        Assert.Contains(file + place, Assert.Single(Pack(file, text)));
}
