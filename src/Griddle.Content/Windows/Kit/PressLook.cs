namespace Griddle.Content.Windows.Kit;

/// <summary>
/// Makes a control swell under the pointer, sink when held and dull when locked. It changes only the drawing,
/// which leaves the object's scale to whatever animates it.
/// </summary>
sealed class PressLook : Component, IPaintEffect
{
    const float HoverScale = 1.05f, HeldScale = .94f, ResponsePerSecond = 28;

    static readonly Color HeldTint = new(.88f, .85f, .88f), LockedTint = new(.68f, .65f, .72f);

    float scale = 1;

    public void Apply(ref PaintStyle style)
    {
        if (Owner.Get<Control>() is not { } control) return;
        if (!control.IsInteractable) style.Tint *= LockedTint;
        else if (control is { IsHeld: true, IsHovered: true }) style.Tint *= HeldTint;
        var middle = Owner.PointToWorld(Owner.Rect.Area.Center.WithZ());
        style.Distortion = Matrix4x4.CreateScale(scale, middle) * style.Distortion;
    }

    protected override void Tick()
    {
        float wanted = Owner.Get<Control>() is { IsHovered: true, IsUsable: true } control
            ? control.IsHeld ? HeldScale : HoverScale
            : 1;
        scale = float.Lerp(wanted, scale, MathF.Exp(-ResponsePerSecond * Clock.RealDelta));
    }

    protected override void Disabled() => scale = 1;
}
