/*
 * Gives the asset catalog a template for each effect name, under the path of the effect pool.
 * AddTo registers only a way to build each one, and Build picks the builder when the catalog asks
 * for it.
 */
namespace Griddle.Content.Effects;

/// <summary>The template of every pooled effect.</summary>
static class EffectShelf
{
    /// <summary>
    /// Has to run before anything looks up an effect's template in this catalog.
    /// </summary>
    public static void AddTo(AssetCatalog catalog)
    {
        // The path holds the enum member's own name, so renaming a member moves its template too.
        // Going over the enum means that a new member is registered without a change here. Each
        // lambda keeps its own name, since a foreach variable is fresh on every pass.
        foreach (var name in Enum.GetValues<EffectName>())
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Effect, name.ToString()), () => Build(name));
    }

    /// <summary>
    /// A new effect name needs an arm here. Without one it still registers, and the exception comes
    /// only when its template is built, not at start-up. Salad and tomato share one builder and
    /// differ only by the colour they pass.
    /// </summary>
    static SceneObject Build(EffectName name) => name switch
    {
        EffectName.effects_basicfood => KitchenEffects.DishDone(),
        EffectName.effects_pan => KitchenEffects.Frying(),
        EffectName.effects_skillet => KitchenEffects.HotSkillet(),
        EffectName.effects_roastfood => KitchenEffects.Roasting(),
        EffectName.effects_ice => KitchenEffects.Chill(),
        EffectName.effects_salt => KitchenEffects.Salt(),
        EffectName.effects_paprika => KitchenEffects.Paprika(),
        EffectName.effect_salad => KitchenEffects.Dressing(Palette.Cream),
        EffectName.effect_tomato => KitchenEffects.Dressing(Palette.Tomato),
        EffectName.effect_money => KitchenEffects.Money(),
        EffectName.effects_crumbs => KitchenEffects.Crumbs(),

        EffectName.effect_damage => FloatingNumbers.Damage(),
        EffectName.effect_paymoney => FloatingNumbers.Pay(),
        EffectName.effect_lostmoney => FloatingNumbers.Loss(),
        EffectName.effect_tipspercent => FloatingNumbers.Tip(),

        EffectName.effects_angry => MoodEffects.Angry(),
        EffectName.effects_silent => MoodEffects.Silent(),
        EffectName.effects_satisfied => MoodEffects.Satisfied(),
        EffectName.effects_exultant => MoodEffects.Exultant(),
        EffectName.effects_vomiting => MoodEffects.Sick(),
        EffectName.effects_bright => MoodEffects.Bright(),
        EffectName.effects_rainbow => MoodEffects.Rainbow(),
        EffectName.effects_vipglow => MoodEffects.VipGlow(),

        EffectName.effects_firegun => FightEffects.MuzzleFlash(),
        EffectName.effect_BulletShell => FightEffects.Shell(),
        EffectName.effect_Bullet_Blazing => FightEffects.BulletMark(),
        EffectName.effect_foam => FightEffects.Foam(),
        EffectName.effects_hit => FightEffects.Hit(),
        EffectName.effects_dead => FightEffects.Dead(),
        EffectName.effect_grenade => FightEffects.Explosion(),
        EffectName.knife => FightEffects.StuckKnife(),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };
}
