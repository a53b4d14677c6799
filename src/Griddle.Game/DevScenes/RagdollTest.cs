using Griddle.Game.Customers;

namespace Griddle.Game.DevScenes;

/// <summary>Pins a ragdoll to a grab point: R lets it go limp on the point or back to its animation, Q hangs it by the next part.</summary>
public sealed class RagdollTest : Component
{
    /// <summary>The grab point; its joint holds the chosen part.</summary>
    public Joint? cjTarget;

    public RagdollRig? ragdoll;
    public bool isGrab;
    public Body[] targetRbs = [];
    public int targetRbIndex;

    protected override void Tick()
    {
        if (DevButtons.Pressed(Key.R))
        {
            if (isGrab)
                Close_Grab();
            else
                Open_Grab();
            isGrab = !isGrab;
        }

        if (DevButtons.Pressed(Key.Q))
            NextPart();
    }

    public void Open_Grab()
    {
        if (ragdoll == null)
            return;
        ragdoll.PinWeight = 0;
        if (cjTarget is { } joint)
        {
            if (joint.Connected is { } part)
                joint.Owner.Position = part.Owner.Position;
            joint.Owner.IsActive = true;
        }
    }

    public void Close_Grab()
    {
        if (ragdoll == null)
            return;
        ragdoll.PinWeight = 1;
        cjTarget?.Owner.IsActive = false;
    }

    public void NextPart()
    {
        if (targetRbs.Length == 0)
            return;
        targetRbIndex = (targetRbIndex + 1) % targetRbs.Length;
        cjTarget?.Connected = targetRbs[targetRbIndex];
    }

    public void CreateGod() { }

    public void CreateGod2() { }

    /// <summary>(Sic: a name that means nothing.)</summary>
    public void NEWFOEM() { }
}
