using System.Globalization;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel;

namespace Griddle.Game.Round;

// Pooled effects, and the numbers that float over customers.
public sealed partial class SceneObjectManager
{
    /// <summary>The duration of an effect that stays until its owner deactivates it.</summary>
    public const float UntilDeactivated = -1;

    const float fixedEffectInterval = .2f;
    const string NumberLabelPath = "effect/value";

    readonly Queue<DamageEffectInfo> Damages = new();
    float damageEffectTimer;

    /// <summary>The map's world effect root; before the first table is set up there is none, and effects stand in the scene.</summary>
    static SceneObject? EffectRoot => MapManager.Existing?.EffectT;

    static SceneObject? InterfaceEffectRoot => MapManager.Existing?.EffectUIT;

    /// <summary>The order bubbles' window, which keeps the floating numbers over their customers.</summary>
    static UICustomer? Bubbles => UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);

    /// <summary>An active effect that goes back to its pool after some seconds; null when there is no such template.</summary>
    public SceneObject? GetEffect(string name, float duration) => ShowEffect(name, duration, EffectRoot);

    /// <inheritdoc cref="GetEffect(string, float)"/>
    public SceneObject? GetEffect(EffectName name, float duration) => GetEffect(name.ToString(), duration);

    /// <summary>Like <see cref="GetEffect(string, float)"/>, on the map's effect canvas.</summary>
    public SceneObject? GetEffectUI(string name, float duration) => ShowEffect(name, duration, InterfaceEffectRoot, activateAtOnce: true);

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
        if (Bubbles is not { } bubbles || TakeNumber(EffectName.effect_lostmoney, "-" + Amount(money)) is not { } number)
            return;

        bubbles.AddLostmoneyEffect(number, position);
        number.IsActive = true;
    }

    protected override void Tick()
    {
        if (Damages.Count == 0 || Clock.Time - damageEffectTimer <= fixedEffectInterval)
            return;

        damageEffectTimer = Clock.Time;
        var (damage, target) = Damages.Dequeue();
        if (target.Exists())
            ShowDamage(damage, target);
    }

    void ShowDamage(float damage, SceneObject target)
    {
        if (Bubbles is not { } bubbles
            || TakeNumber(EffectName.effect_damage, PublicFunction.Number2ArtText(damage, isAdd: false)) is not { } number)
            return;

        number.IsActive = true;
        bubbles.Create_DamageEffect(number, target);
    }

    void ShowOverCustomer(EffectName name, string text, SceneObject target)
    {
        if (Bubbles is not { } bubbles || TakeNumber(name, text) is not { } number)
            return;

        bubbles.AddPaymoneyEffect(number, target, offsetY: 0);
        number.IsActive = true;
    }

    SceneObject? TakeNumber(EffectName name, string text)
    {
        var number = GetPoolObject(name.ToString(), PoolEnum.Effect);
        number?.Child(NumberLabelPath).Require<Label>().Text = text;
        return number;
    }

    SceneObject? ShowEffect(string name, float duration, SceneObject? parent, bool activateAtOnce = false)
    {
        if (GetPoolObject(name, PoolEnum.Effect) is not { } effect)
            return null;

        effect.SetParent(parent, keepWorldPose: false);
        if (activateAtOnce)
            effect.IsActive = true;
        var recycle = effect.GetOrAdd<EffectRecycle>();
        recycle.IsEnabled = duration != UntilDeactivated;
        if (recycle.IsEnabled)
            recycle.ResetTime(duration);
        effect.IsActive = true;
        return effect;
    }

    static string Amount(float money) => money.ToString(CultureInfo.InvariantCulture);

    readonly record struct DamageEffectInfo(float Damage, SceneObject Target);
}
