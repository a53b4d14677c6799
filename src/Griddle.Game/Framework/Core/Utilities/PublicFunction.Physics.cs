namespace Griddle.Game.Framework.Core.Utilities;

// Questions that take a cast to answer.
public static partial class PublicFunction
{
    /// <summary>The object that a ray meets first.</summary>
    public static SceneObject? Ray2GetObj(Vector3 start, Vector3 direction, float maxLength, int layerMask, bool hitsTriggers = true) =>
        Casts.RayAll(new Ray(start, direction), maxLength, layerMask)
            .Select(hit => hit.Collider)
            .FirstOrDefault(collider => hitsTriggers || !collider.IsTrigger)?.Owner;

    /// <summary>
    /// The point of <paramref name="target"/> straight under the object; the object's own position if that is not what lies
    /// there.
    /// </summary>
    public static Vector3 AlignObjectToSurface(SceneObject aligned, SceneObject target) =>
        Casts.Ray(new Ray(aligned.Position, Vector3.Down), out var hit) && hit.Collider.Owner == target ? hit.Point : aligned.Position;

    /// <summary>Whether a collider of the object reaches into the upright box round <paramref name="box"/>.</summary>
    public static bool CheckStayInCollider(Collider box, SceneObject inside) =>
        Casts.OverlapBox(box.Bounds.Center, box.Bounds.HalfSize, Quaternion.Identity).Any(collider => collider.Owner == inside);
}
