namespace Griddle.Game.Player;

/// <summary>Whatever can hit a customer or the cat: it tells the victim where the blow landed and which part it struck.</summary>
public interface IAttacker
{
    Vector3 AttackPos { get; set; }

    SceneObject? VictimTrans { get; set; }
}
