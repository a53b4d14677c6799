namespace Griddle.Engine.UI;

/// <summary>Walks a canvas and gives each <see cref="Visual"/> the means to draw in its own space.</summary>
public sealed class Painter
{
    /// <summary>Pictures lie between pixels, where a little more detail than the screen has keeps them sharp.</summary>
    const float ScreenOversampling = 1.2f;

    /// <summary>Something that pulses or overshoots by less than this keeps the pictures that it has at rest.</summary>
    const float PulseTolerance = .28f;

    readonly QuadBatch batch = new();
    Camera? camera;
    PaintStyle style;
    Matrix4x4 matrix;
    bool isAdditive;

    internal Painter() { }

    /// <summary>Plain white, for untextured shapes.</summary>
    public Patch Solid => Atlas.White;

    internal Atlas Atlas { get; } = World.Shared<Atlas>();

    /// <summary>How much detail the visual being painted needs.</summary>
    internal float PixelsPerUnit { get; private set; }

    /// <summary>A sprite in enough detail to be shown at <paramref name="scale"/> times its own size.</summary>
    public Patch PatchOf(Sprite sprite, float scale) => Atlas.PatchOf(sprite, scale * PixelsPerUnit);

    public void Quad(Patch patch, Area area, Color color)
    {
        if (area.IsEmpty) return;
        Quad(patch, area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y), color);
    }

    /// <summary>The corners go clockwise from the patch's bottom left.</summary>
    public void Quad(Patch patch, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) => Quad(patch.Texture,
        Vertex(a, patch.BottomLeft, color), Vertex(b, patch.UvAt(Vector2.UnitY), color),
        Vertex(c, patch.TopRight, color), Vertex(d, patch.UvAt(Vector2.UnitX), color));

    public QuadVertex Vertex(Vector2 point, Vector2 uv, Color color)
    {
        var position = Vector3.Transform(point.WithZ(), matrix);
        return new QuadVertex(camera is null ? position with { Z = 0 } : position, uv, (color * style.Tint).Packed);
    }

    public void Quad(Texture? texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        Bounds? clip = style.Clip is { } area ? new Bounds(area.Min.WithZ(), area.Max.WithZ()) : null;
        var covered = new Bounds(a.Position, a.Position).Including(b.Position).Including(c.Position).Including(d.Position);
        if (clip?.Overlaps(covered) != false) batch.Add(texture, a, b, c, d, clip, isAdditive);
    }

    internal QuadBatch Paint(Canvas canvas)
    {
        batch.Clear();
        (batch.Space, batch.Order, batch.Layer) = (canvas.Space, canvas.Order, canvas.Owner.Layer);
        camera = canvas.IsOnScreen ? null : Camera.Main;
        if (canvas.IsOnScreen || camera is not null) PaintBranch(canvas.Owner, new PaintStyle(Color.White, Matrix4x4.Identity, null));
        return batch;
    }

    void PaintBranch(SceneObject element, PaintStyle inherited)
    {
        foreach (var component in element.Components)
        {
            if (component is IPaintEffect effect && component.IsRunning) effect.Apply(ref inherited);
        }
        if (inherited.Tint.A <= 0 || inherited.Clip is { IsEmpty: true } || element.LocalScale.X * element.LocalScale.Y == 0) return;

        foreach (var component in element.Components)
        {
            if (component is not Visual { IsRunning: true, Color.A: > 0 } visual) continue;
            (style, matrix, isAdditive) = (inherited, element.Matrix * inherited.Distortion, visual.Glows);
            PixelsPerUnit = DetailOf(element);
            visual.Paint(this);
        }
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null) PaintBranch(child, inherited);
        }
    }

    float DetailOf(SceneObject element)
    {
        float scale = MathF.Max(MathF.Abs(element.WorldScale.X), MathF.Abs(element.WorldScale.Y));
        if (camera is null)
        {
            float restScale = Screen.Height / Canvas.UnitsHigh;
            return (MathF.Abs(scale / restScale - 1) < PulseTolerance ? restScale : scale) * ScreenOversampling;
        }
        float distance = MathF.Max(camera.Near, Vector3.Distance(element.Position, camera.Owner.Position));
        return scale * camera.PixelSize.Y / (2 * camera.HalfExtent.Y * distance);
    }
}
