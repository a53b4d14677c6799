using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// The finger on the view: a press in use mode holds the fire, a release lets go of it, and a tap picks with an empty hand, acts
/// with the held item, or taps a switch.
/// </summary>
public sealed class FingerTaps(
    TouchHold hold, TouchReach reach, TapExtraRay extra, EmptyHandPicks picks, HeldItemTap heldTap, SwitchTap switches, HeldRelease release)
{
    readonly List<CastHit> hits = [];

    Ray? tapAfterRelease;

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

    /// <summary>A tap made while the hand let go of an item waits for the hand to be free.</summary>
    public bool HasTapAfterRelease => tapAfterRelease != null;

    /// <summary>
    /// The tap. While the hand is still busy with the last one it does not act at once: one made as the taken item comes to the
    /// hand is kept for its arrival, one made as the hand lets go is kept until it is free, and the second click of a double
    /// click, which points at the item being taken or let go, is let fall.
    /// </summary>
    public void TryFingerRayUp(Ray ray)
    {
        if (HamburgGameManager.Instance.isOperateLock)
            return;
        // Eaten, a tap right after a pick left the item in the hand, and the next tap, meant to take something else, put it there.
        if (hold.IsMoving && hold.Item is { } coming && !PointsAt(ray, coming))
            hold.KeptTap = ray;
        // Eaten, a first click made while the hand still set the last item down did nothing at all.
        else if (!hold.IsMoving && release.IsLettingGo)
            tapAfterRelease = ray;
        if (hold.IsMoving || release.IsLettingGo)
            return;
        extra.CheckExtraRayFingerDownObj(ray);
        bool consumed = hold.Item != null ? FingerRayWithGrabbedTap(ray) : picks.EmptyHandPick(ray) || picks.FingerRayWithNoGrabbedForRubish(ray);
        if (!consumed && hold.Item == null && !TouchGuideRules.IsGuideLessonBeforeCoin)
            switches.Start(ray);
    }

    /// <summary>The taken item arrived in the hand: the tap made meanwhile acts now, where it pointed.</summary>
    public void PlayKeptTap()
    {
        if (hold.KeptTap is not { } ray)
            return;
        hold.KeptTap = null;
        TryFingerRayUp(ray);
    }

    /// <summary>The hand has let go and is free: the tap made meanwhile acts now, unless it only clicked again on what was let go.</summary>
    public void PlayTapAfterRelease()
    {
        if (tapAfterRelease is not { } ray || hold.IsMoving || release.IsLettingGo)
            return;
        tapAfterRelease = null;
        if (release.LetGoItem is not { } letGo || !PointsAt(ray, letGo))
            TryFingerRayUp(ray);
    }

    /// <summary>The second click of a double click on the item being taken still points at it.</summary>
    bool PointsAt(Ray ray, DistanceGrabbable item) =>
        Casts.RayAll(ray, reach.GrabDistance, reach.GrabLayers, hits).Any(hit => TouchHits.ItemOf(hit.Collider) == item);

    bool FingerRayWithGrabbedTap(Ray ray)
    {
        heldTap.FingerRayWithGrabbed(ray);
        return true;
    }
}
