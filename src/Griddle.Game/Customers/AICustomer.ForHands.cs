namespace Griddle.Game.Customers;

// What a blow from the player does to a customer, as far as it can be done before customers have their health and clips.
public partial class AICustomer
{
    const float HitEffectSeconds = 2, HitEffectScale = .25f;

    /// <summary>
    /// Shows the hit where it landed, and sends a knife that struck home. The stuck knife in the body comes with the customers' bodies.
    /// </summary>
    public void Harmed(IAttacker attacker)
    {
        if (attacker is DistanceGrabbable { Owner.Name: nameof(IngredientName.cj_knife) } knife)
            knife.Return();
        if (SceneObjectManager.Instance.GetEffect(EffectName.effects_hit, HitEffectSeconds) is { } effect)
        {
            effect.Position = attacker.AttackPos;
            effect.LocalScale *= HitEffectScale;
        }
    }

    /// <summary>Turns the customer angry; the fire-hurt clip and the voice come with the customers' clips.</summary>
    public void TryAngry() => PlayAngry(AttackTime);
}
