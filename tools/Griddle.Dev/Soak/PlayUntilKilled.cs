using Griddle.Driver;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Dev.Soak;

/// <summary>
/// Plays and shops without end on a save folder, in a process of its own, until it is killed. Each launch writes a journal of
/// the save beside the folder, from which the killer can tell what the save may hold after the kill.
/// </summary>
sealed class PlayUntilKilled(string folder, int seed)
{
    /// <summary>What the process writes on its standard output once it stands in the lobby, and then as it starts each move.</summary>
    public const string InLobbyLine = "lobby", RoundLine = "round", ShopLine = "shop";

    const float WayOutSeconds = 60, PressPauseSeconds = .3f;
    const int ShopClicksMost = 12, BuyingShare = 70, MostServed = 4;

    /// <summary>A round lasts much longer than a visit to a store, so it comes seldom, and kills still find the player shopping.</summary>
    const int RoundOneIn = 12;

    static readonly string[] WayOutNames = ["close", "continue", "exit", "back", "nothx", "ok", "confirm", "claim", "get"];
    static readonly string[] BuyingNames = ["StateBtn", "UpBtn", "ClickBtn", "Tab"];
    static readonly (string Button, int Store)[] Stores =
        [("MenuStoreBtn", UIFormID.UIMenuLevel), ("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel)];

    readonly Random dice = new(seed);
    TestGame game = null!;

    /// <summary>The journal of the save in a folder: the file beside it.</summary>
    public static string JournalOf(string folder) => folder + ".journal";

    /// <summary>Each launch begins at its own later hour, so that the calendar goes forward from one life to the next.</summary>
    public static DateTimeOffset StartOfLife(int life) => new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero).AddHours(life);

    public int Run()
    {
        string journal = JournalOf(folder);
        int life = SaveJournal.Read(journal).Count(entry => entry.Loaded);
        game = TestGame.InLobby(new GameSetup
        {
            Seed = seed,
            DataFolder = folder,
            StartsAt = StartOfLife(life),
            EachLaunch = () => SaveJournal.Begin(journal),
        });
        Console.WriteLine(InLobbyLine);
        while (true)
        {
            var (line, move) = dice.Next(RoundOneIn) switch { 0 => (RoundLine, PlayRound), 1 => (InLobbyLine, ClickAround), _ => (ShopLine, (Action)Shop) };
            Console.WriteLine(line);
            if (!Attempt(move))
                Attempt(BackToLobby);
        }
    }

    /// <summary>Serves a few customers, and then leaves through the pause menu unless the round has ended by then.</summary>
    void PlayRound()
    {
        game.EnterNextStage();
        var waiter = new Waiter(new Cook(game));
        for (int served = dice.Next(1, MostServed); served > 0 && InRound && !game.IsShowing(UIFormID.UIStageSucceed); served--)
            waiter.Serve(waiter.NextWaiting());
        if (InRound && !game.IsShowing(UIFormID.UIStageSucceed) && !game.IsShowing(UIFormID.UIStageFail))
        {
            game.Press(UIFormID.UIMain, "SettingBtn");
            game.Press(UIFormID.UILevelSetting, "exitBtn");
        }

        BackToLobby();
    }

    /// <summary>Opens a store and clicks what buys most of the time, and anything else now and then.</summary>
    void Shop()
    {
        var (button, store) = Stores[dice.Next(Stores.Length)];
        game.OpenStore(button, store);
        for (int click = dice.Next(1, ShopClicksMost); click > 0; click--)
        {
            var buttons = ClickableButtons();
            var buying = buttons.Where(found => BuyingNames.Any(found.Owner.Name.StartsWith)).ToList();
            var from = buying.Count > 0 && dice.Next(100) < BuyingShare ? buying : buttons;
            if (from.Count > 0)
                game.Click(from[dice.Next(from.Count)].Owner);
            game.Wait(PressPauseSeconds);
        }

        BackToLobby();
    }

    /// <summary>Whatever the lobby offers: rewards, the saving can, settings.</summary>
    void ClickAround()
    {
        var buttons = ClickableButtons();
        if (buttons.Count > 0)
            game.Click(buttons[dice.Next(buttons.Count)].Owner);
        game.Wait(PressPauseSeconds);
        BackToLobby();
    }

    void BackToLobby()
    {
        for (double waited = 0; !AtLobby; waited += PressPauseSeconds, game.Wait(PressPauseSeconds))
        {
            if (waited > WayOutSeconds)
                throw new TimeoutException("No way back to the lobby.");
            if (App.Request == AppRequest.Quit)
            {
                game.Restart();
                game.WaitForLobby();
            }

            var buttons = ClickableButtons();
            var ways = buttons.Where(found => WayOutNames.Any(name => found.Owner.Name.Contains(name, StringComparison.OrdinalIgnoreCase))).ToList();
            var from = ways.Count > 0 ? ways : buttons;
            if (from.Count > 0)
                game.Click(from[dice.Next(from.Count)].Owner);
        }
    }

    static bool InRound => HamburgGameManager.Instance.mGameMode != GameMode.None;

    bool AtLobby => !InRound && !game.IsShowing(UIFormID.UILevelLoading)
        && UIMain.Current is { } lobby && TestGame.CanClick(lobby.startBtn.Owner);

    static List<Button> ClickableButtons() =>
    [
        .. UIManager.Instance.GetAllShowStateUI()
            .SelectMany(window => window.Owner.GetAllInChildren<Button>())
            .Where(button => TestGame.CanClick(button.Owner)),
    ];

    /// <summary>
    /// A move that the game cuts short only costs the move, and false; an exception from the game's own frame ends the process.
    /// </summary>
    static bool Attempt(Action move)
    {
        try
        {
            move();
            return true;
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException && !TestGame.CameFromFrame(exception))
        {
            Console.Error.WriteLine($"a move was cut short: {exception.Message}");
            return false;
        }
    }
}
