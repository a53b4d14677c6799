using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

/// <summary>The online gifts: a row for each level, which can be claimed once the lobby has counted its time.</summary>
public sealed class UIOnlineReward : UIBase
{
    public const int FormID = UIFormID.BackLayer | 33;

    const float SquareTweenScale = .8f, SquareCameraSize = 2.4f;

    /// <summary>The camera that films the customer of the last gift; its parent is the model stage.</summary>
    public required Camera camera { get; init; }

    /// <summary>Where the window shows the film.</summary>
    public required Image rawImage { get; init; }

    /// <summary>The filmed customer's tricks.</summary>
    public required UIRawImageAnimations uiRawImageAnimations { get; init; }

    /// <summary>Half the height the camera sees on a wide screen, in metres.</summary>
    public float cameraSize { get; init; } = 2;

    WindowModelStage stage = null!;
    float shownSize;

    /// <summary>The last window that was made, which the online clock refreshes.</summary>
    public static UIOnlineReward? Instance
    {
        get => World.Shared<Latest>().Made;
        private set => World.Shared<Latest>().Made = value;
    }

    public required List<UIOnlineReward_Container> allContainers { get; init; }

    public required Button CloseBtn { get; init; }

    public static string GetTimeStr(int seconds) => RewardTimes.HoursMinutesSeconds(seconds);

    public static string GetTimeStrHour(int hours) => RewardTimes.WholeHours(hours);

    public void RefreshUIState() => allContainers.ForEach(row => row.RefreshState());

    protected override void Created()
    {
        bool square = HamburgGameManager.Is43Function();
        if (square)
            ShowTweenScale = SquareTweenScale;
        stage = new WindowModelStage(this, camera, rawImage);
        shownSize = square ? SquareCameraSize : cameraSize;
        stage.Detach(shownSize);
    }

    protected override void OnInit()
    {
        base.OnInit();
        for (int i = 0; i < allContainers.Count; i++)
            allContainers[i].Init(i + 1, this);
        Instance = this;
        CloseBtn.Clicked += Hide;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        RefreshUIState();
        // The hide puts the stage back under the window; filmed there, the model would take the canvas's scale and show
        // shrunk or grown with the screen's size each time the gifts open again.
        if (stage.Stage.Parent != null)
            stage.Detach(shownSize);
        if (!HamburgGameManager.Is43Function())
            stage.Settle();
        uiRawImageAnimations.SetAnimationClip();
    }

    protected override void OnHide()
    {
        stage.PutBack();
        base.OnHide();
        allContainers.ForEach(row => row.CancelVideo());
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        stage.Stage.Destroy();
    }

    /// <summary>Each game's own last window.</summary>
    sealed class Latest
    {
        public UIOnlineReward? Made;
    }
}
