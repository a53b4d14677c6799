/*
 * Fills and shows the results of a finished round, and takes the player on to another round or
 * back to the lobby. ShowRefresh copies the round's figures and the saved bests into the panel of
 * the mode, then turns on that panel or the game-over one. It also sets curGameMode, which the
 * game-over countdown in Tick checks before it runs. Leaving hides the window first, which clears
 * panels and marks, and only then resets the round.
 */
using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILevel;

/// <summary>
/// The results of the five-minute challenge and of endless play, with a mark for each new best. Endless play that ended on
/// five bad reviews shows the game-over panel instead, which offers to carry on.
/// </summary>
public sealed partial class UICheckout : UIBase
{
    public const int FormID = UIFormID.BackLayer | 23;

    public const string ScoreRecord = "score";
    public const string CoinRecord = "coin";
    public const string TimeRecord = "time";

    /// <summary>More bad reviews than this end endless play.</summary>
    const int BadReviewsAllowed = 4;

    /// <summary>
    /// ShowRefresh turns one of these three on without turning the others off. OnInit and OnHide do
    /// that, so the window has to be hidden between two results.
    /// </summary>
    public required SceneObject endless { get; init; }
    public required SceneObject fivemin { get; init; }
    public required SceneObject gameover { get; init; }

    /// <summary>The mode whose results are shown; None while no countdown runs.</summary>
    public GameMode curGameMode { get; private set; }

    static HamburgGameManager Round => HamburgGameManager.Instance;

    static PlayerData Bests => PlayerProp.Inst.mPlayerData;

    protected override void OnInit()
    {
        base.OnInit();
        // Held from OnInit to Destroyed, not just while the window shows, so rewards are heard
        // while it is hidden too; awaitingRevive sorts out those it did not ask for.
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += ReviveRewardAction;
        foreach (var panel in new[] { endless, fivemin })
        {
            panel.Child("returnbtn").Require<Button>().Clicked += OnReturn;
            PublicFunction.ChangeFontOutlineColor(panel.Child("returnbtn/text (1)").Require<Label>(), "#1B2959", OutlineWidth);
            PublicFunction.ChangeFontOutlineColor(panel.Child("againbtn/text (1)").Require<Label>(), "#B51F57", OutlineWidth);
        }

        endless.Child("againbtn").Require<Button>().Clicked += () => PlayAgain(GameMode.endlessmode);
        fivemin.Child("againbtn").Require<Button>().Clicked += () => PlayAgain(GameMode.fivelimitmode);
        PrepareGameOver();
        endless.IsActive = fivemin.IsActive = gameover.IsActive = false;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= ReviveRewardAction;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.弹出结算界面);
    }

    protected override void OnHide()
    {
        // Forgets a video that was asked for, so a reward that comes in after hiding does not
        // start endless play.
        awaitingRevive = false;
        endless.IsActive = fivemin.IsActive = gameover.IsActive = false;
        // Marks are only ever turned on by Notify_NewRecord; left on here, they would claim a new
        // best for the next round's results.
        foreach (var ((mode, _), mark) in Marks)
            PanelOf(mode).Child(mark).IsActive = false;
        Tween.KillAll();
    }

    /// <summary>Fills the panel of <paramref name="mode"/>; the five-minute panel shows with it.</summary>
    public void ShowRefresh(GameMode mode)
    {
        // Modes other than these two return without changing a panel or curGameMode.
        if (mode == GameMode.fivelimitmode)
        {
            // The cast cuts off any fraction of the money: 12.9 shows as 12.
            Fill(fivemin, Round.GoodToken, Bests.PlayerData_bestGoodToken_fivemin, (int)Round.GameMoney, Bests.PlayerData_maxcoin_fivemin);
            fivemin.IsActive = true;
        }
        else if (mode == GameMode.endlessmode)
        {
            Fill(endless, Round.GoodToken, Bests.PlayerData_bestGoodToken_endless, (int)Round.GameMoney, Bests.PlayerData_maxcoin_endless);
            endless.Child("playtime/value").Require<Label>().Text = PublicFunction.Float2TimeStr(Round.GameTime);
            endless.Child("playtime/bestvalue").Require<Label>().Text = PublicFunction.Float2TimeStr(Bests.PlayerData_longestplaytime_endless);
            // Four bad reviews still give the plain results, the fifth gives the game-over panel.
            // The endless panel is filled in both cases but shown only in the first.
            if (Round.BadToken > BadReviewsAllowed)
                ShowGameOver();
            else
                endless.IsActive = true;
        }
        else
            return;

        curGameMode = mode;
    }

    /// <summary>The new-best marks, by mode and kind, under the mode's panel.</summary>
    static readonly Dictionary<(GameMode, string), string> Marks = new()
    {
        [(GameMode.fivelimitmode, ScoreRecord)] = "score/back",
        [(GameMode.fivelimitmode, CoinRecord)] = "coin/back",
        [(GameMode.endlessmode, ScoreRecord)] = "score/back",
        [(GameMode.endlessmode, TimeRecord)] = "playtime/back",
        [(GameMode.endlessmode, CoinRecord)] = "coin/back",
    };

    /// <summary>Marks a new best: <paramref name="type"/> is "score", "coin" or "time".</summary>
    public void Notify_NewRecord(GameMode mode, string type)
    {
        // A pair without a mark, such as the five-minute mode with "time", is ignored. The mark is
        // set beneath its panel without showing the panel, so this may come before or after
        // ShowRefresh.
        if (Marks.TryGetValue((mode, type), out string? mark))
            PanelOf(mode).Child(mark).IsActive = true;
    }

    /// <summary>
    /// Every mode but the five-minute one falls to the endless panel, which fits because Marks has
    /// keys for these two modes only.
    /// </summary>
    SceneObject PanelOf(GameMode mode) => mode == GameMode.fivelimitmode ? fivemin : endless;

    static void Fill(SceneObject panel, int score, int bestScore, int coins, int bestCoins)
    {
        panel.Child("score/value").Require<Label>().Text = Number(score);
        panel.Child("score/bestvalue").Require<Label>().Text = Number(bestScore);
        panel.Child("coin/value").Require<Label>().Text = Number(coins);
        panel.Child("coin/bestvalue").Require<Label>().Text = Number(bestCoins);
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    void OnReturn()
    {
        Hide();
        MapManager.Instance.Switch_MoneyUI(true);
        Round.ResetAll();
        UIManager.Instance.ShowForm(UIFormID.UIMain);
        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.游戏大厅);
    }

    /// <summary>
    /// The mode is set after the reset, so nothing the reset does can overwrite it, and the map is
    /// switched last, to the same mode.
    /// </summary>
    void PlayAgain(GameMode mode)
    {
        Hide();
        Round.ResetAll();
        Round.ChangeGameMode(mode);
        MapManager.Instance.SwitchGameMode(false, mode);
    }
}
