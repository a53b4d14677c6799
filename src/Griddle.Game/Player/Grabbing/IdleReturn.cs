using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>The idle clock of an item left lying or held too long: it blinks it once its time is nearly up and then sends it home.</summary>
public sealed class IdleReturn(DistanceGrabbable item, MoneyNames names, GuidedItem guide)
{
    const float FarIceMetres = 20;
    const string InVessel = "trigger";

    /// <summary>When the idle clock started, in game seconds; nought while it is not running.</summary>
    public float StartedAt { get; set; }

    /// <summary>The item is hidden in this phase of its blinking.</summary>
    public bool IsShining { get; set; }

    /// <summary>Seconds between two blink steps.</summary>
    public float FlashInterval { get; set; } = .5f;

    /// <summary>When the last blink step was.</summary>
    public float LastFlash { get; private set; }

    SceneObject Owner => item.Owner;

    bool IdlesOnceFar => IngredientTraits.Of(item.Id).IdlesOnceFar;

    /// <summary>Something was put in or on the item, or it was cut or began to fry: the clock starts afresh and it shows again.</summary>
    public void RestartOnPut()
    {
        StartedAt = Clock.Time;
        item.Flash(true);
        Log.Info("check ResetGrabTimeOnPutIngredient");
    }

    public void Tick()
    {
        // Most items lie with no idle clock running, and only the ice starts one here, once it is far from the counter.
        if (StartedAt == 0 && !IdlesOnceFar)
            return;
        var model = item.MAIGrabbable;
        if ((Owner.Parent?.Name == InVessel && !model.isFry) || names.IsMoney || names.IsCoins)
            return;
        if (!item.IsGround && (model.canbe_create || model.IsFood))
        {
            if (!IdlesOnceFar)
                return;
            StartIceClockOnceFar();
        }

        if (StartedAt == 0)
            return;
        if (item.isGrabbed && model.canbe_back && (Owner.Tag == Tags.Tool || Owner.Name.Contains("twl") || IngredientTraits.Of(item.Id).IdlesOnlyWhenPutDown))
            StartedAt += Clock.Delta;

        float idle = Clock.Time - StartedAt;
        if (idle > model.canbe_back_shinetime && !DistanceGrabbable.IsGuideRound && !item.isGrabbed && model.canbe_back_shinetime != 0)
            Blink();
        if (idle >= model.canbe_back_shinetime + model.canbe_back_disappeartime)
            TimeOut();
        guide.RecoverFromBelow();
    }

    void StartIceClockOnceFar()
    {
        if (StartedAt != 0 || MapManager.Instance.AudioT is not { } audio)
            return;
        float distance = Vector3.Distance(Owner.Position, audio.Position);
        if (distance <= FarIceMetres)
            return;
        StartedAt = Clock.Time;
        DebugExtra.Log("check Update_ObjectReset 2  twl_ice " + distance);
    }

    void Blink()
    {
        if (Clock.Time - LastFlash <= FlashInterval)
            return;
        IsShining = !IsShining;
        item.Flash(!IsShining);
        LastFlash = Clock.Time;
    }

    void TimeOut()
    {
        if (item.Check_BoardTrigger())
        {
            StartedAt = 0;
            return;
        }

        if (!item.Return())
            return;
        StartedAt = 0;
        item.Flash(true);
    }
}
