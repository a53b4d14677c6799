namespace Griddle.Game.Customers;

/// <summary>A bullet and the weapon that fired it. Its flight comes with the projectiles.</summary>
public partial class AIBullet : Component
{
    public int weapon;

    public bool IsFlying { get; private set; }

    public void StartRun() => IsFlying = true;
}
