/*
 * Takes effects and floating numbers from the pools, fills them in and only then activates them.
 * Plain effects go through ShowEffect, which also sets the EffectRecycle that ends them. Money and
 * tip numbers are shown within the call, while damage numbers wait in a queue that Tick empties
 * one at a time. Numbers appear only while the customer UI form is there.
 */
using System.Globalization;

namespace Griddle.Game.Framework.Core.Pools;

// Pooled effects, and the numbers that float over customers.
public sealed partial class SceneObjectManager
{
    /// <summary>The duration of an effect that stays until its owner deactivates it.</summary>
    public const float UntilDeactivated = -1;

    const float fixedEffectInterval = .2f;
    const string NumberLabelPath = "effect/value";

    /// <summary>
    /// First in, first out. An entry can wait several intervals, so its target may be gone when its
    /// turn comes.
    /// </summary>
    readonly Queue<DamageEffectInfo> Damages = new();
    float damageEffectTimer;

    SceneObject EffectRoot => Owner;

    SceneObject InterfaceEffectRoot => Owner;

    static UIBase? Bubbles => UIManager3D.Instance.GetUIForm<UIBase>(UIFormID.UICustomer);

    /// <summary>An active effect that goes back to its pool after some seconds; null when there is no such template.</summary>
    public SceneObject? GetEffect(string name, float duration) => ShowEffect(name, duration, EffectRoot);

    /// <inheritdoc cref="GetEffect(string, float)"/>
    public SceneObject? GetEffect(EffectName name, float duration) => GetEffect(name.ToString(), duration);

    /// <summary>Like <see cref="GetEffect(string, float)"/>, on the map's effect canvas.</summary>
    public SceneObject? GetEffectUI(string name, float duration) => ShowEffect(name, duration, InterfaceEffectRoot);

    /// <inheritdoc cref="GetEffectUI(string, float)"/>
    public SceneObject? GetEffectUI(EffectName name, float duration) => GetEffectUI(name.ToString(), duration);

    /// <summary>Queues a number, so that a burst of hits does not pile them up.</summary>
    public void GetDamageEffect(float damage, SceneObject target) => Damages.Enqueue(new(damage, target));

    public void GetMoneyEffect(float money, SceneObject target) => ShowOverCustomer(EffectName.effect_paymoney, Amount(money), target);

    public void GetTipsPercentEffect(int money, SceneObject target) =>
        ShowOverCustomer(EffectName.effect_tipspercent, Amount(money), target);

    public void LostMoneyEffect(float money, SceneObject target) =>
        ShowOverCustomer(EffectName.effect_lostmoney, "-" + Amount(money), target);

    public void LostMoneyEffect(float money, Vector3 position)
    {
        // The form is tested first, so without it no number is taken from the pool. The minus sign
        // is added here, so a loss of 5 is passed as 5 and reads "-5".
        if (Bubbles is null || TakeNumber(EffectName.effect_lostmoney, "-" + Amount(money)) is not { } number)
            return;

        number.IsActive = true;
    }

    protected override void Tick()
    {
        // At most one number per interval: three hits at once, shown from second 10, appear at 10,
        // just after 10.2 and just after 10.4.
        if (Damages.Count == 0 || Clock.Time - damageEffectTimer <= fixedEffectInterval)
            return;

        damageEffectTimer = Clock.Time;
        // The entry leaves the queue even when its target no longer exists; it is then dropped,
        // but has still used up this interval.
        var (damage, target) = Damages.Dequeue();
        if (target.Exists())
            ShowDamage(damage, target);
    }

    void ShowDamage(float damage, SceneObject target)
    {
        if (Bubbles is null
            || TakeNumber(EffectName.effect_damage, PublicFunction.Number2ArtText(damage, isAdd: false)) is not { } number)
            return;

        number.IsActive = true;
    }

    void ShowOverCustomer(EffectName name, string text, SceneObject target)
    {
        if (Bubbles is null || TakeNumber(name, text) is not { } number)
            return;

        number.IsActive = true;
    }

    /// <summary>
    /// Sets the text but leaves activation to the caller; null when the pool gives no object.
    /// </summary>
    SceneObject? TakeNumber(EffectName name, string text)
    {
        var number = GetPoolObject(name.ToString(), PoolEnum.Effect);
        number?.Child(NumberLabelPath).Require<Label>().Text = text;
        return number;
    }

    SceneObject? ShowEffect(string name, float duration, SceneObject? parent)
    {
        if (GetPoolObject(name, PoolEnum.Effect) is not { } effect)
            return null;

        effect.SetParent(parent, keepWorldPose: false);
        var recycle = effect.GetOrAdd<EffectRecycle>();
        // Set on every use, because a pooled object keeps the state of its last one. Only exactly
        // -1 switches the recycler off; a duration of 0 or another negative number ends the effect
        // at the recycler's first tick.
        recycle.IsEnabled = duration != UntilDeactivated;
        if (recycle.IsEnabled)
            recycle.ResetTime(duration);
        effect.IsActive = true;
        return effect;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every system language: 12.5 reads
    /// "12.5", never "12,5".
    /// </summary>
    static string Amount(float money) => money.ToString(CultureInfo.InvariantCulture);

    readonly record struct DamageEffectInfo(float Damage, SceneObject Target);
}
