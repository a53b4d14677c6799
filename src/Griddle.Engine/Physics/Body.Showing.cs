namespace Griddle.Engine.Physics;

// Steps and frames do not keep time with each other, so between steps the object is shown part of the way through the last one.
public sealed partial class Body
{
    (Vector3 Position, Quaternion Rotation) before, after, shown;
    int shownPoseVersion;
    int lastShowing;
    bool wasShifted, wasTurned;
    (Body? Body, int PoseVersion, int BodyChanges) above = (null, -1, -1);

    internal bool IsUnderWay =>
        Proxy != null && !IsKinematic && (before != after || !PoseTolerance.Same(shown.Position, after.Position));

    /// <summary>A pose other than the one that was last shown is the game's doing, and wins over the solver's.</summary>
    internal void NoticeMoves()
    {
        if (shownPoseVersion == Owner.PoseVersion)
            return;
        shownPoseVersion = Owner.PoseVersion;
        wasShifted |= !PoseTolerance.Same(Owner.Position, shown.Position);
        wasTurned |= !PoseTolerance.Same(Owner.Rotation, shown.Rotation);
    }

    /// <summary>
    /// Poses the object, once for each <paramref name="showing"/> and after any body above it, which would drag it along.
    /// <paramref name="bodyChanges"/> counts the bodies that have come and gone, which may have changed the one above.
    /// </summary>
    internal void Show(float progress, int showing, int bodyChanges)
    {
        if (lastShowing == showing)
            return;
        lastShowing = showing;
        BodyAbove(bodyChanges)?.Show(progress, showing, bodyChanges);
        if (Proxy == null || IsKinematic || before == after && !IsUnderWay && shownPoseVersion == Owner.PoseVersion)
            return;

        if (!wasShifted)
            Owner.Position = Vector3.Lerp(before.Position, after.Position, progress);
        if (!wasTurned)
            Owner.Rotation = Quaternion.Lerp(before.Rotation, after.Rotation, progress);
        (shown, shownPoseVersion) = ((Owner.Position, Owner.Rotation), Owner.PoseVersion);
    }

    /// <summary>Looked up again only when the object's ancestry or the bodies in the world may have changed.</summary>
    Body? BodyAbove(int bodyChanges)
    {
        int poseVersion = Owner.PoseVersion;
        if (above.PoseVersion != poseVersion || above.BodyChanges != bodyChanges)
            above = (OnOrAbove(Owner.Parent), poseVersion, bodyChanges);
        return above.Body;
    }

    void AdoptOwnersPose()
    {
        before = after = shown = (Owner.Position, Owner.Rotation);
        (shownPoseVersion, wasShifted, wasTurned) = (Owner.PoseVersion, false, false);
    }
}
