using Griddle.Game.Round.Triggers;

namespace Griddle.Game.UILobby.MenuWall;

/// <summary>A sign on the restaurant's menu wall that does something when the player taps it, through its tap relay.</summary>
public abstract class MenuWallSign : Component
{
    /// <summary>The relay that passes a tap on the sign on as a trigger entry.</summary>
    public Trigger_MobileEvent? tm { get; private set; }

    protected override void Started()
    {
        tm = Owner.Get<Trigger_MobileEvent>();
        tm?.SimTriggerEnter += OnTapped;
    }

    protected override void Destroyed() => tm?.SimTriggerEnter -= OnTapped;

    protected abstract void OnTapped(Collider other);
}
