using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>
/// The extra ray of a tap: what lies under the finger beyond the item in question, which tells what a tap with the held item
/// means (a knife put on a customer's body, say).
/// </summary>
public sealed class TapExtraRay(TouchHold hold, TouchReach reach)
{
    /// <summary>How far the ray reaches with an empty hand or a weapon.</summary>
    public const float WeaponExtraReach = 10;

    CastHit rayHit;

    /// <summary>The object that the latest tap's extra ray found, or none.</summary>
    public SceneObject? Found { get; private set; }

    /// <summary>The layers that the ray sees with food in the hand.</summary>
    public int FoodLayers { get; set; } = 1 << Layers.Pour;

    /// <summary>The layers that the ray sees with an empty hand or a weapon.</summary>
    public int WeaponLayers { get; set; } = 1 << Layers.Pour;

    public void CheckExtraRayFingerDownObj(Ray ray)
    {
        var held = hold.Item;
        bool armed = held == null || held.Id == IngredientName.cj_knife || IngredientTraits.Of(held.Id).IsWeapon;
        Found = Casts.Ray(ray, out rayHit, armed ? WeaponExtraReach : reach.PutDistance, armed ? WeaponLayers : FoodLayers)
            ? rayHit.Collider.Owner
            : null;
    }
}
