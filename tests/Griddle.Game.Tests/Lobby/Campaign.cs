namespace Griddle.Game.Tests.Lobby;

/// <summary>
/// A player some stages into the game, back in the lobby after a restart, with the lobby's and the stores' lessons behind
/// them, so that every click of a test reaches the window it is meant for.
/// </summary>
static class Campaign
{
    /// <summary>The lessons of the coin bar and of both stores.</summary>
    static readonly int[] LobbyLessons = [20201, 20202, 20301, 20302];

    public static PlayerProp Progress => PlayerProp.Inst;

    public static int Coins => Progress.mPlayerData.PlayerData_totalMoney;

    public static TestGame Open(int stagesPassed, int coins, GameSetup? setup = null)
    {
        var game = TestGame.InLobby(setup);
        for (int stage = 1; stage <= stagesPassed; stage++)
            Progress.SaveLevelDataV1($"{10001 + 10 * stage}");
        foreach (int lesson in LobbyLessons)
            Progress.AddFinishStrongGuide(lesson);
        Progress.mPlayerData.PlayerData_totalMoney = coins;
        Progress.Save();
        game.Restart();
        game.WaitForLobby();
        game.WaitForLobbyButtons();
        return game;
    }
}
