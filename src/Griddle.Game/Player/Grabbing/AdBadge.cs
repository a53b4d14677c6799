using Griddle.Game.Data;

namespace Griddle.Game.Player;

/// <summary>The badge child "AdUI" of the advert weapons, which is hidden as soon as it is shown, so it is never seen.</summary>
public sealed class AdBadge
{
    const string BadgeChild = "AdUI";

    public SceneObject? Badge { get; private set; }

    /// <summary>The rifle, the gatling and the fire extinguisher.</summary>
    public static bool IsAdWeapon(IngredientName id) => IngredientTraits.Of(id).IsAdWeapon;

    public void Find(SceneObject item)
    {
        Badge = item.Find(BadgeChild);
        Badge?.IsActive = false;
    }

    public void Open(bool open)
    {
        if (Badge == null)
            return;
        Badge.IsActive = open;
        Badge.IsActive = false;
    }
}
