/*
 * Shows progress while the start-up tasks run, then hands over to the completion action. Each
 * showing or retry starts two routines: Creep moves the bar, and CountToTimeOut limits the wait.
 * Both poll the task manager's count, but only LoadingComplete, called by the task manager or
 * after giving up, starts the Finish routine that runs the action.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Startup.Tasks;

namespace Griddle.Game.Startup.Windows;

/// <param name="TaskCount">How many start-up tasks to wait for.</param>
/// <param name="OnComplete">Runs when the bar is full.</param>
public sealed record IndexLoadingParam(int TaskCount, Action OnComplete);

/// <summary>The loading window. Its bar creeps on while the start-up tasks run, and it gives up on them after half a minute.</summary>
public sealed class UIIndexLoading : TitleWindow
{
    public const int FormID = UIFormID.BackLayer | 1;

    public const string randomTipsSt = "^uilevelloding_randomtips_";
    public const int randomTipsMax = 5;

    const int TimeOutSeconds = 30, RetryTimeOutSeconds = 5;
    const int LowestStopPercent = 85, HighestStopPercent = 94;
    /// <summary>
    /// From zero, the bar needs 15 / FixedStep unpaused frames to reach _waitProcess, whatever stop
    /// was drawn.
    /// </summary>
    const float CreepPerFrame = Clock.FixedStep / 15, FinishPerFrame = .01f;
    const float FullBarSeconds = .1f;

    SceneObject _actionPanel = null!, _panel = null!, _icon = null!, _slider = null!;
    Label _progressValueTxt = null!;
    IndexLoadingParam? loading;
    Action? _onComplete;
    Routine? progress, finish;
    int _timeOut = TimeOutSeconds, _timeOutTimer, _taskCount;
    float _waitProcess;

    public required Slider progressBar { get; init; }

    public required Label randomTips { get; init; }

    /// <summary>
    /// True at once when the count is 0, as when the window is shown without a parameter: the bar
    /// then fills, but no action runs.
    /// </summary>
    bool TasksAreComplete => LoadingIndexTaskManager.Instance.GetOnCompleteCount() >= _taskCount;

    /// <summary>Whether a dialog is in the way, which stops the bar and the time-out.</summary>
    public bool IsExistDialogAction() => _actionPanel.IsActive
        || UIManager.Instance.GetUIForm(UIFormID.UIAgreementDialog) != null
        || UIManager.Instance.GetUIForm(UIFormID.UIUpdateDialog) != null;

    /// <summary>Runs the bar to its end and then, once, the completion action.</summary>
    public void LoadingComplete()
    {
        // A late completion can follow a time-out, so the earlier run is stopped first to keep two
        // from filling the bar together.
        finish?.Stop();
        if (IsVisible)
            finish = StartRoutine(Finish());
    }

    /// <summary>Gives up waiting for the tasks and completes without them.</summary>
    public void ShowActionPanel()
    {
        Log.Error($"任务超时，弹出重新操作提示框，当前任务数量：{LoadingIndexTaskManager.Instance.GetOnCompleteCount()} / {_taskCount}");
        // Creep would hold the bar at its stop while Finish tries to fill it.
        progress?.Stop();
        LoadingComplete();
    }

    public void OnRetryEvent()
    {
        SetProgress(0);
        _timeOut = RetryTimeOutSeconds;
        _actionPanel.IsActive = false;
        // Must come before ReStartTask: a task can complete inside StartTask and start Finish,
        // which StopAllRoutines would then cut off.
        StartWaiting();
        LoadingIndexTaskManager.Instance.ReStartTask();
    }

    public void OnCloseEvent() => App.Quit();

    protected override void Created()
    {
        base.Created();
        _progressValueTxt = Owner.Child("Slider/ProgressValue").Require<Label>();
        _actionPanel = Owner.Child("ActionPanel");
        _actionPanel.IsActive = false;
        OnClick("ActionPanel/Panel/RetryBtn", OnRetryEvent);
        OnClick("ActionPanel/Panel/CloseBtn", OnCloseEvent);
        _panel = _actionPanel.Child("Panel");
        _icon = Owner.Child("Icon");
        _slider = Owner.Child("Slider");
        _waitProcess = Rng.Range(LowestStopPercent, HighestStopPercent + 1) / 100f;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        // Showing the window again without a parameter reuses the last one, action included.
        loading = param as IndexLoadingParam ?? loading;
        (_taskCount, _onComplete) = (loading?.TaskCount ?? 0, loading?.OnComplete);
        StartWaiting();
        randomTips.Text = Translate(randomTipsSt + Rng.Range(0, randomTipsMax));
    }

    /// <summary>
    /// With the list empty, a late version reply finds no task and is dropped.
    /// </summary>
    protected override void OnHide() => LoadingIndexTaskManager.Instance.ClearTaskList();

    void StartWaiting()
    {
        StopAllRoutines();
        progress = StartRoutine(Creep());
        StartRoutine(CountToTimeOut());
    }

    IEnumerator<Wait> Creep()
    {
        yield return Wait.NextFrame;
        while (!TasksAreComplete && progressBar.Value < 1)
        {
            if (!IsExistDialogAction())
                SetProgress(Math.Min(progressBar.Value + _waitProcess * CreepPerFrame, _waitProcess));
            yield return Wait.NextFrame;
        }

        SetProgress(1);
    }

    IEnumerator<Wait> CountToTimeOut()
    {
        // Seconds that end with a dialog open are not counted: 10 of them stretch a limit of 30 to
        // 40.
        for (_timeOutTimer = 0; _timeOutTimer < _timeOut; _timeOutTimer += IsExistDialogAction() ? 0 : 1)
        {
            yield return Wait.Seconds(1);
            if (TasksAreComplete)
                yield break;
        }

        ShowActionPanel();
    }

    IEnumerator<Wait> Finish()
    {
        yield return Wait.NextFrame;
        while (progressBar.Value < 1)
        {
            // After a time-out at .90 this takes about ten frames; when the tasks are done, Creep
            // sets the bar to 1 itself.
            SetProgress(progressBar.Value + FinishPerFrame);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(FullBarSeconds);
        var action = _onComplete;
        // Cleared before the call, so a further Finish finds nothing left to run.
        _onComplete = null;
        action?.Invoke();
    }

    void SetProgress(float value)
    {
        progressBar.Value = value;
        // The cast cuts off the fraction: .859 shows as 85 %.
        _progressValueTxt.Text = $"{(int)(progressBar.Value * 100)} %";
    }
}
