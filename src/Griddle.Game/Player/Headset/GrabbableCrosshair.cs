namespace Griddle.Game.Player;

/// <summary>How an item's headset highlight shows.</summary>
public enum CrosshairState
{
    Disabled = 0,
    Enabled = 1,
    Targeted = 2,
}

/// <summary>The mark over an item that a headset hand can take: one look when it is in reach, another when it is aimed at.</summary>
public sealed class GrabbableCrosshair : Component
{
    public CrosshairState m_state = CrosshairState.Disabled;
    public SceneObject? m_centerEyeAnchor;
    public SceneObject? m_targetedCrosshair, m_enabledCrosshair;

    protected override void Started() =>
        m_centerEyeAnchor = Scene.Objects.FirstOrDefault(found => found.IsActiveInScene && found.Name == RigPaths.CenterEyeAnchor);

    public void SetState(CrosshairState state)
    {
        m_state = state;
        m_targetedCrosshair?.IsActive = state == CrosshairState.Targeted;
        m_enabledCrosshair?.IsActive = state == CrosshairState.Enabled;
    }

    /// <summary>A shown mark faces the player's eye.</summary>
    protected override void Tick()
    {
        if (m_state != CrosshairState.Disabled && m_centerEyeAnchor != null)
            Owner.LookAt(m_centerEyeAnchor.Position);
    }
}
