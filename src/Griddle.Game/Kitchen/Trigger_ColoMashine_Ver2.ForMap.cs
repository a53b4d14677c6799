namespace Griddle.Game.Kitchen;

// What the restaurant map asks of a cola dispenser: whether a cup stands under it, and to forget that cup.
public partial class Trigger_ColoMashine_Ver2 : Component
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
