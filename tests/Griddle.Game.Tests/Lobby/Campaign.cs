using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>
/// A player some stages into the game, back in the lobby after a restart, with the lobby's and the stores' lessons behind
/// them, so that every click of a test reaches the window it is meant for.
/// </summary>
static class Campaign
{
    /// <summary>Store visits, each behind a loading cover that rolls one chance in seven for the VIP.</summary>
    const int MostStoreVisits = 60;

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

    /// <summary>Opens and closes the menu store until a loading cover rolls the VIP, and gives the VIP, who walks in.</summary>
    public static AIVIPCustomer RollTheVip(TestGame game)
    {
        for (int visit = 0; visit < MostStoreVisits && !UIMain_OnlineRewardManager.VIPOpen; visit++)
        {
            game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel);
            game.CloseStore(UIFormID.UIMenuLevel);
        }

        return AIManager.Instance.curVIP ?? throw new InvalidOperationException($"No VIP came in {MostStoreVisits} store visits.");
    }
}
