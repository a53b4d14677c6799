namespace Griddle.Game.Player;

/// <summary>A camera that can be put back at a place, looking at a point.</summary>
public class CameraBase : Component
{
    const float NoDirectionSquared = 1e-10f;

    public virtual void ResetPos(Vector3 pos, Vector3 forward)
    {
        Owner.Position = pos;
        if (forward.LengthSquared() >= NoDirectionSquared)
            Owner.LookAt(forward);
    }
}
