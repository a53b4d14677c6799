namespace Griddle.Game.Customers;

/// <summary>The part of a customer's body that its hit volumes lead to.</summary>
public partial class IKController2 : Component
{
    public AICustomer? m_Customer;
}
