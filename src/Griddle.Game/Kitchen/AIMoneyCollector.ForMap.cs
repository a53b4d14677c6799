namespace Griddle.Game.Kitchen;

// What a flying coin needs of the round's money can.
public partial class AIMoneyCollector : Component
{
    /// <summary>The opening that coins drop into.</summary>
    public SceneObject? CanTop;

    /// <summary>Plays the particle of the can's fill state. The collector's state is never set, so there is none to play.</summary>
    public void PlayParticle()
    {
    }
}
