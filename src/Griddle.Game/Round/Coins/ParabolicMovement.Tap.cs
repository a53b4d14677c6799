namespace Griddle.Game.Round.Coins;

// The guided round's coin is collected with a click, which stands for the hand that sweeps a coin up.
public sealed partial class ParabolicMovement
{
    const float TapSize = .12f;

    /// <summary>Lets a click on the coin collect it, as the hand's touch does.</summary>
    public void CollectOnTap()
    {
        if (Owner.Find(TapName) != null)
            return;
        var tap = new SceneObject(TapName) { Layer = Layers.Interactable };
        tap.Add(new BoxCollider { Size = new Vector3(TapSize), IsTrigger = true });
        var tapped = tap.Add<Trigger_MobileEvent>();
        tapped.SimTriggerEnter += _ => CollectByHand();
        tap.SetParent(Owner, keepWorldPose: false);
    }

    const string TapName = "tap";
}
