using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>
/// The least a frame of the game could cost on this machine: as many draws and triangles as a busy round, every pixel of
/// the screen covered once by the plain toon shader, and nothing else - no shadows, outlines, sky, interface or filtering.
/// The bench draws it beside the round to tell how much of a frame is the drawing's own overhead.
/// </summary>
sealed class FloorFrame : IDisposable
{
    public const int Draws = 300;

    /// <summary>Each tile is a square of this many cells a side, two triangles to a cell.</summary>
    const int CellsPerSide = 16;

    public const int Triangles = Draws * CellsPerSide * CellsPerSide * 2;

    const int Columns = 20, Rows = Draws / Columns;

    /// <summary>How far the tiles' bumps rise, of a tile's width, so that the light falls on them at many angles.</summary>
    const float BumpShare = .12f;

    const float EyeDistance = 10, FieldOfViewDegrees = 50;

    readonly GL gl;
    readonly ShaderProgram toon;
    readonly GpuMesh tile;
    readonly Matrix4x4[] placings = new Matrix4x4[Draws];
    readonly Vector4[] tints = new Vector4[Draws];
    Matrix4x4 worldToClip;
    (int Width, int Height) preparedFor;

    public FloorFrame(GL gl)
    {
        this.gl = gl;
        toon = new ShaderProgram(gl, "toon");
        tile = new GpuMesh(gl, BumpyTile());
        for (int i = 0; i < Draws; i++)
        {
            float warmth = (float)i / Draws;
            tints[i] = new Vector4(.85f + .15f * warmth, .6f + .3f * (1 - warmth), .45f, 1);
        }
    }

    /// <summary>Draws the frame onto the framebuffer now bound, at the given size.</summary>
    public void Draw(int width, int height)
    {
        if (preparedFor != (width, height))
            Prepare(width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.ClearColor(.2f, .2f, .22f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        toon.Use();
        toon.Set("worldToClip", worldToClip);
        toon.Set("eye", new Vector4(0, 0, EyeDistance, 1));
        toon.Set("toLight", Vector3.Normalize(new Vector3(-.4f, .8f, .45f)));
        toon.Set("key", new Vector4(1, .97f, .9f, 1));
        toon.Set("shade", new Vector4(.55f, .55f, .68f, 1));
        toon.Set("bounce", new Vector4(.65f, .58f, .5f, 1));
        for (int i = 0; i < Draws; i++)
        {
            toon.Set("models", placings.AsSpan(i, 1));
            toon.Set("tints", tints.AsSpan(i, 1));
            tile.Draw();
        }
    }

    public void Dispose()
    {
        tile.Dispose();
        toon.Dispose();
    }

    void Prepare(int width, int height)
    {
        preparedFor = (width, height);
        (worldToClip, var laid) = Layout(width, height);
        laid.CopyTo(placings, 0);
    }

    /// <summary>Lays the tiles edge to edge so that together they fill the view, whatever its shape.</summary>
    internal static (Matrix4x4 WorldToClip, Matrix4x4[] Placings) Layout(int width, int height)
    {
        float aspect = (float)width / height;
        float halfHeight = EyeDistance * MathF.Tan(FieldOfViewDegrees * MathF.PI / 360);
        float halfWidth = halfHeight * aspect;
        var worldToClip = Matrix4x4.CreateLookAt(new Vector3(0, 0, EyeDistance), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(FieldOfViewDegrees * MathF.PI / 180, aspect, .1f, EyeDistance * 2);
        var tileSize = new Vector2(halfWidth * 2 / Columns, halfHeight * 2 / Rows);
        var placings = new Matrix4x4[Draws];
        for (int i = 0; i < Draws; i++)
        {
            var corner = new Vector2(-halfWidth + i % Columns * tileSize.X, -halfHeight + i / Columns * tileSize.Y);
            placings[i] = Matrix4x4.CreateScale(tileSize.X, tileSize.Y, Math.Min(tileSize.X, tileSize.Y))
                * Matrix4x4.CreateTranslation(corner.X, corner.Y, 0);
        }

        return (worldToClip, placings);
    }

    /// <summary>A unit square facing the eye, raised into a gentle dome of little waves.</summary>
    static Mesh BumpyTile()
    {
        const int Corners = CellsPerSide + 1;
        var vertices = new Vertex[Corners * Corners];
        for (int row = 0; row < Corners; row++)
        {
            for (int column = 0; column < Corners; column++)
            {
                float x = (float)column / CellsPerSide, y = (float)row / CellsPerSide;
                float waveX = MathF.Sin(x * MathF.Tau * 2), waveY = MathF.Sin(y * MathF.Tau * 2);
                float height = BumpShare * waveX * waveY;
                var slope = new Vector2(
                    BumpShare * MathF.Tau * 2 * MathF.Cos(x * MathF.Tau * 2) * waveY,
                    BumpShare * MathF.Tau * 2 * waveX * MathF.Cos(y * MathF.Tau * 2));
                vertices[row * Corners + column] =
                    new Vertex(new Vector3(x, y, height), Vector3.Normalize(new Vector3(-slope.X, -slope.Y, 1)), Color.White);
            }
        }

        var indices = new int[CellsPerSide * CellsPerSide * 6];
        int next = 0;
        for (int row = 0; row < CellsPerSide; row++)
        {
            for (int column = 0; column < CellsPerSide; column++)
            {
                int corner = row * Corners + column;
                foreach (int offset in (ReadOnlySpan<int>)[0, 1, Corners + 1, 0, Corners + 1, Corners])
                    indices[next++] = corner + offset;
            }
        }

        return new Mesh(vertices, indices);
    }
}
