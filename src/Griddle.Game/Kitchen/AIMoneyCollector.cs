namespace Griddle.Game.Kitchen;

/// <summary>The can on the counter that the round's coins fly into.</summary>
public sealed class AIMoneyCollector : Component
{
    public int maxMoney { get; set; } = 100;

    /// <summary>The collector keeps one look whatever it holds: the coins on the desk beside it show the money.</summary>
    public void SetStateWithMoney(int coins) { }

    /// <summary>The opening that coins drop into.</summary>
    public SceneObject? CanTop;

    /// <summary>Plays the particle of the can's fill state. The collector's state is never set, so there is none to play.</summary>
    public void PlayParticle()
    {
    }
}
