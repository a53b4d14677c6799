namespace Griddle.Game.Customers;

// The parts a held customer can hang by, and the grab point that closes in on the hand.
public sealed partial class AICustomer_Ragdoll
{
    /// <summary>Each frame the grab point covers this share of the way to the hand until it is close.</summary>
    const float CloseHandShare = .2f;

    const float CloseHandMetres = .1f;

    static readonly string[] PartBones = ["head", "chest", "shoulderL", "handL", "shoulderR", "handR"];

    readonly List<Body> targetRbs = [];
    readonly List<Vector3> targetRbPos = [];
    Routine? closeHandRoutine;

    /// <summary>The part the customer hangs by; a grab always takes the head.</summary>
    public int targetRbIndex { get; private set; }

    /// <summary>The part held by the grab point, or none.</summary>
    public Body? ConnectedPart { get; private set; }

    /// <summary>The parts by <see cref="RagdollBodyPart"/>, found the first time, with their offsets from the customer then.</summary>
    void FindParts()
    {
        if (targetRbs.Count > 0 || ragdoll == null)
            return;
        foreach (string bone in PartBones)
        {
            if (ragdoll.Owner.Find(bone)?.Get<Body>() is { } part)
            {
                targetRbs.Add(part);
                targetRbPos.Add(part.Owner.Position - Owner.Position);
            }
        }
    }

    /// <summary>The grab point takes hold of the head whenever a part is given, and lets go for none.</summary>
    public void SwitchTarget(Body? part)
    {
        targetRbIndex = (int)RagdollBodyPart.head;
        ConnectedPart = part != null && targetRbs.Count > 0 ? targetRbs[targetRbIndex] : null;
        DebugExtra.Log($"{Owner.Name} hangs by {ConnectedPart?.Owner.Name ?? "nothing"}");
    }

    void CloseInOnHand()
    {
        if (targetRbs.Count > 0)
            cjTarget?.Position = targetRbs[targetRbIndex].Owner.Position;
        if (closeHandRoutine is not { IsRunning: true })
            closeHandRoutine = StartRoutine(CloseHand());
    }

    IEnumerator<Wait> CloseHand()
    {
        while (handT != null && cjTarget != null && Vector3.Distance(cjTarget.Position, handT.Position) > CloseHandMetres)
        {
            cjTarget.Position = Vector3.Lerp(cjTarget.Position, handT.Position, CloseHandShare);
            yield return Wait.NextFrame;
        }

        closeHandRoutine = null;
    }

    /// <summary>The held part hangs at the grab point; the rest of the limp ragdoll dangles from it.</summary>
    void HangHeldPart()
    {
        if (ConnectedPart == null || cjTarget == null)
            return;
        ConnectedPart.Owner.Position = cjTarget.Position;
        ConnectedPart.Velocity = Vector3.Zero;
    }
}

/// <summary>The parts a held customer can hang by.</summary>
public enum RagdollBodyPart
{
    head = 0,
    chest = 1,
    leftShoulder = 2,
    leftHand = 3,
    rightShoulder = 4,
    rightHand = 5,
    none = 99,
}
