/*
 * Turns the living particles into quads and mesh draws, in the world through Draw or on a canvas
 * through Paint. Both go through the list that Advance keeps and take colour and size from the
 * style by each particle's age. Sprites on either path get their corners from HalfAxes, which
 * gives half the quad's width and height as vectors, while meshes are placed by a matrix.
 */
using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics.Effects;

sealed partial class ParticleSwarm
{
    public void Draw(DrawList list, SceneObject emitter, Viewpoint view)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // A follower takes the emitter's present place and scale, written through the ref into
            // the list; others keep those of their birth. Rotation is not taken again, so turning
            // the emitter does not swing living particles round it.
            if (style.FollowsEmitter) (particle.Home, particle.Scale) = (emitter.Position, ScaleOf(emitter));
            var centre = particle.Home + particle.Position * particle.Scale;
            centre += view.DirectionFrom(centre) * style.TowardsViewer * particle.Scale;

            if (style.Mesh is { } mesh)
                DrawMesh(list, mesh, particle, centre, emitter.Layer);
            else if (particle.Sprite is { } sprite)
                DrawSprite(EffectStage.Current.BatchIn(list, emitter.Layer, style.DrawnOver), sprite, particle, centre, view);
        }
    }

    public void Paint(Painter painter, Color tint)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Sprite is not { } sprite) continue;

            var (right, up) = HalfAxes(particle, sprite, Viewpoint.Flat);
            // Home and Scale play no part here, so positions are in the painter's own units around
            // its origin.
            var centre = particle.Position;
            painter.Quad(painter.PatchOf(sprite, style.Size.To / sprite.Size.X),
                (centre - right - up).XY, (centre - right + up).XY, (centre + right + up).XY, (centre + right - up).XY,
                style.ColorAt(particle.Color, particle.Age) * tint);
        }
    }

    void DrawMesh(DrawList list, Mesh mesh, in Particle particle, Vector3 centre, int layer)
    {
        // Scaled first, then turned; the translation is set last, so neither alters it.
        var matrix = Matrix4x4.CreateScale(particle.Size * particle.Scale * style.SizeAt(particle.Age))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Around(particle.TumbleAxis, particle.Angle));
        matrix.Translation = centre;
        list.Meshes.Add(new MeshDraw(mesh, Material.Plain, matrix, style.ColorAt(particle.Color, particle.Age), layer));
    }

    void DrawSprite(QuadBatch batch, Sprite sprite, in Particle particle, Vector3 centre, Viewpoint view)
    {
        var patch = World.Shared<Atlas>().PatchOf(sprite, pixelsPerUnit: 1);
        var color = style.ColorAt(particle.Color, particle.Age).Packed;
        var (right, up) = HalfAxes(particle, sprite, view);
        (right, up) = (right * particle.Scale, up * particle.Scale);
        batch.Add(patch.Texture,
            new(centre - right - up, patch.BottomLeft, color), new(centre - right + up, patch.UvAt(Vector2.UnitY), color),
            new(centre + right + up, patch.TopRight, color), new(centre + right - up, patch.UvAt(Vector2.UnitX), color),
            isAdditive: style.IsAdditive);
    }

    (Vector3 Right, Vector3 Up) HalfAxes(in Particle particle, Sprite sprite, Viewpoint view)
    {
        // Zero is upright and positive turns anticlockwise: flight straight to the right gives
        // Atan2(-1, 0), -90 degrees, which lays the sprite's up along view.Right.
        var radians = style.PointsAhead
            ? MathF.Atan2(-Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up))
            : particle.Angle * Scalar.RadiansPerDegree;
        var (sin, cos) = float.SinCos(radians);
        var halfWidth = particle.Size * style.SizeAt(particle.Age) / 2;
        // Size is a width, so height follows the sprite's proportions.
        var halfHeight = halfWidth * sprite.Size.Y / sprite.Size.X;
        return ((view.Right * cos + view.Up * sin) * halfWidth, (view.Up * cos - view.Right * sin) * halfHeight);
    }
}
