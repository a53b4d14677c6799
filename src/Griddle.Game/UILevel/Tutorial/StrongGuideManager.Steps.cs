using System.Globalization;

namespace Griddle.Game.UILevel.Tutorial;

// Showing a step: its voice, its spotlight and its words, and what completes it.
public sealed partial class StrongGuideManager
{
    const int ClickAnywhere = 1, ActionOnTarget = 2, Automatic = 3;
    const int SceneTarget = 1, ElementTarget = 2;
    const int StartStep = 20101;
    const float SceneLookSeconds = .5f, ElementLookSeconds = .3f, ElementPatienceSeconds = 3;
    const float WorldElementRadius = 250, TouchControlRadius = 100;

    /// <summary>The step on the thing in the restaurant that the player is to act on, watched in case it goes away.</summary>
    SceneObject? watchedTarget;

    void UpdateGuide(TableStrongGuideData row)
    {
        if (current != row)
            previous = current;
        current = row;
        watchedTarget = null;
        spottedElement = null;
        emptyHandFor = 0;
        PlayVoice(row);
        switch (row.completeType)
        {
            case Automatic:
                ShowAutomatic(row);
                break;
            case ActionOnTarget:
                ShowActionStep(row);
                break;
            case ClickAnywhere:
                ShowClickAnywhere(row);
                break;
        }
    }

    /// <summary>
    /// A step on a thing in the restaurant passes by itself: the thing is shown in a moment, once the view has settled. Any other
    /// step of this kind only hides the finger.
    /// </summary>
    void ShowAutomatic(TableStrongGuideData row)
    {
        var window = overlay!;
        window.HideFinger();
        if (row.relevanceTargetType != SceneTarget)
            return;

        After(Wait.Seconds(SceneLookSeconds), () =>
        {
            if (FindSceneTarget(row) is { } target)
                window.SpotSceneObject(target, Offset(row), Ratio(row), bind: false);
            window.ShowDialogue(row);
        });
        After(Wait.Seconds(row.nextWaitTime / MillisecondsPerSecond), NextGuide);
    }

    /// <summary>A click anywhere goes on; an element of a window may be shown meanwhile, but cannot be clicked.</summary>
    void ShowClickAnywhere(TableStrongGuideData row)
    {
        var window = overlay!;
        window.HideFinger();
        window.ResetMask();
        window.penetrate.ClearTarget();
        window.AddBtnOnClickEvent();
        if (row.relevanceTargetType == ElementTarget && row.relevanceTargetPath.Length > 0 && FindElement(row.relevanceTargetPath) is { } element)
        {
            After(Wait.Seconds(ElementLookSeconds), () =>
            {
                window.SpotElement(element, Ratio(row), bind: false);
                spottedElement = element;
                window.ShowDialogue(row);
            });
            return;
        }

        window.ShowDialogue(row);
    }

    void ShowActionStep(TableStrongGuideData row)
    {
        var window = overlay!;
        window.penetrate.ClearTarget();
        string path = row.relevanceTargetPath;
        if (row.relevanceTargetType == SceneTarget)
            ShowOnSceneObject(row);
        else if (row.relevanceTargetType != ElementTarget)
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Not found guide relevanceTargetType {0}", row.relevanceTargetType));
        else if (path.StartsWith(WorldCanvasPrefix, StringComparison.Ordinal))
            ShowOnWorldElement(row);
        else if (path.StartsWith(TouchControlsPrefix, StringComparison.Ordinal))
            ShowOnTouchControl(row);
        else
            ShowOnElement(row);
    }

    void ShowOnSceneObject(TableStrongGuideData row)
    {
        var window = overlay!;
        if (FindSceneTarget(row) is not { } target || !window.SpotSceneObject(target, Offset(row), Ratio(row)))
        {
            SkipMissing(row);
            return;
        }

        watchedTarget = target;
        heldForPut = target.Get<DistanceGrabbable>() == null ? Round.MouseGrabber?.M_grabbedObj?.Owner : null;
        ShowFingerAndWords(row);
    }

    /// <summary>
    /// An element of a window, once it is there: a button that is still flying in or sliding into place is waited for a
    /// moment before the step counts it as missing.
    /// </summary>
    void ShowOnElement(TableStrongGuideData row) => StartRoutine(ShowOnElementWhenThere(row));

    IEnumerator<Wait> ShowOnElementWhenThere(TableStrongGuideData row)
    {
        SceneObject? element;
        for (float waited = 0; (element = FindElement(row.relevanceTargetPath)) == null && waited < ElementPatienceSeconds; waited += Clock.Delta)
            yield return Wait.NextFrame;
        if (element == null)
        {
            Log.Warning("找不到 对象 " + row.relevanceTargetPath); // the element was not found
            SkipMissing(row);
            yield break;
        }

        // At the end of the frame, once the window has laid the element out.
        yield return Wait.EndOfFrame;
        var window = overlay!;
        window.SpotElement(element, Ratio(row));
        spottedElement = element;
        if (row.id == StartStep)
        {
            window.ReshowSpot(false);
            if (!IsStartScreenShowing)
                ReshowTween(true);
            yield break;
        }

        ShowFingerAndWords(row);
    }

    void ShowOnWorldElement(TableStrongGuideData row)
    {
        if (FindElement(row.relevanceTargetPath) is not { } element || Camera.Main is not { } camera)
        {
            SkipMissing(row);
            return;
        }

        var window = overlay!;
        window.SpotScreenPoint(camera.WorldToScreen(element.Position).XY, WorldElementRadius * Ratio(row));
        window.AddBtnOnClickEvent();
        ShowFingerAndWords(row);
    }

    void ShowOnTouchControl(TableStrongGuideData row)
    {
        if (FindElement(row.relevanceTargetPath)?.Get<MobileTouchHandler>() is not { } control)
        {
            SkipMissing(row);
            return;
        }

        var window = overlay!;
        window.SpotElement(control.Owner, bind: false, radius: TouchControlRadius * Ratio(row));
        window.penetrate.BindMobileTouch(control);
        ShowFingerAndWords(row);
    }

    void ShowFingerAndWords(TableStrongGuideData row)
    {
        overlay!.ShowFinger();
        overlay.ShowDialogue(row);
    }

    /// <summary>A step whose target is not there could never be done: it is passed over, so that the player is not stranded.</summary>
    void SkipMissing(TableStrongGuideData row)
    {
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "Guide step {0} has no target at {1}; going on.", row.id, row.relevanceTargetPath));
        After(Wait.NextFrame, NextGuide);
    }

    static float Ratio(TableStrongGuideData row) =>
        float.TryParse(row.ratio, NumberStyles.Float, CultureInfo.InvariantCulture, out float ratio) ? ratio : 1;

    static Vector2 Offset(TableStrongGuideData row) => new(row.offsetX, row.offsetY);

    static bool IsStartScreenShowing => UIManager.Instance.GetUIForm(UIFormID.UIStartScreen) is { IsVisible: true };
}
