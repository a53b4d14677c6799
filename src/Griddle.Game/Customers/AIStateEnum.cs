namespace Griddle.Game.Customers;

/// <summary>What a customer is doing.</summary>
public enum AIStateEnum
{
    Null,
    Enter,
    WaitEat,
    Eat,
    Exit,
    Battle,
    Die,
    Wait,
    Queue,
    Robber,
    RobberScare,
}
