using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The spotlight tutorial's window: the screen darkened but for a hole over the target, a pointing hand, the cow who
/// explains, and a skip that five quick clicks reveal. While it shows, the round's clock stands and play is in guide mode.
/// </summary>
public sealed partial class UIStrongGuide : UIBase
{
    public const int FormID = UIFormID.FrontLayer | 4;

    public const string CharacterCameraPath = "Prefabs/UIRawImageCamera/UIStrongGuideRawCamera";

    const float CharacterStageX = 10000;

    /// <summary>The darkened screen with its hole.</summary>
    public required SpotlightShade shade { get; init; }

    /// <summary>Covers the screen: it catches a click anywhere that is not let through.</summary>
    public required Button button { get; init; }

    public required EventPenetrate penetrate { get; init; }

    /// <summary>The dialogue box and its text.</summary>
    public required UiRect rect { get; init; }
    public required Label text { get; init; }

    public required SceneObject finger { get; init; }
    public required Button jumpGuideBtn { get; init; }
    public required Label countdownText { get; init; }

    /// <summary>Where the cow is shown: the picture her camera films.</summary>
    public required Image characterImage { get; init; }

    /// <summary>The cow and her camera, made at the first showing and kept far off to the side of the restaurant.</summary>
    public UIStrongGuide_RawCharacterCam? characterCam { get; private set; }

    /// <summary>The dialogue box's size; a narrow screen makes it smaller at its first placement beside a hole, for good.</summary>
    public float width { get; private set; } = 760;
    public float height { get; private set; } = 226;

    /// <summary>The start step the window was opened with.</summary>
    public int curGuideId { get; private set; }

    /// <summary>The screen button carries the current step's click-anywhere completion.</summary>
    public bool isAddedBtnClick { get; private set; }

    /// <summary>A chain runs in the window; false when its first step was not found and the window closes unrecorded.</summary>
    bool isGuiding;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        curGuideId = param is int id ? id : int.TryParse(param?.ToString(), CultureInfo.InvariantCulture, out id) ? id : 0;
        if (PlayerProp.Inst.CheckCompletedStrongGuide(curGuideId))
        {
            Round.isNewGuideMode = Round.isOperateLock = false;
            Exit();
            return;
        }

        PrepareSkip();
        button.ClearListeners();
        button.Clicked += CountSkipClick;
        ResetMask();
        HideFinger();
        rect.Owner.IsActive = false;
        countdownText.Text = "";
        Round.PauseTimerInGuide(true);
        Round.isNewGuideMode = true;
        ShowCharacter();
        isGuiding = StrongGuideManager.Instance.StartGuide(this, curGuideId);
        // An overlay with no step to show would darken the screen and catch every click, with the clock stopped, until the hidden skip.
        if (!isGuiding)
            Exit();
    }

    protected override void OnHide()
    {
        StopAllRoutines();
        StrongGuideManager.Instance.Forget(this);
        penetrate.ClearTarget();
        isAddedBtnClick = false;
        Round.PauseTimerInGuide(false);
        Round.isOperateLock = Round.isNewGuideMode = false;
        if (isGuiding)
            PlayerProp.Inst.AddFinishStrongGuide(curGuideId);
        isGuiding = false;
        characterCam?.Owner.IsActive = false;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        characterCam?.Owner.Destroy();
    }

    void ShowCharacter()
    {
        if (characterCam == null)
        {
            var stage = UtilTools.CreateInstance(Assets.Require<Template>(CharacterCameraPath), null, active: true);
            stage.Position = stage.Position with { X = CharacterStageX };
            characterCam = stage.Require<UIStrongGuide_RawCharacterCam>();
        }

        characterCam.Owner.IsActive = true;
        characterImage.Texture = characterCam.camera.Target;
    }

    /// <summary>A click anywhere completes the current step.</summary>
    public void AddBtnOnClickEvent()
    {
        Round.isOperateLock = true;
        isAddedBtnClick = true;
        button.Clicked -= OnClickNextGuide;
        button.Clicked += OnClickNextGuide;
    }

    void OnClickNextGuide()
    {
        isAddedBtnClick = false;
        Round.isOperateLock = false;
        button.Clicked -= OnClickNextGuide;
        StrongGuideManager.Instance.NextGuide();
    }
}
