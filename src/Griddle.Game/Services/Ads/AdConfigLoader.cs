namespace Griddle.Game.Services.Ads;

/// <summary>One row of the advertising unit table. <paramref name="AndroidUnitId"/> is the unit that this game uses.</summary>
public sealed record AdConfigData(AdPosition adPosition, AdType adType, string IOSUnitId, string AndroidUnitId);

public sealed record AdConfigClass(IReadOnlyList<AdConfigData> AdConfigList);

/// <summary>Reads the advertising unit table "AdConfig".</summary>
public static class AdConfigLoader
{
    const string TablePath = "AdConfig";
    const int HeaderLines = 3;

    public static AdConfigClass currentAdConfig => World.Shared<State>().Table;

    public static void InitConfig() => ReadConfigFromCSV();

    public static void ReadConfigFromCSV() => ParseCSV(FileLoadController.LoadFileConContent(TablePath));

    /// <exception cref="FormatException">A row is short, or names an unknown position or kind.</exception>
    public static void ParseCSV(string text) => World.Shared<State>().Table =
        new([.. text.Split('\n').Skip(HeaderLines).Where(line => !string.IsNullOrWhiteSpace(line)).Select(ParseRow)]);

    /// <summary>Writes an empty sample table to the log.</summary>
    public static void TestStringBuild() => Log.Info(string.Join('\n', (IEnumerable<string>)
    [
        "AdPosition,AdType,IOSUnitId,AndroidUnitId",
        "枚举字串,枚举字串,字符串,字符串",
        "广告出现位置,广告类型,IOS广告单元ID,Android广告单元ID",
        .. Enum.GetValues<AdPosition>().Select(position => $"{position},{position.Kind()},,"),
    ]));

    /// <summary>The position of the first row that holds the unit.</summary>
    internal static AdPosition? PositionOf(string unitId) =>
        currentAdConfig.AdConfigList.FirstOrDefault(row => row.AndroidUnitId == unitId)?.adPosition;

    static AdConfigData ParseRow(string line) =>
        line.Split(',') is [var position, _, var kind, var otherUnit, var unit, ..]
        && Enum.TryParse(position, out AdPosition adPosition) && Enum.TryParse(kind, out AdType adType)
            ? new(adPosition, adType, otherUnit, unit)
            : throw new FormatException($"The advertising unit table has a bad row: {line}");

    sealed class State
    {
        public AdConfigClass Table = new([]);
    }
}
