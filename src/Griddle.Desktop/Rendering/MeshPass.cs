/*
 * Draws a picture's opaque batches in two rounds, all surfaces and then the outlines, and its
 * transparent ones in a single round with each outline straight after its surface. DrawOpaque
 * stores the picture and forgets which shaders were prepared, so it must run before
 * DrawTransparent, which relies on both. For each batch, the material, the shadow and the mesh
 * settle a set of features, and that set picks a toon shader, compiled on first need and kept
 * until Dispose. Values for the whole picture go to a shader once, while poses and extras are
 * refilled for each draw.
 */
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

    const string SolidSurfaces = "solid surfaces", Outlines = "outlines";

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram outline = new(gpu.Gl, "outline");
    readonly Dictionary<Features, ShaderProgram> shaders = [];
    /// <summary>
    /// Shaders that already have the current picture's uniforms. A GL program keeps its uniforms
    /// between uses, so a shader left in here over a change of picture would draw with the old
    /// camera and light.
    /// </summary>
    readonly HashSet<ShaderProgram> prepared = [];
    /// <summary>
    /// Scratch space that surfaces and outlines both overwrite; a batch longer than MostPerBatch
    /// would run off its end.
    /// </summary>
    readonly Matrix4x4[] poses = new Matrix4x4[Batching.MostPerBatch];
    readonly Vector4[] extras = new Vector4[Batching.MostPerBatch];
    Picture picture;
    DrawTally tally;
    /// <summary>
    /// Serves the tally alone. It is reset with it, so the first batch of each opaque round counts
    /// as a change of shader.
    /// </summary>
    ShaderProgram? lastShader;

    /// <summary>Each mesh gets a shader with only what it needs. The names are the shader's switches.</summary>
    [Flags]
    enum Features { UNLIT = 1, SHADOWED = 2, SOFT_SHADOWS = 4, SHINY = 8, RIMMED = 16, TEXTURED = 32, TWO_SIDED = 64 }

    public void DrawOpaque(Picture newPicture, PassClock? passes = null)
    {
        picture = newPicture;
        prepared.Clear();
        var shot = picture.Shot;
        int pixels = (int)picture.Camera.PixelSize.X * (int)picture.Camera.PixelSize.Y;
        passes?.StartCounting(pixels);
        (tally, lastShader) = (default, null);
        foreach (var batch in shot.OpaqueBatches)
            DrawSurface(shot.Opaque[batch]);
        // The clock has one fragment query, so this count must end before the outlines start
        // theirs.
        passes?.StopCounting(SolidSurfaces);
        passes?.Tally(SolidSurfaces, tally);
        passes?.Lap(SolidSurfaces);
        passes?.StartCounting(pixels);
        (tally, lastShader) = (default, null);
        foreach (var batch in shot.OpaqueBatches)
        {
            if (shot.Opaque[batch][0].Material.HasOutline)
                DrawOutline(shot.Opaque[batch]);
        }

        passes?.StopCounting(Outlines);
        passes?.Tally(Outlines, tally);
        passes?.Lap(Outlines);
    }

    /// <summary>Follows <see cref="DrawOpaque"/> for the same picture.</summary>
    public void DrawTransparent()
    {
        var shot = picture.Shot;
        foreach (var range in shot.TransparentBatches)
        {
            var batch = shot.Transparent[range];
            var material = batch[0].Material;

            // Outlined glass writes its depth, or the outline's far side would show through it as a blot.
            gl.DepthMask(material.HasOutline);
            DrawSurface(batch);
            // Drawn before the next batch, so that a batch later in the order lands on top of both
            // surface and outline.
            if (material.HasOutline)
                DrawOutline(batch);
        }
    }

    public void Dispose()
    {
        outline.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    /// <summary>All of a batch shares one material.</summary>
    void DrawSurface(ReadOnlySpan<MeshDraw> batch)
    {
        var material = batch[0].Material;
        var shader = ShaderFor(FeaturesOf(batch));
        shader.Use();
        tally = tally.Adding(DrawTally.Of(batch, shader != lastShader, material.Texture != null));
        lastShader = shader;
        if (prepared.Add(shader))
            PrepareToon(shader);
        // Slot i must hold batch[i]: instanced copies take the poses in turn, and a merged mesh
        // has the same number written into its vertices.
        for (int i = 0; i < batch.Length; i++)
            (poses[i], extras[i]) = (batch[i].Matrix, new Vector4(batch[i].Tint.R, batch[i].Tint.G, batch[i].Tint.B, batch[i].Tint.A));
        shader.Set("models", poses.AsSpan(0, batch.Length));
        shader.Set("tints", extras.AsSpan(0, batch.Length));
        if (material.Texture is { } texture)
        {
            gpu.Bind(texture);
            shader.Set("uvOffset", material.UvOffset);
        }

        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gpu.Draw(batch, picture.IsFlipped);
    }

    void DrawOutline(ReadOnlySpan<MeshDraw> batch)
    {
        outline.Use();
        tally = tally.Adding(DrawTally.Of(batch, outline != lastShader, bindsTexture: false));
        lastShader = outline;
        if (prepared.Add(outline))
            PrepareOutline();
        // The outline reads a footing height from x and the tint's alpha from y; z and w are
        // unused padding.
        for (int i = 0; i < batch.Length; i++)
            (poses[i], extras[i]) = (batch[i].Matrix, new Vector4(FootingOf(batch[i]), batch[i].Tint.A, 0, 0));
        outline.Set("models", poses.AsSpan(0, batch.Length));
        outline.Set("placings", extras.AsSpan(0, batch.Length));
        // Fills the vertex attribute for the outward directions on the mesh's first outline, so it
        // has to come before the draw.
        gpu[batch].PrepareOutline(batch);
        // A two-sided surface may have left culling off, and without it the outline's near side
        // would cover the object.
        gl.Enable(EnableCap.CullFace);
        // The negated flag swaps which faces count as front, leaving the far side to be drawn. An
        // unmirrored object in an unflipped picture gets CW for its surface and Ccw here.
        gpu.Draw(batch, !picture.IsFlipped);
    }

    /// <summary>
    /// Unlit materials return early, so shadow, gloss and sidedness never split them into more
    /// shaders. A textured, outlined, one-sided material without shadow gives 32 + 8 + 16 = 56.
    /// </summary>
    Features FeaturesOf(ReadOnlySpan<MeshDraw> batch)
    {
        var material = batch[0].Material;
        var features = material.Texture != null ? Features.TEXTURED : 0;
        if (material.IsUnlit)
            return features | Features.UNLIT;
        if (picture.Shot.Shadow != null && material.ReceivesShadow)
            features |= quality.HasSoftShadows ? Features.SHADOWED | Features.SOFT_SHADOWS : Features.SHADOWED;
        if (material.HasOutline)
            features |= Features.SHINY | Features.RIMMED;
        // One glossy vertex anywhere in the batch is enough. Looking up the mesh also creates its
        // buffers if this is their first use.
        if (gpu[batch].HasGloss)
            features |= Features.SHINY;
        return material.IsTwoSided ? features | Features.TWO_SIDED : features;
    }

    ShaderProgram ShaderFor(Features features) =>
        shaders.TryGetValue(features, out var shader) ? shader : shaders[features] = gpu.Made(Compile(features));

    /// <summary>
    /// Turns the set bits into their names, so 56 passes SHINY, RIMMED and TEXTURED; renaming a
    /// member changes what the shader is given.
    /// </summary>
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
        // Stopping here is enough without a shadow, since FeaturesOf then picks no shader with
        // SHADOWED.
        if (picture.Shot.Shadow is not { } shadow)
            return;
        shader.Set("shadowMap", ShadowPass.TextureUnit);
        shader.Set("worldToShadow", shadow.WorldToClip);
        shader.Set("shadowTexel", 1f / quality.ShadowMapSize);
        // The lift shrinks as the map gets finer: with a WidthPerW of 20 and a map of 2048, 1.5 *
        // 20 / 2048 is about 0.015.
        shader.Set("shadowLift", ShadowLiftTexels * shadow.WidthPerW / quality.ShadowMapSize);
    }

    void PrepareOutline()
    {
        var camera = picture.Camera;
        outline.Set("worldToClip", picture.WorldToClip);
        outline.Set("eye", picture.Eye);
        outline.Set("halfSize", camera.PixelSize / 2);
        // Without a width from the camera, a screen 720 high gives 2.3 and one 1440 high gives
        // 4.6.
        outline.Set("width", camera.OutlineWidth ?? OutlineShare * Screen.Height);
        outline.Set("metresPerPixel", camera.HalfExtent.Y * 2 / camera.PixelSize.Y);
        outline.Set("ink", picture.Shot.Lighting.Ink);
    }

    /// <summary>A thing too thin to hide a raised outline gets no footing.</summary>
    static float FootingOf(in MeshDraw draw)
    {
        var box = draw.Mesh.Bounds.Transformed(draw.Matrix);
        // A box 1 m high gets 0.002 above its lowest point, and one 0.004 m high gets a quarter of
        // its height, 0.001. At 0.002 m or less the level falls a metre below the box, out of
        // reach of its outline.
        return box.Min.Y + (box.Size.Y > FootingMetres ? Math.Min(FootingMetres, box.Size.Y / 4) : -1);
    }
}
