using Griddle.Game.Data.Save;

namespace Griddle.Driver;

/// <summary>A save some stages into the game, written through the game's own records and loaded by a restart.</summary>
public static class SavedGame
{
    const int FirstStageId = 10001, StageIdStep = 10;

    /// <summary>The lessons of the coin bar and of both stores.</summary>
    static readonly int[] LobbyLessons = [20201, 20202, 20301, 20302];

    /// <summary>The id of a stage by its place in the campaign, from 1.</summary>
    public static string StageId(int number) => $"{FirstStageId + StageIdStep * number}";

    /// <summary>From the lobby: passes the stages, sets the coins, and restarts into the lobby with that save.</summary>
    /// <param name="lobbyLessonsDone">Whether the lobby's and the stores' lessons are behind the player, so none covers a button.</param>
    public static void Plant(this TestGame game, int stagesPassed, int coins, bool lobbyLessonsDone = true)
    {
        var progress = PlayerProp.Inst;
        for (int stage = 1; stage <= stagesPassed; stage++)
            progress.SaveLevelDataV1(StageId(stage));
        if (lobbyLessonsDone)
        {
            foreach (int lesson in LobbyLessons)
                progress.AddFinishStrongGuide(lesson);
        }

        progress.mPlayerData.PlayerData_totalMoney = coins;
        progress.Save();
        game.Restart();
        game.WaitForLobby();
    }
}
