/*
 * Animates one scale in two ways that must give way to each other. The pulse is a loop:
 * StartAwaitIE waits, StartAwaitAnimation shrinks and regrows the button, then the wait begins
 * again. A press stops that loop, remembers the scale and sinks the button through ScaleTo; the
 * release goes back to the remembered scale and restarts the wait if pulsing is on.
 */
namespace Griddle.Game.UILobby;

/// <summary>A button that sinks while pressed and, if asked, pulses now and then to be noticed.</summary>
public sealed class ExtraButton : Button
{
    public bool useAwaitAnim { get; set; }
    public bool useScaleAnim { get; set; }
    public float scaleAnimNum { get; set; } = .9f;

    /// <summary>The scale at the last press, which a release returns to.</summary>
    public Vector3 oreScale { get; private set; }

    /// <summary>
    /// Stays true when the pointer slides off, so that the later release still runs its branch and
    /// can restart the pulse.
    /// </summary>
    public bool isDown { get; private set; }

    /// <summary>Seconds of game time between pulses.</summary>
    public float animationAwaitTime { get; set; } = 3;

    public float duration1 { get; set; } = .3f;
    public float duration2 { get; set; } = .4f;
    public float scaleDownFactor { get; set; } = .85f;

    /// <summary>Seconds of real time that a press or release takes.</summary>
    public float scaleInterpolationTime { get; set; } = .1f;

    public UiRect rectTransform => Owner.Rect;

    Routine? AnimCor, buttonIE;
    Tween? AnimTweener;

    public void SetAwaitAnimState(bool on)
    {
        useAwaitAnim = on;
        // While the button is inactive only the flag is kept, and Enabled acts on it later.
        if (!Owner.IsActiveInScene)
            return;
        Owner.KillTweens();
        StartAwaitAnimation();
    }

    public void StopAnim()
    {
        Owner.LocalScale = Vector3.One;
        AnimCor?.Stop();
        AnimTweener?.Kill();
    }

    public override void PointerDown(PointerInfo pointer)
    {
        base.PointerDown(pointer);
        if (!useScaleAnim)
            return;
        // The pulse has to stop before the scale is read and changed, or its tween would go on
        // writing over the press.
        Owner.KillTweens();
        AnimCor?.Stop();
        oreScale = Owner.LocalScale;
        ScaleTo(new Vector3(scaleAnimNum));
        isDown = true;
    }

    public override void PointerUp(PointerInfo pointer)
    {
        base.PointerUp(pointer);
        if (!useScaleAnim || !isDown)
            return;
        ScaleTo(oreScale);
        isDown = false;
        if (useAwaitAnim)
            StartAwaitIE();
    }

    public override void PointerExited(PointerInfo pointer)
    {
        base.PointerExited(pointer);
        if (useScaleAnim && isDown)
            ScaleTo(oreScale);
    }

    public void StartAwaitAnimation()
    {
        // With the default times a full cycle is .3 s down, .4 s back and 3 s of waiting, 3.7 s in
        // all.
        AnimTweener = Owner.ScaleTo(scaleDownFactor, duration1).Eased(Ease.OutSine).Then(() =>
            Owner.ScaleTo(1, duration2).Eased(Ease.OutBounce).Then(StartAwaitIE));
    }

    public void StartAwaitIE()
    {
        // Drops a wait still pending, so that repeated calls leave one loop, not several.
        AnimCor?.Stop();
        if (Owner.IsActiveInScene)
            AnimCor = After(Wait.Seconds(animationAwaitTime), StartAwaitAnimation);
    }

    protected override void Enabled()
    {
        if (useAwaitAnim)
            StartAwaitIE();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Rest();
    }

    protected override void Destroyed() => Rest();

    void Rest()
    {
        AnimCor?.Stop();
        Owner.KillTweens();
        // Zero means no press has happened yet; writing it back would shrink the button to
        // nothing.
        if (oreScale != Vector3.Zero)
            Owner.LocalScale = oreScale;
    }

    void ScaleTo(Vector3 end)
    {
        // Only one routine may drive the scale. The new one starts from the current scale, so a
        // release halfway down, at .95 on the way from 1 to .9, turns back without a jump.
        buttonIE?.Stop();
        buttonIE = StartRoutine(ScaleButtonRoutine(Owner.LocalScale, end));
    }

    IEnumerator<Wait> ScaleButtonRoutine(Vector3 start, Vector3 end)
    {
        for (float elapsed = 0; elapsed < scaleInterpolationTime; elapsed += Clock.RealDelta)
        {
            Owner.LocalScale = start + (end - start) * Scalar.Clamp01(elapsed / scaleInterpolationTime);
            yield return Wait.NextFrame;
        }

        // The loop ends before writing the full share, so the exact end is set here; a time of
        // zero jumps straight to it.
        Owner.LocalScale = end;
    }
}
