namespace Griddle.Game.UILobby;

/// <summary>The online gifts: a row for each level, which can be claimed once the lobby has counted its time.</summary>
public sealed class UIOnlineReward : UIBase
{
    const float SquareTweenScale = .8f;

    /// <summary>The last window that was made, which the online clock refreshes.</summary>
    public static UIOnlineReward? Instance { get; private set; }

    public required List<UIOnlineReward_Container> allContainers { get; init; }

    public required Button CloseBtn { get; init; }

    public static string GetTimeStr(int seconds) => RewardTimes.HoursMinutesSeconds(seconds);

    public static string GetTimeStrHour(int hours) => RewardTimes.WholeHours(hours);

    public void RefreshUIState() => allContainers.ForEach(row => row.RefreshState());

    protected override void OnInit()
    {
        base.OnInit();
        if (HamburgGameManager.Is43Function())
            ShowTweenScale = SquareTweenScale;
        for (int i = 0; i < allContainers.Count; i++)
            allContainers[i].Init(i + 1, this);
        Instance = this;
        CloseBtn.Clicked += Hide;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        RefreshUIState();
    }

    protected override void OnHide()
    {
        base.OnHide();
        allContainers.ForEach(row => row.CancelVideo());
    }
}
