namespace Griddle.Game.Round;

// What the customers tell the guided round.
public sealed partial class HamburgGameManager
{
    /// <summary>Moves the guided round on a step; its steps come with the guided round.</summary>
    public void NextGuide(string step) => Log.Info($"The guide is asked to go on ({step}).");
}
