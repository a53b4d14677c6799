namespace Griddle.Game.Customers;

/// <summary>A controller of states that the game has never needed: the actors' own machines do the work.</summary>
public sealed class AIStateController
{
    public void Init() { }

    public void Update() { }
}
