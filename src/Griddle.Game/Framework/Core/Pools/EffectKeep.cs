namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Keeps its object upright however its parent turns.</summary>
public sealed class EffectKeep : Component
{
    protected override void LateTick() => Owner.Rotation = Quaternion.Identity;
}
