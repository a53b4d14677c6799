using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>Draws meshes with the toon shader, and their ink outlines as the back of a slightly larger copy.</summary>
sealed class MeshPass(Gpu gpu, Quality quality) : IDisposable
{
    /// <summary>Of the screen's height, so a line is as bold in any window.</summary>
    const float OutlineShare = 2.3f / 720;

    const float ShadowLiftTexels = 1.5f;

    /// <summary>How far above an object's lowest point its outline stays, since resting things sink a hair.</summary>
    const float FootingMetres = 0.002f;

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram outline = new(gpu.Gl, "outline");
    readonly Dictionary<Features, ShaderProgram> shaders = [];
    readonly HashSet<ShaderProgram> prepared = [];
    Picture picture;

    /// <summary>Each mesh gets a shader with only what it needs. The names are the shader's switches.</summary>
    [Flags]
    enum Features { UNLIT = 1, SHADOWED = 2, SOFT_SHADOWS = 4, SHINY = 8, RIMMED = 16, TEXTURED = 32, TWO_SIDED = 64 }

    public void DrawOpaque(Picture newPicture)
    {
        picture = newPicture;
        prepared.Clear();
        foreach (ref readonly var draw in picture.Shot.Opaque)
            DrawSurface(draw);
        foreach (ref readonly var draw in picture.Shot.Opaque)
        {
            if (draw.Material.HasOutline)
                DrawOutline(draw);
        }
    }

    /// <summary>Follows <see cref="DrawOpaque"/> for the same picture.</summary>
    public void DrawTransparent()
    {
        foreach (ref readonly var draw in picture.Shot.Transparent)
        {
            // Outlined glass writes its depth, or the outline's far side would show through it as a blot.
            gl.DepthMask(draw.Material.HasOutline);
            DrawSurface(draw);
            if (draw.Material.HasOutline)
                DrawOutline(draw);
        }
    }

    public void Dispose()
    {
        outline.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    void DrawSurface(in MeshDraw draw)
    {
        var shader = ShaderFor(FeaturesOf(draw));
        shader.Use();
        if (prepared.Add(shader))
            PrepareToon(shader);
        Place(shader, draw.Matrix);
        shader.Set("tint", draw.Tint);
        if (draw.Material.Texture is { } texture)
        {
            gpu.Bind(texture);
            shader.Set("uvOffset", draw.Material.UvOffset);
        }

        gpu.Switch(EnableCap.CullFace, !draw.Material.IsTwoSided);
        gpu.Draw(draw, picture.IsFlipped);
    }

    void DrawOutline(in MeshDraw draw)
    {
        outline.Use();
        if (prepared.Add(outline))
            PrepareOutline();
        Place(outline, draw.Matrix);
        outline.Set("footing", FootingOf(draw));
        outline.Set("opacity", draw.Tint.A);
        gpu[draw.Mesh].PrepareOutline(draw.Mesh);
        gl.Enable(EnableCap.CullFace);
        gpu.Draw(draw, !picture.IsFlipped);
    }

    Features FeaturesOf(in MeshDraw draw)
    {
        var material = draw.Material;
        var features = material.Texture != null ? Features.TEXTURED : 0;
        if (material.IsUnlit)
            return features | Features.UNLIT;
        if (picture.Shot.Shadow != null && material.ReceivesShadow)
            features |= quality.HasSoftShadows ? Features.SHADOWED | Features.SOFT_SHADOWS : Features.SHADOWED;
        if (material.HasOutline)
            features |= Features.SHINY | Features.RIMMED;
        if (gpu[draw.Mesh].HasGloss)
            features |= Features.SHINY;
        return material.IsTwoSided ? features | Features.TWO_SIDED : features;
    }

    ShaderProgram ShaderFor(Features features) =>
        shaders.TryGetValue(features, out var shader) ? shader : shaders[features] = Compile(features);

    ShaderProgram Compile(Features features) =>
        new(gl, "toon", Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString()));

    void PrepareToon(ShaderProgram shader)
    {
        var lighting = picture.Shot.Lighting;
        shader.Set("worldToClip", picture.WorldToClip);
        shader.Set("eye", picture.Eye);
        shader.Set("toLight", -lighting.Direction);
        shader.Set("key", lighting.Key);
        shader.Set("shade", lighting.Shade);
        shader.Set("bounce", lighting.Bounce);
        shader.Set("rim", lighting.Rim);
        if (picture.Shot.Shadow is not { } shadow)
            return;
        shader.Set("shadowMap", ShadowPass.TextureUnit);
        shader.Set("worldToShadow", shadow.WorldToClip);
        shader.Set("shadowTexel", 1f / quality.ShadowMapSize);
        shader.Set("shadowLift", ShadowLiftTexels * shadow.WidthPerW / quality.ShadowMapSize);
    }

    void PrepareOutline()
    {
        var camera = picture.Camera;
        outline.Set("worldToClip", picture.WorldToClip);
        outline.Set("eye", picture.Eye);
        outline.Set("halfSize", camera.PixelSize / 2);
        outline.Set("width", camera.OutlineWidth ?? OutlineShare * Screen.Height);
        outline.Set("metresPerPixel", camera.HalfExtent.Y * 2 / camera.PixelSize.Y);
        outline.Set("ink", picture.Shot.Lighting.Ink);
    }

    /// <summary>A thing too thin to hide a raised outline gets no footing.</summary>
    static float FootingOf(in MeshDraw draw)
    {
        var box = draw.Mesh.Bounds.Transformed(draw.Matrix);
        return box.Min.Y + (box.Size.Y > FootingMetres ? Math.Min(FootingMetres, box.Size.Y / 4) : -1);
    }

    /// <summary>Normals are divided by the squared scale first, so that they stay true on a squashed object.</summary>
    static void Place(ShaderProgram shader, in Matrix4x4 matrix)
    {
        var squaredScale = new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        shader.Set("model", matrix);
        shader.Set("normalScale", Vector3.One / Vector3.Max(squaredScale, new Vector3(1e-12f)));
    }
}
