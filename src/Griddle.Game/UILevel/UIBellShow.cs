using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

/// <summary>The question whether the bell is to call customers in quickly. It floats before the player's eyes.</summary>
public sealed class UIBellShow : UIBase
{
    public const int FormID = UIFormID.BackLayer | 11;

    const float LowestHeight = 1.4f, HighestHeight = 2.2f;
    const string ClockRunsText = "^uibell_clock_runs";

    public float distanceFromPlayer { get; init; } = 1.2f;
    public Vector3 offset { get; init; }
    public float followSpeed { get; init; } = 5;

    SceneObject? _playerCamera;
    Label _maintext = null!;

    protected override void OnInit()
    {
        base.OnInit();
        _playerCamera = Camera.Main?.Owner;
        _maintext = Owner.Child("Panel/Content").Require<Label>();
        OnClick("Panel/NoBtn", Hide);
        OnClick("Panel/YesBtn", SwitchOn);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        var round = HamburgGameManager.Instance;
        string question = Translate(round.IsBellOn ? "^uibell_text2" : "^uibell_text1");
        _maintext.Text = IsClockRunning(round) ? question + Environment.NewLine + Translate(ClockRunsText) : question;
    }

    /// <summary>The question stops no clock: a round against one says that its time goes on while the question is up.</summary>
    static bool IsClockRunning(HamburgGameManager round) =>
        round.mGameMode == GameMode.fivelimitmode || round.CurLevelTotalTimerRoutine?.IsRunning == true;

    protected override void Tick()
    {
        // Moved in metres on the screen, the question would leave it, out of reach: there it stands still, and only a question
        // shown in the room follows the cook's eyes.
        if (_playerCamera == null || Owner.GetInParents<Canvas>()?.IsOnScreen != false)
            return;

        Owner.Rotation = Quaternion.Facing(Owner.Position - _playerCamera.Position);
        var target = _playerCamera.Position + _playerCamera.Forward * distanceFromPlayer + offset;
        target.Y = Math.Clamp(target.Y, LowestHeight, HighestHeight);
        Owner.Position = Vector3.Lerp(Owner.Position, target, Scalar.Clamp01(followSpeed * Clock.Delta));
    }

    void SwitchOn()
    {
        HamburgGameManager.Instance.SwitchBell(true);
        Hide();
        MapManager.Instance.Switch_Bell();
    }
}
