/*
 * Gates pointer events on a touch control and forwards them to whatever delegates have been
 * assigned. Two flags decide: isCanClick, which also drives the sprite and label, and
 * isNewGuideState, which counts only while the round manager is in new-guide mode. In that mode an
 * accepted release clears the second flag and a delayed routine sets it again, so presses, drags
 * and releases in between are dropped.
 */
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Game.Player;

/// <summary>A touch button, or the drag area: it passes presses, drags and releases on, and shrinks a little while pressed.</summary>
public sealed class MobileTouchHandler : Component, IPointerDown, IPointerUp, IPointerDrag
{
    public Action<PointerInfo>? OnPointerUpAct, OnPointerDownAct, OnPointerMoveAct;
    public Image? ImageToSet;
    public Sprite? ActiveSprite, DeactiveSprite;
    public bool useMiniScale = true;
    public float miniScale = .9f;
    public Label? nameTxt;
    public string? nameTxtKey;
    public Vector3 _originalScale = Vector3.One;
    public bool isNewGuideState = true;
    public float delayTime = .5f;
    public Routine? routine;
    public Image? AdsImg;
    bool _isCanClick = true;

    public bool isCanClick
    {
        get => _isCanClick;
        set
        {
            // The label keeps its hue and only its alpha changes, to 1 or .3.
            _isCanClick = value;
            ImageToSet?.Sprite = value ? ActiveSprite : DeactiveSprite;
            if (nameTxt != null)
                nameTxt.Color = nameTxt.Color with { A = value ? 1 : .3f };
        }
    }

    static bool InSpotlight => HamburgGameManager.Instance.isNewGuideMode;

    protected override void Created()
    {
        // PointerUp puts back this scale, not the field's default of one.
        _originalScale = Owner.LocalScale;
        if (nameTxtKey != null && nameTxt != null)
            nameTxt.Text = MultinationalTextManager.instance.getValue(nameTxtKey);
    }

    protected override void Enabled() => AdsImg?.IsEnabled = true;

    public void PointerDown(PointerInfo pointer)
    {
        if (!_isCanClick || (InSpotlight && !isNewGuideState))
            return;
        OnPointerDownAct?.Invoke(pointer);
        Owner.LocalScale = new Vector3(miniScale);
    }

    public void PointerDragged(PointerInfo pointer)
    {
        if (_isCanClick && !(InSpotlight && !isNewGuideState))
            OnPointerMoveAct?.Invoke(pointer);
    }

    public void PointerUp(PointerInfo pointer)
    {
        if (!_isCanClick)
            return;
        if (InSpotlight)
        {
            if (!isNewGuideState)
                return;
            // Cleared before the callback runs, so another release within delayTime, half a second
            // by default, stops at the check above. The routine empties its own field when it
            // ends, which lets ??= start a new one next time.
            isNewGuideState = false;
            routine ??= After(Wait.Seconds(delayTime), () => (routine, isNewGuideState) = (null, true));
        }

        OnPointerUpAct?.Invoke(pointer);
        Owner.LocalScale = _originalScale;
    }

    /// <summary>Switches the video badge off and stops the pulse of a lively button on the same object.</summary>
    public void CancelAnim()
    {
        AdsImg?.IsEnabled = false;
        Owner.Get<ExtraButton>()?.StopAnim();
    }
}
