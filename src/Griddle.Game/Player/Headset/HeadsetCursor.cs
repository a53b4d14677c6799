namespace Griddle.Game.Player;

/// <summary>
/// The base of a headset pointer: the headset's pointer input tells it where its ray starts and where it lands, and the
/// headset's input focus comes and goes through it.
/// </summary>
public abstract class HeadsetCursor : Component
{
    protected static HeadsetInput Input => HeadsetInput.Current;

    /// <summary>The ray leaves from the transform along its forward and hits nothing.</summary>
    public abstract void SetCursorRay(SceneObject ray);

    /// <summary>The ray runs from the start to the destination, where it hits a surface with that normal.</summary>
    public abstract void SetCursorStartDest(Vector3 start, Vector3 dest, Vector3 normal);
}
