namespace Griddle.Game.Customers;

/// <summary>The robber's parts as its state uses them: the muzzle its bullets leave from, and the money it carries.</summary>
public partial class AICustomer_Robber : Component
{
    public SceneObject? muzzle => Owner.Find(BodyPaths.Muzzle);

    public float MoneyValue { get; private set; }

    public void AddMoneyValue(float value) => MoneyValue += value;
}
