namespace Griddle.Game.Player;

/// <summary>
/// The finger on the view: a press in use mode holds the fire, a release lets go of it, and a tap picks with an empty hand, acts
/// with the held item, or taps a switch.
/// </summary>
public sealed class FingerTaps(TouchHold hold, TapExtraRay extra, EmptyHandPicks picks, HeldItemTap heldTap, SwitchTap switches, Func<bool> isBusy)
{
    /// <summary>A finger is held on the view in use mode.</summary>
    public bool FingerRayHold { get; set; }

    public void TryFingerRayDown(Ray ray)
    {
        if (UIMobile.inUseMode)
            FingerRayHold = true;
    }

    public void OnFingerUp()
    {
        FingerRayHold = false;
        if (hold.Item is { Id: IngredientName.fire_extinguisher } held)
            held.Shoot_ExtinguisherEnd();
    }

    /// <summary>The tap. While the hand is still busy with the last one, it does nothing, so a double click is harmless.</summary>
    public void TryFingerRayUp(Ray ray)
    {
        if (HamburgGameManager.Instance.isOperateLock || isBusy())
            return;
        extra.CheckExtraRayFingerDownObj(ray);
        bool consumed = hold.Item != null ? FingerRayWithGrabbedTap(ray) : picks.EmptyHandPick(ray) || picks.FingerRayWithNoGrabbedForRubish(ray);
        if (!consumed && hold.Item == null && !TouchGuideRules.IsGuideLessonBeforeCoin)
            switches.Start(ray);
    }

    bool FingerRayWithGrabbedTap(Ray ray)
    {
        heldTap.FingerRayWithGrabbed(ray);
        return true;
    }
}
