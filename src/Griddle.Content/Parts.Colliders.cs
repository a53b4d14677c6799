namespace Griddle.Content;

// Each adds one collider to an object, centred at x, y, z in the object's own space.
public static partial class Parts
{
    public static SceneObject Solid(this SceneObject part, Vector3 size, float x = 0, float y = 0, float z = 0) =>
        part.With(new BoxCollider { Size = size, Center = new(x, y, z) });

    public static SceneObject SolidBall(this SceneObject part, float radius, float x = 0, float y = 0, float z = 0) =>
        part.With(new SphereCollider { Radius = radius, Center = new(x, y, z) });

    /// <summary>A box that stops nothing and reports what enters it.</summary>
    public static SceneObject Trigger(this SceneObject part, Vector3 size, float x = 0, float y = 0, float z = 0) =>
        part.With(new BoxCollider { Size = size, Center = new(x, y, z), IsTrigger = true });

    public static SceneObject TriggerBall(this SceneObject part, float radius, float x = 0, float y = 0, float z = 0) =>
        part.With(new SphereCollider { Radius = radius, Center = new(x, y, z), IsTrigger = true });

    /// <summary>
    /// A box round every mesh that the object shows so far, wider by <paramref name="margin"/> on each side but not taller.
    /// </summary>
    public static SceneObject SolidToFit(this SceneObject part, float margin = 0)
    {
        Matrix4x4.Invert(part.Matrix, out var toLocal);
        var bounds = part.GetAllInChildren<MeshView>()
            .Select(view => view.Mesh.Bounds.Transformed(view.Owner.Matrix * toLocal))
            .Aggregate((all, next) => all.Including(next));
        return part.With(new BoxCollider { Size = bounds.Size + 2 * new Vector3(margin, 0, margin), Center = bounds.Center });
    }
}
