namespace Griddle.Game.Customers;

/// <summary>
/// One arm of a body's solver: its shoulder, its hand and the mesh between them. Drawn out, the hand sits its length multiplier
/// times as far from the shoulder as it was built, and the mesh stretches to it.
/// </summary>
sealed class IKArm(SceneObject? shoulder, SceneObject? hand, SceneObject? mesh)
{
    public SceneObject? Shoulder { get; } = shoulder;

    public SceneObject? Hand { get; } = hand;

    readonly Vector3 handRest = hand?.LocalPosition ?? Vector3.Zero, meshRest = mesh?.LocalScale ?? Vector3.One;
    bool isDrawnOut;

    /// <summary>How far the arm is drawn out, as a share of its built length.</summary>
    public float LengthMultiplier { get; set; } = 1;

    public void DrawOut()
    {
        if (Hand == null)
            return;
        Hand.LocalPosition = handRest * LengthMultiplier;
        mesh?.LocalScale = meshRest with { Y = meshRest.Y * LengthMultiplier };
        isDrawnOut = true;
    }

    /// <summary>Back to the arm as built.</summary>
    public void TakeBack()
    {
        if (!isDrawnOut)
            return;
        Hand?.LocalPosition = handRest;
        mesh?.LocalScale = meshRest;
        isDrawnOut = false;
    }
}
