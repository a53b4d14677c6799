using System.Globalization;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Player;

namespace Griddle.Game.UILevel.Tutorial;

// Showing a step: its voice, its spotlight and its words, and what completes it.
public sealed partial class StrongGuideManager
{
    const int ClickAnywhere = 1, ActionOnTarget = 2, Automatic = 3;
    const int SceneTarget = 1, ElementTarget = 2;
    const int StartStep = 20101;
    const float SceneLookSeconds = .5f, ElementLookSeconds = .3f;
    const float WorldElementRadius = 250, TouchControlRadius = 100;

    /// <summary>The wait for the end of the frame before an element step's hole is placed.</summary>
    Routine? elementWait;

    void UpdateGuide(TableStrongGuideData row)
    {
        current = row;
        spottedElement = null;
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
            elementWait?.Stop();
            elementWait = After(Wait.Seconds(ElementLookSeconds), () =>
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

    /// <summary>A thing in the restaurant that is not there gets no hole; the finger and the words show all the same.</summary>
    void ShowOnSceneObject(TableStrongGuideData row)
    {
        if (FindSceneTarget(row) is { } target)
            overlay!.SpotSceneObject(target, Offset(row), Ratio(row));
        ShowFingerAndWords(row);
    }

    /// <summary>An element of a window, found now and shown at the end of the frame, once the window has laid it out.</summary>
    void ShowOnElement(TableStrongGuideData row)
    {
        var element = FindElement(row.relevanceTargetPath);
        if (element == null)
            Log.Warning("找不到 对象 " + row.relevanceTargetPath); // the element was not found
        elementWait?.Stop();
        if (element != null)
            elementWait = After(Wait.EndOfFrame, () => SpotTheElement(row, element));
    }

    void SpotTheElement(TableStrongGuideData row, SceneObject element)
    {
        var window = overlay!;
        window.SpotElement(element, Ratio(row));
        spottedElement = element;
        if (row.id == StartStep)
        {
            window.ReshowSpot(false);
            return;
        }

        ShowFingerAndWords(row);
    }

    void ShowOnWorldElement(TableStrongGuideData row)
    {
        var window = overlay!;
        if (FindElement(row.relevanceTargetPath) is { } element && Camera.Main is { } camera)
        {
            window.SpotScreenPoint(camera.WorldToScreen(element.Position).XY, WorldElementRadius * Ratio(row));
            window.AddBtnOnClickEvent();
        }

        ShowFingerAndWords(row);
    }

    void ShowOnTouchControl(TableStrongGuideData row)
    {
        var window = overlay!;
        if (FindElement(row.relevanceTargetPath)?.Get<MobileTouchHandler>() is { } control)
        {
            window.SpotElement(control.Owner, bind: false, radius: TouchControlRadius * Ratio(row));
            window.penetrate.BindMobileTouch(control);
        }

        ShowFingerAndWords(row);
    }

    void ShowFingerAndWords(TableStrongGuideData row)
    {
        overlay!.ShowFinger();
        overlay.ShowDialogue(row);
    }

    static float Ratio(TableStrongGuideData row) =>
        float.TryParse(row.ratio, NumberStyles.Float, CultureInfo.InvariantCulture, out float ratio) ? ratio : 1;

    static Vector2 Offset(TableStrongGuideData row) => new(row.offsetX, row.offsetY);
}
