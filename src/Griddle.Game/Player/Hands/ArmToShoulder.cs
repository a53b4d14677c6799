namespace Griddle.Game.Player;

/// <summary>
/// Lays an arm of two sleeves of unit length along their z from the wrist it hangs on to a shoulder out of sight at the edge
/// of the view: a forearm of its own length from the wrist, bent at an elbow that drops down and out to the arm's side, and the
/// upper arm from the elbow to the shoulder. Wherever the hand flies to work, its arm comes in from the edge of the screen
/// instead of stopping in mid-air, and reads as an arm bent at the elbow, not as a pole from the corner.
/// </summary>
public sealed class ArmToShoulder : Component
{
    public SceneObject? Shoulder;

    /// <summary>How far behind the wrist the sleeve starts, leaving the cuff in sight.</summary>
    public float FromWristMetres;

    /// <summary>From the wrist to the elbow; a hand drawn in nearer than that folds the forearm shorter.</summary>
    public float ForearmMetres;

    /// <summary>How far the forearm turns off the straight line to the shoulder, towards the elbow's side.</summary>
    public float ElbowDegrees;

    /// <summary>The sleeve's end round the wrist: turned with the sleeve but never stretched, so that it keeps its size.</summary>
    public SceneObject? Hem;

    /// <summary>The rounded elbow, kept to its size.</summary>
    public SceneObject? Elbow;

    /// <summary>The upper arm's sleeve, stretched from the elbow to the shoulder.</summary>
    public SceneObject? UpperArm;

    /// <summary>The share of the way to the shoulder that the forearm may take at most, so that an upper arm always shows.</summary>
    const float MostForearmShare = .6f;

    /// <summary>How much the elbow drops for each unit it moves out to the side.</summary>
    const float ElbowDrop = .25f;

    protected override void LateTick()
    {
        if (Shoulder == null || Owner.Parent is not { } wrist)
            return;
        var toShoulder = Shoulder.Position - wrist.Position;
        float reach = toShoulder.Length();
        if (reach <= FromWristMetres)
            return;
        var straight = toShoulder.Normalized;
        var forearm = TowardTheElbow(straight);
        float forearmLength = MathF.Min(ForearmMetres, reach * MostForearmShare);
        var elbow = wrist.Position + forearm * forearmLength;
        Lay(Owner, wrist.Position + forearm * FromWristMetres, elbow, wrist);
        if (Hem != null)
            (Hem.Position, Hem.Rotation) = (Owner.Position, Owner.Rotation);
        if (Elbow != null)
            (Elbow.Position, Elbow.Rotation) = (elbow, Owner.Rotation);
        if (UpperArm != null)
            Lay(UpperArm, elbow, Shoulder.Position, wrist);
    }

    /// <summary>
    /// The forearm's way from the wrist: the line to the shoulder turned towards the elbow's side of the view, out and down, as
    /// a right arm's elbow drops to the right and a left arm's to the left.
    /// </summary>
    Vector3 TowardTheElbow(Vector3 straight)
    {
        var view = Shoulder!.Parent?.Rotation ?? Quaternion.Identity;
        var side = view * new Vector3(MathF.Sign(Shoulder.LocalPosition.X), -ElbowDrop, 0);
        var off = side - straight * Vector3.Dot(side, straight);
        if (off.LengthSquared() < 1e-8f)
            return straight;
        return (straight + off.Normalized * MathF.Tan(ElbowDegrees * Scalar.RadiansPerDegree)).Normalized;
    }

    /// <summary>Stretches a sleeve of unit length from one point to the other, its top kept on the wrist's back.</summary>
    static void Lay(SceneObject sleeve, Vector3 from, Vector3 to, SceneObject wrist)
    {
        var along = to - from;
        float length = along.Length();
        if (length <= 0)
            return;
        sleeve.Position = from;
        sleeve.Rotation = Quaternion.Facing(along / length, wrist.Rotation * Vector3.Up);
        sleeve.WorldScale = new Vector3(wrist.WorldScale.X, wrist.WorldScale.Y, length);
    }
}
