namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Plays its object's particles whenever it is enabled.</summary>
public sealed class ActivePlayParticle : Component
{
    protected override void Enabled() => Owner.Get<ParticleEmitter>()?.Play();
}
