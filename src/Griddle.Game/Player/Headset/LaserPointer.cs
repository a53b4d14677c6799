using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// The beam from one hand, with a cursor where it lands. The touch rig's helper carries a pair that only draw themselves; a
/// headset hand's far search moves one onto what it aims at.
/// </summary>
public sealed partial class LaserPointer : HeadsetCursor
{
    const float DefaultLength = 10;

    public SceneObject? cursorVisual;

    /// <summary>Metres of beam when it hits nothing.</summary>
    public float maxLength = DefaultLength;

    public LaserBeamBehavior _laserBeamBehavior;
    public bool m_restoreOnInputAcquired;
    public LineView[] LineRenderers = [];
    public Vector3 _startPoint, _forward, _endPoint;
    public bool _hitTarget;

    /// <summary>A world target was hit; written, never read.</summary>
    public bool _hitTarget_3d;

    public LineView? curLineRenderer;
    public Vector3 ForwardVector3;

    /// <summary>While set, world targets leave the beam alone; nothing sets it.</summary>
    public bool IsUILaserOpen;

    /// <summary>The left hand's pointer.</summary>
    public bool IsLeft { get; init; }

    public bool IslaserOpen { get; private set; }

    public LaserBeamBehavior laserBeamBehavior
    {
        get => _laserBeamBehavior;
        set
        {
            _laserBeamBehavior = value;
            curLineRenderer?.IsEnabled = value == LaserBeamBehavior.On;
        }
    }

    protected override void Created()
    {
        maxLength = DefaultLength;
        LineRenderers = [.. Owner.GetAllInChildren<LineView>(includeInactive: true)];
    }

    protected override void Started()
    {
        cursorVisual?.IsActive = false;
        Input.InputFocusLost += OnInputFocusLost;
        Input.InputFocusAcquired += OnInputFocusAcquired;
    }

    protected override void Destroyed()
    {
        Input.InputFocusLost -= OnInputFocusLost;
        Input.InputFocusAcquired -= OnInputFocusAcquired;
    }

    protected override void Disabled() => cursorVisual?.IsActive = false;

    void OnInputFocusLost()
    {
        if (!Owner.IsActive)
            return;
        m_restoreOnInputAcquired = true;
        Owner.IsActive = false;
    }

    void OnInputFocusAcquired()
    {
        if (!m_restoreOnInputAcquired)
            return;
        m_restoreOnInputAcquired = false;
        Owner.IsActive = true;
    }

    public override void SetCursorRay(SceneObject ray)
    {
        (_startPoint, _forward) = (ray.Position, ray.Forward);
        _hitTarget = false;
    }

    public override void SetCursorStartDest(Vector3 start, Vector3 dest, Vector3 normal)
    {
        (_startPoint, _endPoint, _forward) = (start, dest, dest - start);
        _hitTarget = true;
        SwitchLaserOpen(true, isUI: false);
    }

    /// <summary>The far search aims the beam at a world target, unless the interface holds the beam.</summary>
    public void SetCursorStartDest_3D(Vector3 start, Vector3 dest, Vector3 normal, bool isUI)
    {
        if (IsUILaserOpen && !isUI)
            return;
        (_startPoint, _endPoint, _forward) = (start, dest, dest - start);
        _hitTarget_3d = true;
    }

    /// <summary>
    /// Shows or hides the beam. With distance grab allowed the beam is left as it is, and it never opens while the player
    /// holds something.
    /// </summary>
    public void SwitchLaserOpen(bool open, bool isUI)
    {
        if (BasicConfigSingle.Inst.MBasicConfig.AllowDistanceGrab || (open && HamburgGameManager.Instance.PlayerIsGrabIng)
            || IslaserOpen == open)
            return;
        foreach (var line in LineRenderers)
            line.IsEnabled = open;
        IslaserOpen = open;
        if (IsLeft)
            DebugExtra.Log("check SwitchLaserOpen IsUILaserOpen " + open);
    }

    /// <summary>Draws the beam from its start to where it lands, or its full length into nothing, and closes it for the next frame.</summary>
    protected override void LateTick()
    {
        foreach (var line in LineRenderers)
        {
            curLineRenderer = line;
            line.Points[1] = _startPoint;
            line.Points[0] = _hitTarget ? _endPoint : _startPoint + _forward * maxLength;
            if (_hitTarget)
                cursorVisual?.Position = _endPoint;
            cursorVisual?.IsActive = _hitTarget;
            SwitchLaserOpen(false, isUI: false);
        }
    }
}
