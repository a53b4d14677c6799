/*
 * Gives the sky shader the camera's axes and the sky's three colours, then covers the picture.
 * Right and up are scaled by the half extents, so their lengths carry the width and height of the
 * view.
 */
namespace Griddle.Desktop.Rendering;

/// <summary>Fills what the opaque meshes left open with the sky.</summary>
sealed class SkyPass(Gpu gpu) : IDisposable
{
    readonly ShaderProgram shader = new(gpu.Gl, "sky");

    public void Draw(Camera camera, Sky sky)
    {
        shader.Use();
        shader.Set("forward", camera.Owner.Forward);
        shader.Set("right", camera.Owner.Right * camera.HalfExtent.X);
        shader.Set("up", camera.Owner.Up * camera.HalfExtent.Y);
        shader.Set("zenith", sky.Zenith);
        shader.Set("horizon", sky.Horizon);
        shader.Set("ground", sky.Ground);
        gpu.CoverPicture();
    }

    public void Dispose() => shader.Dispose();
}
