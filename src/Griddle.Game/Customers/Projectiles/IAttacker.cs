namespace Griddle.Game.Customers;

/// <summary>Something that strikes a customer: where it struck and what.</summary>
public interface IAttacker
{
    Vector3 AttackPos { get; }

    SceneObject? VictimTrans { get; }
}
