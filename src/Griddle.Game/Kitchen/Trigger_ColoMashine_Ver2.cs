namespace Griddle.Game.Kitchen;

/// <summary>The cola dispenser. So far it knows the cup under its tap; the pouring comes with the kitchen.</summary>
public class Trigger_ColoMashine_Ver2 : Component
{
    /// <summary>The cup standing under the tap, or none.</summary>
    public Trigger_ColoCup? curGarbble;

    public bool isCurrentAvailable() => curGarbble == null;

    public void ClearCup()
    {
        curGarbble = null;
        Log.Error("CupExit");
    }
}
