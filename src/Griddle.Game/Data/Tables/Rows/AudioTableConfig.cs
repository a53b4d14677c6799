namespace Griddle.Game.Data.Tables.Rows;

/// <summary>One kind of sound, with comma-separated clip names for each voice. An empty cell means no clip.</summary>
[Table("AudioTableConfig", TableLayout.Columns)]
public sealed class AudioTableConfig : ITableRow<int>
{
    [KeyPropAttributes]
    public int Id { get; init; }
    public string audioType { get; init; } = "";
    /// <summary>The clips of everything that is not a voice.</summary>
    public string music { get; init; } = "";
    /// <summary>Replaces <see cref="music"/> in Simplified Chinese.</summary>
    public string music_SCN { get; init; } = "";
    public string cattle { get; init; } = "";
    public string chicken { get; init; } = "";
    public string female { get; init; } = "";
    public string male { get; init; } = "";
    public string orangutan { get; init; } = "";
    public string pig { get; init; } = "";
    public string sheep { get; init; } = "";
    public string cat { get; init; } = "";
    public string potato { get; init; } = "";
    public string cat_customer { get; init; } = "";
    public string rabbit { get; init; } = "";
    public string raccoon { get; init; } = "";

    int ITableRow<int>.Key => Id;
}
