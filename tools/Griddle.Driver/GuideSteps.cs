using System.Text;

namespace Griddle.Driver;

/// <summary>Puts a chain of spotlight tutorial steps of one's own in place of the game's, as JSON rows.</summary>
public static class GuideSteps
{
    const string TableName = "StrongGuideData";

    public static void Use(params string[] rows)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(rows.Length);
            foreach (string row in rows)
                writer.Write(row);
        }

        byte[] table = bytes.ToArray();
        TableBytesLoader.Load = name => name == TableName ? table : TableBytesLoader.DefaultLoader(name);
        StrongGuideDataReader.Load();
    }
}
