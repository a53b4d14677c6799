using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Localisation;

namespace Griddle.Game.Framework.Audio;

/// <summary>Turns a kind of sound into the name of a clip, picked at random from its cell of the audio table.</summary>
public sealed partial class AudioConfig : Singleton<AudioConfig>
{
    readonly Dictionary<string, string[]> namesByCell = [];
    ILookup<string, AudioTableConfig> rowsByType = Array.Empty<AudioTableConfig>().ToLookup(row => row.audioType);

    /// <summary>A column of the audio table. A voice's column has the number of its <see cref="CustomerType"/>.</summary>
    public enum AudioMain
    {
        music = 0,

        /// <summary>Shares its number with <see cref="cattle"/>, and reads that column.</summary>
        music_SCN = 1,
        cattle = 1,
        pig = 2,
        chicken = 3,
        sheep = 4,
        potato = 5,
        orangutan = 6,
        female = 7,
        male = 8,
        cat_customer = 9,
        rabbit = 11,
        raccoon = 12,
        cat = 99,
    }

    public string AudioPath_Order => "Order";

    public string AudioPath_come => "come";

    public void Init()
    {
        AudioTableConfigReader.Load();
        rowsByType = AudioTableConfigReader.GetAllValue().ToLookup(row => row.audioType);
    }

    /// <summary>An empty cell falls back on the row's music column. Null when the table has nothing for the type.</summary>
    public string? GetAudioClipName(AudioMain main, AudioType type) => ClipNames(main, type) is [_, ..] names ? Rng.Pick(names) : null;

    public string? GetAudioClipName(CustomerType main, AudioType type) => GetAudioClipName((AudioMain)main, type);

    /// <summary>Every name that <see cref="GetAudioClipName(AudioMain, AudioType)"/> chooses from.</summary>
    public IReadOnlyList<string> ClipNames(AudioMain main, AudioType type)
    {
        foreach (var row in rowsByType[type.ToString()])
        {
            var cell = CellOf(row, main) is { Length: > 0 } own ? own : row.music;
            if (cell.Length > 0)
                return namesByCell.TryGetValue(cell, out var names) ? names : namesByCell[cell] = cell.Split(',');
        }
        return [];
    }

    static string CellOf(AudioTableConfig row, AudioMain main) => main switch
    {
        AudioMain.music when UtilTools.GetLanguage() == nameof(LanguageCode.SCN) => row.music_SCN,
        _ => VoiceColumns.TryGetValue(main, out var column) ? column(row) : row.music,
    };

    /// <summary>
    /// The column of each voice, the table's property of the voice's name. <see cref="AudioMain.music_SCN"/> is only
    /// another name for the cattle's number, so it names no voice.
    /// </summary>
    static readonly Dictionary<AudioMain, Func<AudioTableConfig, string>> VoiceColumns = Enum.GetNames<AudioMain>()
        .Where(name => name is not (nameof(AudioMain.music) or nameof(AudioMain.music_SCN)))
        .Where(name => typeof(AudioTableConfig).GetProperty(name) != null)
        .ToDictionary(Enum.Parse<AudioMain>, name => typeof(AudioTableConfig).GetProperty(name)!.GetMethod!
            .CreateDelegate<Func<AudioTableConfig, string>>());
}
