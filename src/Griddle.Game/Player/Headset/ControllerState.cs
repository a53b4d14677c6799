namespace Griddle.Game.Player;

/// <summary>
/// What one tracked controller reports: its pose in the tracking space, how fast it moves, its grip and trigger axes, its
/// thumbstick and buttons, and the buzz asked of it. Whatever drives the headset writes it; the game only reads it.
/// </summary>
public sealed class ControllerState
{
    readonly HashSet<Btn> held = [], heldBefore = [];

    public bool IsConnected { get; set; }

    /// <summary>In the tracking space, in metres.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>In the tracking space, in metres per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In the tracking space, in radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>0 open to 1 squeezed shut.</summary>
    public float GripAxis { get; set; }

    public float TriggerAxis { get; set; }

    /// <summary>Each axis from -1 to 1; y forward.</summary>
    public Vector2 Thumbstick { get; set; }

    /// <summary>The buzz now asked of the controller: 0 is still.</summary>
    public (float Frequency, float Amplitude) Vibration { get; set; }

    public void Hold(Btn button, bool isHeld = true)
    {
        if (isHeld)
            held.Add(button);
        else
            held.Remove(button);
    }

    public bool IsHeld(Btn button) => held.Contains(button);

    /// <summary>Went down since the frame before.</summary>
    public bool WentDown(Btn button) => held.Contains(button) && !heldBefore.Contains(button);

    /// <summary>Came up since the frame before.</summary>
    public bool CameUp(Btn button) => !held.Contains(button) && heldBefore.Contains(button);

    /// <summary>The buttons as they are now become the frame before's, for the next frame's edges.</summary>
    internal void EndFrame()
    {
        heldBefore.Clear();
        heldBefore.UnionWith(held);
    }
}
