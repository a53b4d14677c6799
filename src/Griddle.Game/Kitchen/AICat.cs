using Griddle.Game.Customers;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>
/// The restaurant's cat. It dances to its tune, eats the dishes brought to its head and shows what it thought of them, purrs
/// when petted, and hits back at whoever strikes it by hurting the player's view.
/// </summary>
public partial class AICat : Component
{
    const float HitGapSeconds = 1, HitEffectSeconds = 2, HitEffectScale = .2f, KnifeSeconds = 10;
    const float MoodEffectSeconds = 2, MoodEffectHeight = .3f, VolumeSeconds = .1f;
    const int GoodFoodness = 50;
    const string Knife = "cj_knife", Bat = "cj_baseball_bat";

    public Animator? mAni;

    public List<SceneObject> mKnifePoints = [];

    readonly Dictionary<SceneObject, float> _knifeList = [];

    int _mFoodNess;
    float _lastHarmedTime = float.NegativeInfinity;
    bool _isLucatIng, _isHitIng, _isEating;
    Routine? _flashScreenRoutine;
    Speaker? _comfortAudioSource;

    /// <summary>Eating, being petted or hit: it takes nothing else meanwhile.</summary>
    public bool isBusy => _isEating || _isLucatIng || _isHitIng;

    public bool IsEating => _isEating;

    protected override void Created()
    {
        mAni ??= Owner.GetInChildren<Animator>();
        if (mKnifePoints.Count == 0 && Owner.Find(PropPaths.CatKnifePoints) is { } points)
            mKnifePoints = [.. points.Children];
    }

    protected override void Started()
    {
        AudioManager.Instance.PlayCatDanceMusic();
        StartRoutine(FollowTheView());
    }

    IEnumerator<Wait> FollowTheView()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            if (Camera.Main is { } view)
                AudioManager.Instance.UpdateMusicVolume(Owner, view.Owner);
            yield return Wait.Seconds(VolumeSeconds);
        }
    }

    protected override void Tick()
    {
        foreach (var (knife, stuckAt) in _knifeList.ToArray())
        {
            if (Clock.Time - stuckAt <= KnifeSeconds)
                continue;
            knife.IsActive = false;
            _knifeList.Remove(knife);
        }
    }

    /// <summary>Bullets, fists, the knife and the bat hurt the cat; anything else bounces off.</summary>
    public bool IsCanHarmed(IAttacker? attacker) => attacker switch
    {
        AIBullet or Trigger_Fist => true,
        DistanceGrabbable item => item.Owner.Name is Knife or Bat,
        _ => false,
    };

    public void Harmed(IAttacker attacker)
    {
        if (!IsCanHarmed(attacker) || Clock.Time - _lastHarmedTime < HitGapSeconds)
            return;

        _lastHarmedTime = Clock.Time;
        if (!_isHitIng)
            PlayAnim(CatAnimationClipName.ani_hit);
        if (SceneObjectManager.Instance.GetEffect(EffectName.effects_hit, HitEffectSeconds) is { } spark)
            (spark.Position, spark.LocalScale) = (attacker.AttackPos, new Vector3(HitEffectScale));
        if (attacker is DistanceGrabbable { Owner.Name: Knife } knife)
            StickKnife(knife);
    }

    /// <summary>A thrown knife goes home, and one shows stuck in the cat for a while.</summary>
    void StickKnife(DistanceGrabbable knife)
    {
        knife.Return();
        if (mKnifePoints.Count == 0
            || SceneObjectManager.Instance.GetEffect(EffectName.knife, SceneObjectManager.UntilDeactivated) is not { } stuck)
            return;
        var point = Rng.Pick(mKnifePoints);
        stuck.SetParent(point.Parent);
        (stuck.Position, stuck.LocalScale) = (point.Position, Vector3.One);
        if (point.Parent is { } body)
            stuck.LookAt(body.Position);
        _knifeList[stuck] = Clock.Time;
    }

    /// <summary>Eats a dish unless it is eating already.</summary>
    public bool ThrowFood(int foodness)
    {
        if (_isEating)
            return false;
        _mFoodNess = foodness;
        PlayAnim(CatAnimationClipName.ani_eat);
        return true;
    }

    /// <summary>A finished dish brought to the cat's head.</summary>
    public void Eat(DistanceGrabbable dish)
    {
        int foodness = dish.mAiGrabbable.CalculateFoodness();
        if (!ThrowFood(foodness))
            return;
        // Out of the hand first, so that the hand does not go on acting on a dish the cat has eaten.
        dish.ReleaseFromHand();
        dish.Recycle();
    }

    public void LuCat()
    {
        if (!isBusy)
            PlayAnim(CatAnimationClipName.ani_comfort);
    }

    public void LuCatEnd(int type)
    {
        if (type == 0 || !_isLucatIng)
            return;
        if (_comfortAudioSource is { IsPlaying: true } purr)
            purr.Stop();
        PlayAnim(CatAnimationClipName.ani_idle);
    }

    public void EatExitEnvent() =>
        PlayAnim(_mFoodNess >= GoodFoodness ? CatAnimationClipName.ani_satisfied : CatAnimationClipName.ani_angry);

    public void HitExitEnvent() => PlayAnim(CatAnimationClipName.ani_angry);

    public void SatisfiedExitEvent() => PlayAnim(CatAnimationClipName.ani_idle);

    public void AngryExitEvent() => PlayAnim(CatAnimationClipName.ani_idle);

    public void ComfortExitEvent() => LuCatEnd(1);
}
