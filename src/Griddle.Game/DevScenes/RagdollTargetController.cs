namespace Griddle.Game.DevScenes;

/// <summary>Moves its body along the world's forward at ten metres a second: a target for a ragdoll to chase.</summary>
public sealed class RagdollTargetController : Component
{
    const float MetresPerSecond = 10;

    protected override void Tick()
    {
        if (Owner.Get<Body>() != null)
            Owner.Position += Vector3.Forward * Clock.Delta * MetresPerSecond;
    }
}
