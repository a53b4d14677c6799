/*
 * Stores what the game tells the animator. Bools, ints and floats share one dictionary of floats,
 * which the layer players are also given, so an unset name reads as 0 or false. Triggers wait in a
 * separate list until Animate calls TakeOldestTrigger.
 */
namespace Griddle.Engine.Animation;

public sealed partial class Animator
{
    readonly Dictionary<string, float> parameters = [];
    readonly List<string> triggers = [];

    /// <summary>Latches a trigger until a transition takes it. One is taken a frame, in the order they were set.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name) && graph.HasTrigger(name)) triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    void TakeOldestTrigger()
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            var taken = false;
            // Offers the trigger to each layer, even after one has taken it. A trigger that none
            // takes stays, and the next is tried.
            foreach (var layer in layers) taken |= layer.TryTransition(triggers[i]);
            if (!taken) continue;

            triggers.RemoveAt(i);
            return;
        }
    }
}
