using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Ads;

namespace Griddle.Driver;

// Playing with the mouse. Screen points are pixels from the bottom left.
public sealed partial class TestGame
{
    const float ButtonPatienceSeconds = 3;
    const int ScrollNotchesAtMost = 100;

    public bool IsShowing(int formID) => UIManager.Instance.GetUIForm(formID) is { IsVisible: true };

    /// <summary>Waits for a window to show.</summary>
    public T Window<T>(int formID, float seconds = 10) where T : UIBase
    {
        WaitUntil(() => IsShowing(formID), seconds, UIFormID.Names[formID]);
        return UIManager.Instance.GetUIForm<T>(formID)!;
    }

    /// <summary>The texts that can be read in a window now.</summary>
    public List<string> TextsOf(int formID) => [.. Window<UIBase>(formID).Owner.GetAllInChildren<Label>().Select(label => label.Text)];

    public void Press(Vector2 point)
    {
        AwaitTurnToPress();
        Send(PointerAction.Down, point);
    }

    public void MoveTo(Vector2 point) => Send(PointerAction.Move, point);

    public void Release(Vector2 point) => Send(PointerAction.Up, point);

    /// <summary>Presses on one frame and releases on the next.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks where the main camera shows a point of the world.</summary>
    public void Click(Vector3 worldPoint) => Click(Camera.Main!.WorldToScreen(worldPoint).XY);

    /// <summary>Clicks a part of a window, found by its path or else by its name at any depth.</summary>
    public void Click(int formID, string part)
    {
        var window = Window<UIBase>(formID).Owner;
        Click(window.Find(part)
            ?? window.Branch().Where(found => found.Name == part).MaxBy(found => found.IsActiveInScene)
            ?? throw new InvalidOperationException($"{window.Name} has no \"{part}\"."));
    }

    /// <summary>
    /// Clicks the middle of an interface object, once a player could. Fails if it stays hidden, off screen or covered.
    /// </summary>
    public void Click(SceneObject part)
    {
        if (!TryWaitUntil(() => CanClick(part), ButtonPatienceSeconds))
            throw GaveUp(
                $"Cannot click {part}; there the pointer meets {Canvas.HitAt(part.Rect.ScreenArea.Center)?.Path ?? "nothing"}.");

        TryWaitUntil(() => part.GetInParents<UIBase>() is not { IsGuardingClicks: true }, ButtonPatienceSeconds);
        AwaitTurnToPress();
        if (!CanClick(part))
            throw GaveUp($"{part} went out of reach while the player waited to click.");

        // Both in one frame, since the part may still be sliding into place.
        var point = part.Rect.ScreenArea.Center;
        Pointer.Push(new PointerEvent(PointerAction.Down, point));
        Release(point);
    }

    public static bool CanClick(SceneObject part) => part.IsActiveInScene
        && part.Rect.ScreenArea.Center is var point
        && new Area(Vector2.Zero, Screen.Size).Contains(point)
        && Canvas.HitAt(point)?.IsWithin(part) == true;

    public void Drag(Vector2 from, Vector2 to, float seconds = .25f)
    {
        Press(from);
        int frames = Math.Max(1, (int)(seconds * Setup.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <summary>Turns the wheel over the list that holds a part, a notch a frame, until the part can be clicked.</summary>
    public void ScrollTo(SceneObject part)
    {
        var list = part.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"{part} is in no scrolling list.");
        var over = list.Owner.Rect.ScreenArea.Center;
        for (int notch = 0; !CanClick(part); notch++)
        {
            if (list.Offset >= list.MaxOffset || notch > ScrollNotchesAtMost)
                throw GaveUp($"Scrolled to the end of {list.Owner} without reaching {part}.");

            Pointer.Push(new PointerEvent(PointerAction.Scroll, over, -1));
            Step();
        }
    }

    /// <summary>Sits through the commercial that has just been asked for.</summary>
    public void WatchCommercial() =>
        WaitUntil(() => AdNetwork.Instance.Playing == null, Commercial.Seconds + 1, "the commercial to end");

    void Send(PointerAction action, Vector2 point)
    {
        Pointer.Push(new PointerEvent(action, point));
        Step();
    }
}
