namespace Griddle.Engine.Graphics.Effects;

/// <summary>
/// Makes its object's <see cref="ParticleEmitter"/> part of a canvas: flat, in canvas units, and drawn in tree order.
/// </summary>
public sealed class CanvasParticles : Visual
{
    public override void Paint(Painter painter)
    {
        foreach (var swarm in Owner.Require<ParticleEmitter>().Swarms) swarm.Paint(painter, Color);
    }
}
