namespace Griddle.Game.Customers;

// What the customers ask of their reach until the steal's reach arrives: the points they use, and the steal's calls.
public sealed partial class IKController2
{
    /// <summary>Where stolen coins fly to.</summary>
    public SceneObject? StealPoint => Owner.Root.Find(BodyPaths.StealPoint);

    public SceneObject? HeadReference => Owner.Root.Find(BodyPaths.Head);

    /// <summary>Where thrown knives stick.</summary>
    public List<SceneObject> mKnifePoints =>
        [.. Enumerable.Range(0, BodyPaths.KnifePointCount).Select(i => Owner.Root.FindDeep(BodyPaths.KnifePointPrefix + i)).OfType<SceneObject>()];

    public bool StealsWithLeft { get; private set; }

    public void SetStealHand(bool left) => StealsWithLeft = left;

    /// <summary>Reaches for the coins; until the reach arrives the hand gets there at once.</summary>
    public void Steal(bool left)
    {
        StealsWithLeft = left;
        StealSuccess();
    }

    public void StealSuccess() => m_Customer?.StealSuccess();

    public void StealOver() { }

    public void StealEND() => LookAt(null);
}
