namespace Griddle.Game.Player;

/// <summary>
/// Stretches a sleeve of unit length along its z from the wrist it hangs on to a shoulder out of sight at the edge of the
/// view, so that wherever the hand flies to work, its arm comes in from the edge of the screen instead of stopping in mid-air.
/// </summary>
public sealed class ArmToShoulder : Component
{
    public SceneObject? Shoulder;

    /// <summary>How far behind the wrist the sleeve starts, leaving the cuff in sight.</summary>
    public float FromWristMetres;

    /// <summary>The sleeve's end round the wrist: turned with the sleeve but never stretched, so that it keeps its size.</summary>
    public SceneObject? Hem;

    protected override void LateTick()
    {
        if (Shoulder == null || Owner.Parent is not { } wrist)
            return;
        var toShoulder = Shoulder.Position - wrist.Position;
        float length = toShoulder.Length() - FromWristMetres;
        if (length <= 0)
            return;
        var along = toShoulder.Normalized;
        Owner.Position = wrist.Position + along * FromWristMetres;
        Owner.Rotation = Quaternion.Facing(along, wrist.Rotation * Vector3.Up);
        Owner.WorldScale = new Vector3(wrist.WorldScale.X, wrist.WorldScale.Y, length);
        if (Hem != null)
            (Hem.Position, Hem.Rotation) = (Owner.Position, Owner.Rotation);
    }
}
