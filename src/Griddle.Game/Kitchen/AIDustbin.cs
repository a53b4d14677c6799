using Griddle.Game.Customers;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>
/// The talking trash can: standing at its place it swallows whatever falls into its opening, silently; it has its word when
/// rubbish is taken back out of it.
/// </summary>
public partial class AIDustbin : Component
{
    const float AtPlaceMetres = .1f;
    const string Idle = "trashcan_idle", HeldBy = "Hand";

    static readonly string[] BinnedTags = [Tags.Food, Tags.Ingredient, Tags.Tool, Tags.Other];

    public Animator? mAnimator;
    public DistanceGrabbable? mDistanceGrabbable;
    public Vector3 mStartPos;
    public Speaker? mDustinSource;
    public SceneObject? canTopT;

    /// <summary>What the can says when an item is dropped into it in touch play.</summary>
    public readonly List<AudioConfig.AudioType> mMobileAudioList = [];

    protected override void Created()
    {
        mAnimator ??= Owner.GetInChildren<Animator>();
        canTopT ??= Owner.Find(PropPaths.TrashCanTop);
    }

    protected override void Started()
    {
        mStartPos = Owner.Position;
        mDistanceGrabbable = Owner.Get<DistanceGrabbable>();
        MapManager.Existing?.mDustbin = this;
        mMobileAudioList.Clear();
        mMobileAudioList.AddRange(
        [
            AudioConfig.AudioType.玩家扔薯条食物到垃圾桶里, AudioConfig.AudioType.玩家扔被咬了一口的鸡腿到垃圾桶里,
            AudioConfig.AudioType.玩家扔破碎的啤酒瓶到垃圾桶里, AudioConfig.AudioType.玩家扔大鸡腿到垃圾桶里,
            AudioConfig.AudioType.玩家扔垃圾桶, AudioConfig.AudioType.玩家扔西瓜皮到垃圾桶里, AudioConfig.AudioType.玩家扔沙拉酱瓶到垃圾桶里,
        ]);
    }

    /// <summary>Swallows an item that fell in: one with a home that refills is recycled, any other goes home.</summary>
    public void TrashcanRecycle(Collider other)
    {
        if (isRecyclingSuspended || !BinnedTags.Contains(other.Owner.Tag) || Owner.Parent?.Name.Contains(HeldBy) == true
            || mDistanceGrabbable?.isGrabbed == true || Vector3.Distance(Owner.Position, mStartPos) > AtPlaceMetres)
            return;
        if (other.Owner.GetInParents<DistanceGrabbable>() is not { isGrabbed: false } item || item == mDistanceGrabbable)
            return;

        if (!item.mAiGrabbable.canbe_create)
        {
            item.Return();
            return;
        }

        // An item knocked off its home straight into the bin still stood for that home: the home is refilled.
        var map = MapManager.Instance;
        if (map.CheckGrabbableInfo(item.mAiGrabbable))
        {
            map.Notify_GrabbableGrabbed(item, _isGrabbed: true);
            map.Recreate(item.mAiGrabbable);
        }

        item.Recycle();
    }

    /// <summary>Says one line at a time, never over a customer's, then goes back to idling.</summary>
    public void PlayAudio(AudioConfig.AudioType line)
    {
        if (AIManager.Existing?.IsAudioWaiting == true)
            return;
        mDustinSource?.Stop();
        mDustinSource = AudioManager.Instance.PlaySound(line);
        StartRoutine(IdleAfter(mDustinSource));
    }

    IEnumerator<Wait> IdleAfter(Speaker? line)
    {
        if (line != null)
            yield return Wait.Until(() => !line.IsPlaying);
        mAnimator?.Play(Idle);
    }

    public void PlayAnimation(TrashcanAnimName state) => mAnimator?.Play(state.ToString());

    public void StopDustbinSound() => mDustinSource?.Stop();
}

/// <summary>The trash can's animator states.</summary>
public enum TrashcanAnimName
{
    trashcan_amazed, trashcan_caugh, trashcan_desire, trashcan_idle, trashcan_panic, trashcan_satisfied, trashcan_sick,
    trashcan_strange, trashcan_talk, trashcan_talkbig, trashcan_unwell,
}
