using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>
/// The short cover between the lobby, the stores and a round. When its bar fills it runs what its opener asked for, or
/// else opens the stage's goal intro. It runs on game time and keeps every click from what lies behind it.
/// </summary>
public sealed class UILevelLoading : UIBase, ILoadingWindow
{
    public const int FormID = UIFormID.OverlayLayer | 99;

    public const float TargetWidth = 1010, TargetPauseWidth = .99f, MinIncrement = .1f, MaxIncrement = .4f, UpdateInterval = .1f;
    public const int randomTipsMax = 5;
    public const string randomTipsSt = "^uilevelloding_randomtips_";
    const float FullBarWaitSeconds = .5f;
    const int MostShownPercent = 99;

    float _currentWidth;

    public required UiRect progressBarFg { get; init; }
    public required Label progressBarTxt { get; init; }
    public required Label randomTips { get; init; }

    /// <summary>What the cover is for when it leads into a store or out of one; hidden otherwise.</summary>
    public required Label heading { get; init; }

    public Action? OnLevelLoaded { get; set; }

    /// <summary>Covers the screen and runs the action once the bar has filled, with a heading when one is given.</summary>
    public static void Then(Action onLoaded, string headingKey = "")
    {
        if (UIManager.Instance.ShowForm(UIFormID.UILevelLoading) is not ILoadingWindow loading)
            throw new InvalidOperationException("The loading window is missing from the game's windows.");
        loading.OnLevelLoaded = onLoaded;
        loading.Announce(headingKey);
    }

    public void Announce(string headingKey)
    {
        heading.Text = headingKey == "" ? "" : Translate(headingKey);
        heading.Owner.IsActive = headingKey != "";
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        _currentWidth = 0;
        SetWidth(0);
        Announce("");
        StartRoutine(Bar());
        if (PlayerProp.Inst.GetMenuUIIsUnlock(MenuUILocker.VIPCustomer))
            UIMain_OnlineRewardManager.ReRollVIP();
        randomTips.Text = Translate(randomTipsSt + Rng.Range(0, randomTipsMax));
    }

    IEnumerator<Wait> Bar()
    {
        while (_currentWidth < TargetWidth * TargetPauseWidth)
        {
            _currentWidth += Rng.Range(MinIncrement, MaxIncrement) * TargetWidth * 2;
            progressBarTxt.Text = $"{(int)Math.Min(_currentWidth / TargetWidth * 100, MostShownPercent)}/100";
            SetWidth(Math.Clamp(_currentWidth, 0, TargetWidth));
            yield return Wait.Seconds(UpdateInterval);
        }

        SetWidth(TargetWidth);
        yield return Wait.Seconds(FullBarWaitSeconds);
        EndOfLoad();
    }

    void EndOfLoad()
    {
        var then = OnLevelLoaded;
        OnLevelLoaded = null;
        Exit();
        if (then != null)
            then();
        else
            UIManager.Instance.ShowForm(UIFormID.UIEnterGameInfoWindow);
    }

    void SetWidth(float width) => progressBarFg.Size = progressBarFg.Size with { X = width };
}
