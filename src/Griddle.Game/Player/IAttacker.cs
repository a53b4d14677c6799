namespace Griddle.Game.Player;

/// <summary>Anything that hurts a customer: the fist, a bullet, a thrown item.</summary>
public interface IAttacker
{
    /// <summary>Where the blow lands.</summary>
    Vector3 AttackPos { get; }
}
