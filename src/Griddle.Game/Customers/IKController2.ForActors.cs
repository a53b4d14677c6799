namespace Griddle.Game.Customers;

// What the customers ask of their look-at and reach until the solver arrives: the points they use, and the steal's end calls.
public partial class IKController2
{
    /// <summary>Where stolen coins fly to.</summary>
    public SceneObject? StealPoint => Owner.Root.Find(BodyPaths.StealPoint);

    public SceneObject? HeadReference => Owner.Root.Find(BodyPaths.Head);

    /// <summary>Where thrown knives stick.</summary>
    public List<SceneObject> mKnifePoints =>
        [.. Enumerable.Range(0, BodyPaths.KnifePointCount).Select(i => Owner.Root.FindDeep(BodyPaths.KnifePointPrefix + i)).OfType<SceneObject>()];

    /// <summary>What the head turns to, or null.</summary>
    public SceneObject? LookTarget { get; private set; }

    public bool StealsWithLeft { get; private set; }

    public void Init(AICustomer customer) => (m_Customer, LookTarget) = (customer, null);

    public void LookAt(SceneObject? target) => LookTarget = target;

    public void LookAtSp(SceneObject? target) => LookTarget = target;

    public void SetStealHand(bool left) => StealsWithLeft = left;

    /// <summary>Reaches for the coins; without the reach the hand gets there at once.</summary>
    public void Steal(bool left)
    {
        StealsWithLeft = left;
        StealSuccess();
    }

    public void StealSuccess() => m_Customer?.StealSuccess();

    public void StealOver() { }

    public void StealEND() => LookTarget = null;
}
