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

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 100;

    /// <summary>A bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order, each over the last.</summary>
    public int Order { get; set; }

    public Texture? Target { get; set; }

    public Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vector2 HalfExtent => new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(FieldOfView / 2 * Scalar.RadiansPerDegree);

    /// <summary>The pixel that shows a point, with z its distance along the view: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        return local.Z == 0 ? Vector3.Zero : new Vector3((local.XY / local.Z / HalfExtent + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) =>
        Owner.Position + Owner.DirectionToWorld(((screen.XY / PixelSize * 2 - Vector2.One) * HalfExtent).WithZ(1) * screen.Z);

    public Ray RayThrough(Vector2 screenPoint) => new(Owner.Position, ScreenToWorld(screenPoint.WithZ(1)) - Owner.Position);

    public void Draw(DrawList list) => list.Cameras.Add(this);

    protected override void Enabled() => World.Shared<Running>().Add(this);

    protected override void Disabled() => World.Shared<Running>().Remove(this);

    sealed class Running : List<Camera>;
}
