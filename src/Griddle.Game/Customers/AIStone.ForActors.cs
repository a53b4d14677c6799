namespace Griddle.Game.Customers;

/// <summary>Something a customer throws or a robber fires at the player. Its flight and its hurt come with the projectiles.</summary>
public partial class AIStone : Component
{
    public AICustomer? thrower;
    public Vector3 target;

    public void Init(SceneObject thrown, Vector3 at, AICustomer from, bool isBullet) => (thrower, target) = (from, at);
}
