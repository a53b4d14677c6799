namespace Griddle.Game.Kitchen;

/// <summary>The pet cat, as far as the hands need it until the cat comes: whether it is busy, and taking a blow.</summary>
public partial class AICat : Component
{
    /// <summary>Eating, being petted or hit.</summary>
    public bool isBusy { get; set; }

    /// <summary>The blows the cat has taken; how it answers comes with the cat.</summary>
    public int HitsTaken { get; private set; }

    public void Harmed(IAttacker attacker) => HitsTaken++;
}
