using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;

namespace Griddle.Game.Kitchen;

/// <summary>What the fryer and the skillet share: their frying items, their slots and their sizzle.</summary>
public abstract class FryingStation : Trigger_Disgrabbable
{
    const float SplashSeconds = .2f;

    public readonly List<DistanceGrabbable> mFryGrabbables = [];

    /// <summary>How many items fry here at once: the player's kitchenware level decides.</summary>
    public int MaxFrySlot = 1;

    /// <summary>Items that just left; they are not taken back while listed.</summary>
    public readonly List<SceneObject> mExitTrans = [];

    public Collider? thisCol;

    Speaker? fryLoop;

    /// <summary>The sizzle that loops while something fries here.</summary>
    protected Speaker? FryLoop => fryLoop;

    protected abstract AudioConfig.AudioType SplashSound { get; }

    protected abstract AudioConfig.AudioType LoopSound { get; }

    protected override void Created() => thisCol = Owner.Get<Collider>();

    public virtual bool isCurrentAvailable()
    {
        mFryGrabbables.RemoveAll(item => !item.Exists() || !item.Owner.IsActiveInScene);
        return mFryGrabbables.Count < MaxFrySlot;
    }

    /// <summary>A splash as food goes in, then the sizzle for as long as something fries.</summary>
    public void PlayEffectSound(bool open)
    {
        if (!open)
        {
            fryLoop?.Stop();
            return;
        }

        var splash = AudioManager.Instance.PlaySound(SplashSound);
        After(Wait.Seconds(SplashSeconds), () =>
        {
            splash?.Stop();
            if (mFryGrabbables.Count > 0)
                fryLoop = AudioManager.Instance.PlaySound(LoopSound, loop: true);
        });
    }

    /// <summary>Starts an item frying here and listens for its end.</summary>
    protected void Fry(DistanceGrabbable item)
    {
        if (mFryGrabbables.Contains(item))
            return;
        mFryGrabbables.Add(item);
        item.mAiGrabbable.OnEndFryAct += OnDGEndFry;
    }

    /// <summary>
    /// An item that lay here leaves play. Its sizzle stops unless something else still fries here: silencing the station for
    /// every item that leaves would leave the others frying without a sound.
    /// </summary>
    public void OnItemLeftPlay(DistanceGrabbable item)
    {
        if (mFryGrabbables.All(frying => frying == item || !frying.Exists() || !frying.Owner.IsActiveInScene))
            PlayEffectSound(false);
    }

    public void OnDGEndFry(DistanceGrabbable item)
    {
        item.mAiGrabbable.OnEndFryAct -= OnDGEndFry;
        mFryGrabbables.Remove(item);
        if (mFryGrabbables.Count == 0)
            PlayEffectSound(false);
    }

    /// <summary>Takes everything that lies here out of play.</summary>
    public void Exit()
    {
        foreach (var child in ContentsRoot.Children.ToArray())
            if (child.IsActive && child.Get<DistanceGrabbable>() is { } item)
                item.Exit();
    }
}
