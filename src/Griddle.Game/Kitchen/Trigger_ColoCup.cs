namespace Griddle.Game.Kitchen;

/// <summary>A cola cup. So far it keeps its filling clock; its look while pouring and its grab lock come with the kitchen.</summary>
public class Trigger_ColoCup : Component
{
    /// <summary>Seconds of game time at which filling started.</summary>
    public float clickSwitchTime;

    /// <summary>The cup is filling.</summary>
    public bool isStartCoke;

    /// <summary>Starts the cup's filling clock. Its pouring look and its grab lock come with the rest of the cup.</summary>
    public void Notify_StartCoke(float time)
    {
        clickSwitchTime = time;
        isStartCoke = true;
    }
}
