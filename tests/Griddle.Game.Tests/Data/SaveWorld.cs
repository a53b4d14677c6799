using Griddle.Content;
using Griddle.Game.Data.Save;

namespace Griddle.Game.Tests.Data;

/// <summary>A world with the real tables, a save folder and a calendar that the test sets.</summary>
public abstract class SaveWorld : IDisposable
{
    World world;

    protected SaveWorld() => world = Open();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("griddle-").FullName;
    protected DateTimeOffset Now { get; set; } = new(2026, 6, 1, 23, 59, 0, TimeSpan.FromHours(2));
    protected List<LogLine> Logged { get; } = [];

    protected static PlayerProp Player => PlayerProp.Inst;

    protected static int Coins
    {
        get => Player.mPlayerData.PlayerData_totalMoney;
        set => Player.mPlayerData.PlayerData_totalMoney = value;
    }

    protected static string StageId(int number) => $"{10001 + 10 * number}";

    protected static void Pass(int stageNumber) => Player.SaveLevelDataV1(StageId(stageNumber));

    /// <summary>Quits, starts again on the same save folder and loads the save.</summary>
    protected void Restart()
    {
        world.Dispose();
        world = Open();
        Player.Init();
    }

    protected static void StartNewSave()
    {
        Prefs.Clear();
        Player.Init();
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    World Open() => new(new Host { DataFolder = Folder, Calendar = () => Now, Log = Logged.Add }, GameContent.Catalog);
}
