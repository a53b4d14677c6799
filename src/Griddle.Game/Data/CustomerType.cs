namespace Griddle.Game.Data;

/// <summary>The kind of a customer. The number is the second and third digit of a customer id.</summary>
public enum CustomerType
{
    Null = 0,
    Cattle = 1,
    Pig = 2,
    Chicken = 3,
    Sheep = 4,
    Potato = 5,
    Orangutan = 6,
    Female = 7,
    Male = 8,
    CatCustomer = 9,
    Trashcan = 10,
    Rabbit = 11,
    Robber = 12,
    Cat = 99,
}
