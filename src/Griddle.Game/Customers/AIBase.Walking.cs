namespace Griddle.Game.Customers;

// How fast an actor walks and turns to face where it goes.
public abstract partial class AIBase
{
    const float WalkingSpeed = 2;
    const float FacingTurnDegreesPerSecond = 180;

    public float speed = WalkingSpeed;

    /// <summary>Degrees a second of the facing turn.</summary>
    public float rotationSpeed = FacingTurnDegreesPerSecond;

    /// <summary>
    /// Whether the actor faces the target along the floor, within a wide angle on a leg's first check and a narrow one
    /// later; a later check that fails turns the actor a step towards it and takes the turning from the agent.
    /// </summary>
    public bool CheckForward(Vector3 target, bool isFirst) => FacesOrTurns(target, isFirst, rotationSpeed);
}
