namespace Griddle.Game.Framework.Core.Utilities;

public static class MeshTool
{
    /// <summary>Fits a box collider round everything that the target and its descendants show, and returns that box.</summary>
    public static Bounds SpownCollider(SceneObject target)
    {
        var pose = (target.Position, target.Rotation);
        (target.Position, target.Rotation) = (Vector3.Zero, Quaternion.Identity);
        var bounds = target.GetAllInChildren<MeshView>().Select(view => view.WorldBounds).DefaultIfEmpty()
            .Aggregate((a, b) => a.Including(b));
        (target.Position, target.Rotation) = pose;

        var box = target.GetOrAdd<BoxCollider>();
        (box.Center, box.Size) = (bounds.Center / target.WorldScale, bounds.Size / target.WorldScale);
        return bounds;
    }
}
