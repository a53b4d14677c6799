namespace Griddle.Game.Framework.Localisation;

/// <summary>One parsed localisation file: a header naming the languages, then a line for each "^" key.</summary>
public sealed class LanguageTable
{
    public const char KeyPrefix = '^';

    readonly Dictionary<(LanguageCode Language, string Key), string> texts = [];

    /// <summary>Of two lines with one key the first holds; a line that is too short has no text in the last languages.</summary>
    public LanguageTable(string csv)
    {
        string[] lines = csv.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        string[] header = lines.Length > 0 ? lines[0].Split(',') : [];
        Languages = [.. header.Skip(1).Where(Enum.GetNames<LanguageCode>().Contains).Select(Enum.Parse<LanguageCode>)];

        foreach (string line in lines.Where(line => line[0] == KeyPrefix))
        {
            string[] cells = line.Split(',');
            foreach (var (language, cell) in Languages.Zip(cells.Skip(1)))
                texts.TryAdd((language, cells[0]), Unescape(cell));
        }
    }

    public IReadOnlyList<LanguageCode> Languages { get; }

    public string? Find(LanguageCode language, string key) => texts.GetValueOrDefault((language, key));

    // An empty cell is a deliberate blank, not a missing translation.
    static string Unescape(string cell) => cell.Length == 0 ? " " : cell.Replace('|', ',').Replace(@"\n", Environment.NewLine);
}
