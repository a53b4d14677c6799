namespace Griddle.Game.Player;

// What the kitchen's vessels read and call on the grab component before the hands have it.
public partial class DistanceGrabbable
{
    /// <summary>The grabber holding the item, or none.</summary>
    public MouseInputGrabber? grabbedBy;

    public bool isGrabbed => grabbedBy != null;

    /// <summary>On its way into the hand.</summary>
    public bool ismove;

    /// <summary>Part of a dish: released, it stays in its vessel.</summary>
    public bool IsFood;

    /// <summary>Held now or let go less than two seconds ago.</summary>
    public bool HasbeengrabbedBrief;

    public bool Hasbeengrabbed;

    public Action? OnGrabMoveEndCallback;

    public Action? OnJumpDone;

    public SceneObject? m_originParentT;

    /// <summary>The vessel root "trigger", and the vessel trigger on it.</summary>
    public SceneObject? triggerT => Owner.Find(ItemPaths.Trigger);

    public Trigger_Disgrabbable? mTriggerDisgrabbable => triggerT?.Get<Trigger_Disgrabbable>();

    public bool IsKnifeFollow => false;

    public bool guideGrabble;

    public void BeComeFood() => IsFood = true;

    public void SetGuideGrabble(bool guided) => guideGrabble = guided;

    /// <summary>A piece made on the spot counts as one the player has just put down.</summary>
    public void Init_OnAddSauceToHamburg() => Hasbeengrabbed = HasbeengrabbedBrief = true;

    /// <summary>Lets go of the item if a hand holds it, so that a vessel or the cat can take it.</summary>
    public void ReleaseFromHand() => grabbedBy?.ForceRelease(this);

    /// <summary>The idle timer starts again.</summary>
    public void ResetGrabTimeOnPutIngredient() => Flash(true);

    public void Flash(bool visible) => Owner.Find(ItemPaths.Model)?.IsActive = visible;

    public void StartCancelCollider() { }

    public void ReActive_ReleaseProtect()
    {
        if (Owner.Get<Body>() == null)
            mRigidbody = Owner.Add<Body>();
        mCollider?.IsEnabled = true;
    }

    /// <summary>Ruined in the oil: out of the hand, then out of play.</summary>
    public void FryFail()
    {
        ReleaseFromHand();
        Exit();
    }
}
