namespace Griddle.Desktop.Rendering;

/// <summary>A camera's shot as it is laid into a GL buffer.</summary>
readonly struct Picture(Shot shot)
{
    public Shot Shot => shot;

    public Camera Camera => shot.Camera;

    /// <summary>GL stores the bottom row first and textures the top row, so a camera draws into a texture upside down.</summary>
    public bool IsFlipped => Camera.Target != null;

    public Matrix4x4 WorldToClip => IsFlipped ? shot.WorldToClip * Matrix4x4.CreateScale(1, -1, 1) : shot.WorldToClip;

    /// <summary>The camera's place or, with a w of 0, the direction to an orthographic one.</summary>
    public Vector4 Eye =>
        Camera.OrthographicSize == null ? new Vector4(Camera.Owner.Position, 1) : new Vector4(-Camera.Owner.Forward, 0);
}
