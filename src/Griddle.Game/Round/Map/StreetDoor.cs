using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The street door, which customers open as they come and go, and which shuts itself after a while.</summary>
/// <param name="startRoutine">Runs a routine on the map, so that it ends with the map.</param>
public sealed class StreetDoor(Func<string, SceneObject?> find, Func<IEnumerator<Wait>, Routine> startRoutine)
{
    const float DoorAutoCloseSeconds = 2;
    const float Reversed = -1, Forwards = 1;

    public Animator? DoorAni { get; private set; }
    public Routine? mAutoCloseDoorRoutine { get; private set; }

    /// <summary>Opens or shuts the door. Opening keeps it open for another while, and reverses it if it was shutting.</summary>
    public void OpenDoor(bool _isopen)
    {
        DoorAni ??= find(MapPaths.Door)?.Get<Animator>();
        if (DoorAni == null)
            return;

        DoorAni.SetBool(MapPaths.IsOpenParameter, _isopen);
        if (!_isopen)
            return;

        mAutoCloseDoorRoutine?.Stop();
        mAutoCloseDoorRoutine = startRoutine(AutoCloseDoor());
        if (DoorAni.State is { Progress: < 1, Clip.Name: MapPaths.DoorCloseClip })
        {
            DoorAni.SetFloat(MapPaths.DoorCloseSpeedParameter, Reversed);
            DoorAni.SetBool(MapPaths.IsOpenParameter, false);
        }
    }

    IEnumerator<Wait> AutoCloseDoor()
    {
        yield return Wait.Seconds(DoorAutoCloseSeconds);
        OpenDoor(false);
        mAutoCloseDoorRoutine = null;
        if (DoorAni?.GetFloat(MapPaths.DoorCloseSpeedParameter) == Reversed)
            DoorAni.SetFloat(MapPaths.DoorCloseSpeedParameter, Forwards);
    }
}
