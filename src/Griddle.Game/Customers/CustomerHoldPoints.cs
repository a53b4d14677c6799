namespace Griddle.Game.Customers;

/// <summary>Where each kind of customer holds a dish or a cola cup in its hand, and where effects sit over its head.</summary>
public static class CustomerHoldPoints
{
    /// <summary>
    /// Of the dish's base from the point in the hand. The hand comes up bent back at the wrist, so these are near enough the
    /// body's own left, up and forward: each puts the food in the fist and as close before the mouth as that kind's arm reaches.
    /// </summary>
    public static readonly IReadOnlyDictionary<CustomerType, Vector3> Food = new Dictionary<CustomerType, Vector3>
    {
        [CustomerType.Cattle] = new(-.024f, .026f, .085f),
        [CustomerType.Pig] = new(-.063f, .035f, .06f),
        [CustomerType.Chicken] = new(-.026f, .042f, .068f),
        [CustomerType.Sheep] = new(-.054f, .026f, .076f),
        [CustomerType.Potato] = new(-.096f, -.028f, .076f),
        [CustomerType.Orangutan] = new(-.057f, .003f, -.084f),
        [CustomerType.Female] = new(-.049f, .036f, -.062f),
        [CustomerType.Male] = new(-.062f, .037f, -.051f),
        [CustomerType.CatCustomer] = new(-.018f, .027f, .084f),
        [CustomerType.Rabbit] = new(-.022f, .066f, -.012f),
        [CustomerType.Robber] = new(-.102f, .027f, -.136f),
    };

    /// <summary>Of the cup's base from the point in the hand: the fist round the cup's lower half, the straw at the lips.</summary>
    public static readonly IReadOnlyDictionary<CustomerType, Vector3> Cola = new Dictionary<CustomerType, Vector3>
    {
        [CustomerType.Cattle] = new(-.106f, -.001f, .031f),
        [CustomerType.Pig] = new(-.13f, -.027f, -.022f),
        [CustomerType.Chicken] = new(-.091f, .026f, .002f),
        [CustomerType.Sheep] = new(-.117f, -.007f, .02f),
        [CustomerType.Potato] = new(-.132f, -.072f, -.007f),
        [CustomerType.Orangutan] = new(-.083f, -.063f, -.098f),
        [CustomerType.Female] = new(-.083f, -.046f, -.098f),
        [CustomerType.Male] = new(-.092f, -.042f, -.092f),
        [CustomerType.CatCustomer] = new(-.102f, -.002f, .024f),
        [CustomerType.Rabbit] = new(-.072f, -.009f, -.091f),
    };

    /// <summary>Of the effects over the head, from the point that holds them.</summary>
    public static readonly IReadOnlyDictionary<CustomerType, Vector3> HeadEffect = new Dictionary<CustomerType, Vector3>
    {
        [CustomerType.Cattle] = new(0, .422f, .207f),
        [CustomerType.Pig] = new(0, .52f, .207f),
        [CustomerType.Chicken] = new(0, .809f, 0),
        [CustomerType.Sheep] = new(0, .658f, .1f),
        [CustomerType.Potato] = new(0, .583f, .1f),
        [CustomerType.Orangutan] = new(0, .198f, 0),
        [CustomerType.Female] = new(0, .289f, 0),
        [CustomerType.Male] = new(0, .389f, 0),
        [CustomerType.CatCustomer] = new(0, .658f, 0),
        [CustomerType.Rabbit] = new(0, .389f, 0),
        [CustomerType.Robber] = new(0, .809f, 0),
    };
}
