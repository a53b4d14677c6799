namespace Griddle.Game.UILevel;

// The floating numbers over customers: damage follows the customer's head, money stays where it was paid.
public sealed partial class UICustomer
{
    const string EffectPoint = "EffectPos/effect_satisfied";
    const float DamageRise = .8f, PaidForward = .5f;

    readonly Dictionary<SceneObject, SceneObject> mDamageEffectDic = [];

    public void Create_DamageEffect(SceneObject effect, SceneObject _t)
    {
        if (!mDamageEffectDic.TryAdd(effect, _t))
            return;

        effect.SetParent(mDamageEffectParent, keepWorldPose: false);
        effect.SiblingIndex = int.MaxValue;
    }

    public void AddPaymoneyEffect(SceneObject effect, SceneObject _t, float offsetY)
    {
        effect.SetParent(mDamageEffectParent, keepWorldPose: false);
        effect.SiblingIndex = int.MaxValue;
        if (EffectPointOf(_t) is { } point)
            effect.Position = point.Position + Vector3.Up * offsetY + new Vector3(0, 0, PaidForward);
    }

    public void AddLostmoneyEffect(SceneObject effect, Vector3 pos)
    {
        effect.SetParent(mDamageEffectParent, keepWorldPose: false);
        effect.SiblingIndex = int.MaxValue;
        effect.Position = pos;
    }

    protected override void Tick() => Update_DamageEffect();

    void Update_DamageEffect()
    {
        if (mDamageEffectDic.Count == 0)
            return;

        var faded = mDamageEffectDic.Keys.Where(effect => !effect.IsActiveInScene || effect.IsDestroyed).ToList();
        foreach (var (effect, target) in mDamageEffectDic)
        {
            if (faded.Contains(effect) || EffectPointOf(target) is not { } point || Camera.Main is not { } camera)
                continue;

            effect.Position = point.Position + Vector3.Up * DamageRise;
            effect.LookAt(camera.Owner.Position);
            effect.Turn(new Vector3(0, 180, 0));
        }

        faded.ForEach(effect => mDamageEffectDic.Remove(effect));
    }

    /// <summary>The point over the customer that owns a body part; customers carry it under their root.</summary>
    static SceneObject? EffectPointOf(SceneObject? bodyPart) =>
        bodyPart == null ? null : bodyPart.Find(EffectPoint) ?? EffectPointOf(bodyPart.Parent);
}
