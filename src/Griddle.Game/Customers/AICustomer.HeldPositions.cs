/*
 * Holds three lookup tables of position offsets keyed by customer kind, with no logic of its own.
 * They are instance fields, so each customer builds its own copies; readonly fixes the reference,
 * not the entries, and a change made through one customer does not reach another.
 */
namespace Griddle.Game.Customers;

// Where each kind holds a dish or a cola cup in its hand, and where effects sit over its head.
public partial class AICustomer
{
    /// <summary>
    /// Keyed by kind because the offsets differ in sign as well as size: x is -.21 for Cattle but
    /// .123 for Potato. Female, Male and Rabbit share one value, as do Chicken and Robber, but each
    /// entry is separate and must be edited on its own.
    /// </summary>
    public readonly Dictionary<CustomerType, Vector3> foodOffsetDict = new()
    {
        [CustomerType.Cattle] = new(-.21f, -.147f, -.05f),
        [CustomerType.Pig] = new(-.098f, -.162f, -.039f),
        [CustomerType.Chicken] = new(-.102f, .027f, -.136f),
        [CustomerType.Sheep] = new(.026306f, .184446f, .012402f),
        [CustomerType.Potato] = new(.123f, -.015f, -.274f),
        [CustomerType.Orangutan] = new(-.085f, .044f, -.193f),
        [CustomerType.Female] = new(-.052f, .094f, -.072f),
        [CustomerType.Male] = new(-.052f, .094f, -.072f),
        [CustomerType.CatCustomer] = new(.016f, -.014f, -.094f),
        [CustomerType.Rabbit] = new(-.052f, .094f, -.072f),
        [CustomerType.Robber] = new(-.102f, .027f, -.136f),
    };

    /// <summary>
    /// Has no Robber entry, unlike the other two tables, so indexing it with that kind throws
    /// KeyNotFoundException. CatCustomer and Rabbit repeat their dish offsets here.
    /// </summary>
    public readonly Dictionary<CustomerType, Vector3> foodOffsetDictCoke = new()
    {
        [CustomerType.Cattle] = new(-.0053f, .0643f, -.0245f),
        [CustomerType.Pig] = new(-.037f, -.027f, -.063f),
        [CustomerType.Chicken] = new(.033f, .0428f, -.0608f),
        [CustomerType.Sheep] = new(.0448f, .0908f, .0823f),
        [CustomerType.Potato] = new(-.006f, .065f, -.05f),
        [CustomerType.Orangutan] = new(-.1553f, .0682f, -.0845f),
        [CustomerType.Female] = new(-.085f, .072f, -.026f),
        [CustomerType.Male] = new(-.085f, .072f, -.026f),
        [CustomerType.CatCustomer] = new(.016f, -.014f, -.094f),
        [CustomerType.Rabbit] = new(-.052f, .094f, -.072f),
    };

    /// <summary>
    /// Every x is 0, so only height and depth vary by kind; Male sits .1 higher than Female.
    /// </summary>
    public readonly Dictionary<CustomerType, Vector3> headEffectLocalPos = new()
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
