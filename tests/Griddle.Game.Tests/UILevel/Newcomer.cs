using Griddle.Game.Data.Save;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// A player on a fresh save, or on one planted at a point of the campaign, who reaches the tutorials as a player does: through
/// the lobby's start and the stage preview's play button.
/// </summary>
sealed class Newcomer : IDisposable
{
    const string MenuStoreFlownIn = "cacheStrFoodMenu", MenuStoreStage = "10021";
    const float PreviewSeconds = 1;

    readonly string folder = Directory.CreateTempSubdirectory("griddle-").FullName;

    /// <param name="mixer">Lets the game be heard, by a <see cref="SoundLog"/>.</param>
    public Newcomer(int width = 1280, int height = 720, int? seed = null, int framesPerSecond = 60, Mixer? mixer = null)
    {
        Game = TestGame.InLobby(new GameSetup
        {
            ScreenSize = (width, height),
            DataFolder = folder,
            FramesPerSecond = framesPerSecond,
            Tutorials = true,
            Mixer = mixer,
        });
        Player = new SpotlightFollower(Game) { Restless = seed is { } s ? new Random(s) : null };
    }

    public TestGame Game { get; }

    public SpotlightFollower Player { get; }

    /// <summary>
    /// The player has passed the stage before <paramref name="nextStage"/> and had the given chains, by default the lobby's
    /// and the menu store's. The menu store's button has flown in already, unless it is to fly in now.
    /// </summary>
    public Newcomer At(string nextStage, int coins = 0, params int[] chainsDone)
    {
        string passed = $"{nextStage[..3]}{nextStage[3] - '0' - 1}{nextStage[4..]}";
        PlayerProp.Inst.SaveLevelDataV1(passed);
        foreach (int chain in chainsDone is [] ? [20101, 20201, 20202] : chainsDone)
            PlayerProp.Inst.AddFinishStrongGuide(chain);
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = coins;
        PlayerProp.Inst.Save();
        if (nextStage != MenuStoreStage)
            LocalUtil.PutInt(MenuStoreFlownIn, 1);
        Game.Restart();
        Game.WaitForLobby();
        return this;
    }

    /// <summary>Starts the next stage from the lobby, as a player does.</summary>
    public void EnterNextStage()
    {
        var lobby = UIMain.Current!;
        Game.Click(lobby.startBtn.Owner);
        Game.Wait(PreviewSeconds);
        Game.Click(lobby.LevelInfoPreview.Owner.Child("Content/StartLevelBtn"));
    }

    /// <summary>Waits for the next chain and plays it to its end.</summary>
    public List<int> NextChain(float seconds = 30)
    {
        Player.WaitForChain(seconds);
        return Player.FollowChain();
    }

    /// <summary>Plays the lobby's lesson, then the first stage's lesson up to the given step of its chain, as a player does.</summary>
    public void PlayFirstLessonTo(int stepOfChain, float seconds)
    {
        NextChain();
        Player.WaitForChain();
        Player.FollowChain(seconds, leaveAtStep: stepOfChain);
    }

    public static List<int> Chain(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    /// <summary>
    /// A chain's steps as they show. The steak's lesson speaks of the coin bar at its start, where the bar is still whole, and
    /// has the knife put back once the steak is cut; it ends with the look round the room, which only a free view can take,
    /// with empty hands.
    /// </summary>
    public static List<int> Shown(int first, int last) => (first, last) == (SteakLesson, SteakLessonEnd)
        ? [SteakLesson, 10313, 10314, .. Chain(10302, 10310), 10315, SteakLessonEnd]
        : Chain(first, last);

    const int SteakLesson = 10301, SteakLessonEnd = 10316;

    public static int Step => StrongGuideManager.Instance.guideIndex;

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
