namespace Griddle.Game.Customers;

/// <summary>
/// The customer's ragdoll as its states see it, until the jointed bodies arrive: whether the player holds it, and its body
/// object. Nothing holds it yet.
/// </summary>
public partial class AICustomer_Ragdoll : Component
{
    public AICustomer? mCustomer;

    /// <summary>The jointed body object, mostly inactive.</summary>
    public SceneObject? ragdoll;

    public bool IsGrabing { get; set; }

    public float PinWeight { get; private set; } = 1;

    public void Init(AICustomer customer) => mCustomer = customer;

    public void Open_Ragdoll() { }

    public void OnUpdate() { }

    public void OnDied() => IsGrabing = false;

    public void Close_Grab() => IsGrabing = false;

    public void SetPinWeight(float weight) => PinWeight = weight;
}
