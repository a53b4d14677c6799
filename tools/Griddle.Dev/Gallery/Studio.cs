namespace Griddle.Dev.Gallery;

/// <summary>What a cell sets its world up with.</summary>
static partial class Studio
{
    const float FrameSeconds = 1 / 60f;
    const float FieldOfView = 30;

    static readonly Color Backdrop = Color.Hex(0xCFE6EA), FloorPaint = Color.Hex(0xF1E4CC);

    /// <summary>
    /// Spawns a dormant object for its looks alone: the game's components, physics and cameras are taken off first.
    /// </summary>
    public static SceneObject Prop(SceneObject dormant, SceneObject? parent = null)
    {
        foreach (var component in dormant.Branch().SelectMany(part => part.Components.ToArray()).ToList())
        {
            var type = component.GetType();
            if (type.Assembly != typeof(Component).Assembly || type.Namespace == typeof(Collider).Namespace || component is Camera)
                component.RemoveNow();
        }

        dormant.IsActive = true;
        return Scene.Spawn(dormant, parent);
    }

    /// <inheritdoc cref="Prop(SceneObject, SceneObject?)"/>
    public static SceneObject Prop(string templatePath, SceneObject? parent = null) =>
        Prop(Assets.Require<Template>(templatePath).Build(), parent);

    /// <summary>Puts a dormant page on a screen canvas, its components and all, and lets it settle.</summary>
    public static SceneObject Show(SceneObject page, float seconds = 0.1f)
    {
        if (Camera.Main == null)
            Look(Vector3.Zero, Vector3.Forward).Background = Backdrop;
        Scene.Spawn(new SceneObject("Studio canvas").With(new Canvas()).With(page));
        Wait(seconds);
        return page;
    }

    /// <summary>A camera like the player's, for a posed scene.</summary>
    public static Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var eye = Scene.Spawn(new SceneObject("Studio camera").At(from));
        eye.LookAt(at);
        return eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Lays a floor under the object's meshes and fills the picture with them.</summary>
    public static Camera Frame(SceneObject model, View? view = null)
    {
        var points = model.GetAllInChildren<MeshView>().Where(shown => shown.IsRunning)
            .SelectMany(shown => shown.Mesh.Vertices.ToArray().Select(vertex => shown.Owner.PointToWorld(vertex.Position)));
        return Frame([.. points], view ?? View.ThreeQuarter);
    }

    /// <summary>Lays a floor under a box and fills the picture with it: for what has no meshes, or moves.</summary>
    public static Camera Frame(Bounds box, View? view = null) => Frame(
        [.. Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))],
        view ?? View.ThreeQuarter);

    /// <summary>Runs the world for a while.</summary>
    public static void Wait(float seconds)
    {
        for (int frame = 0; frame < Math.Max(1, MathF.Round(seconds / FrameSeconds)); frame++)
            World.Current.Step(FrameSeconds);
    }

    static Camera Frame(Vector3[] points, View view)
    {
        if (points.Length == 0)
            throw new InvalidOperationException("There is no visible mesh to frame.");
        var box = points.Aggregate(new Bounds(points[0], points[0]), (bounds, point) => bounds.Including(point));
        float radius = box.HalfSize.Length();
        var turn = Quaternion.FromAngles(view.Pitch, 180 + view.Yaw, 0);
        var camera = Look(box.Center, box.Center + turn * Vector3.Forward, FieldOfView);

        var reach = camera.HalfExtent / view.Margin;
        float distance = points.Select(point => turn.Inverted * (point - box.Center))
            .Max(seen => Math.Max(Math.Abs(seen.X) / reach.X, Math.Abs(seen.Y) / reach.Y) - seen.Z);
        camera.Owner.Position -= camera.Owner.Forward * distance;
        camera.Near = Math.Max(distance - radius * 2.6f, distance / 10);
        camera.Far = distance + radius * 20;
        camera.ShadowDistance = distance + radius * 3;
        camera.Background = Backdrop;
        camera.OutlineWidth = 2.4f;

        var floor = ShapeKit.Cylinder(FloorPaint, 1, 0.02f).At(y: -0.021f).ToMesh();
        Scene.Spawn(new SceneObject("Studio floor").At(box.Center with { Y = box.Min.Y }).Scaled(radius * 2.5f))
            .Add(new MeshView(floor, Material.Plain with { CastsShadow = false }));
        return camera;
    }
}
