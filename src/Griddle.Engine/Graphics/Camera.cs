namespace Griddle.Engine.Graphics;

/// <summary>Looks along its object's z axis, and draws to the screen or into <see cref="Target"/>.</summary>
public sealed class Camera : Component, IDrawable
{
    /// <summary>The running screen camera that has the lowest <see cref="Order"/>.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in World.Shared<Running>())
            {
                if (camera.Target == null && (main == null || camera.Order < main.Order))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the camera has no perspective and sees this many metres above and below its axis.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 100;

    /// <summary>A bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order, each over the last.</summary>
    public int Order { get; set; }

    /// <summary>A texture without pixels of its own, to be shown by an interface image.</summary>
    public Texture? Target { get; set; }

    /// <summary>Without one, the first screen camera shows the <see cref="Sky"/> and a texture stays transparent.</summary>
    public Color? Background { get; set; }

    /// <summary>Replaces the world's light for this camera.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>How many metres ahead shadows are drawn; 0 for none. The less, the crisper.</summary>
    public float ShadowDistance { get; set; } = 7.5f;

    /// <summary>In pixels of its picture. Without one, lines are as wide as they are on the screen.</summary>
    public float? OutlineWidth { get; set; }

    public Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vector2 HalfExtent =>
        new Vector2(PixelSize.X / PixelSize.Y, 1) * (OrthographicSize ?? MathF.Tan(FieldOfView / 2 * Scalar.RadiansPerDegree));

    /// <summary>For row vectors; what shows lies within ±w on all three axes.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);
            var lens = Matrix4x4.CreateScale((Vector2.One / HalfExtent).WithZ(1));
            float depth = Far - Near;
            if (OrthographicSize == null)
                (lens.M33, lens.M34, lens.M43, lens.M44) = ((Far + Near) / depth, 1, -2 * Far * Near / depth, 0);
            else
                (lens.M33, lens.M43) = (2 / depth, -(Far + Near) / depth);
            return view * lens;
        }
    }

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>The pixel that shows a point, with z its distance along the view: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        float spread = SpreadAt(local.Z);
        return spread == 0 ? Vector3.Zero : new Vector3((local.XY / spread / HalfExtent + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) => Owner.Position
        + Owner.DirectionToWorld(((screen.XY / PixelSize * 2 - Vector2.One) * HalfExtent * SpreadAt(screen.Z)).WithZ(screen.Z));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint.WithZ(0));
        return new Ray(origin, ScreenToWorld(screenPoint.WithZ(1)) - origin);
    }

    public void Draw(DrawList list) => list.Cameras.Add(this);

    protected override void Enabled() => World.Shared<Running>().Add(this);

    protected override void Disabled() => World.Shared<Running>().Remove(this);

    float SpreadAt(float distance) => OrthographicSize == null ? distance : 1;

    sealed class Running : List<Camera>;
}
