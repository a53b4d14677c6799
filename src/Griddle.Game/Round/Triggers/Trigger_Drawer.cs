namespace Griddle.Game.Round.Triggers;

/// <summary>The drawer's handle: a tap on it opens or shuts the drawer.</summary>
public sealed class Trigger_Drawer : Component
{
    /// <summary>Not used.</summary>
    public Collider? InteractTrigger;

    public Trigger_MobileEvent? MobileEvent;

    protected override void Created()
    {
        MobileEvent ??= Owner.GetInChildren<Trigger_MobileEvent>(includeInactive: true);
        MobileEvent?.SimTriggerEnter += OnTap;
    }

    protected override void Destroyed() => MobileEvent?.SimTriggerEnter -= OnTap;

    static void OnTap(Collider other) => MapManager.Instance.ChangeDrawer();
}
