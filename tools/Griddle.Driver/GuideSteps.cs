using System.Text;
using Griddle.Game.Data.Tables;
using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Driver;

/// <summary>Puts a chain of spotlight tutorial steps of one's own in place of the game's, as JSON rows, or none at all.</summary>
public static class GuideSteps
{
    const string TableName = "StrongGuideData", TablePath = "TableJson/" + TableName;

    public static void Use(params string[] rows)
    {
        byte[] table = Packed(rows);
        TableBytesLoader.Load = name => name == TableName ? table : TableBytesLoader.DefaultLoader(name);
        StrongGuideDataReader.Load();
    }

    /// <summary>A game whose tutorial has no steps, so that no chain starts.</summary>
    public static void LeaveOut(AssetCatalog catalog)
    {
        byte[] table = Packed();
        catalog.Add(TablePath, () => table);
    }

    static byte[] Packed(params string[] rows)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(rows.Length);
            foreach (string row in rows)
                writer.Write(row);
        }

        return bytes.ToArray();
    }
}
