using Griddle.Game.Round;

namespace Griddle.Content.Restaurant;

/// <summary>
/// Lights a burner's flames and lamps only while food fries in a skillet standing on it, and makes them flicker; with the
/// skillet empty or lifted away, the burner looks off. It only shows what the skillet's rules already decide.
/// </summary>
sealed class BurnerFlames : Component
{
    public const string Flames = "flames";

    /// <summary>How near a skillet must be to count as on this burner, as near as its rules let it heat up.</summary>
    const float ReachMetres = .2f;

    /// <summary>The flames stretch and shrink this share of their height, this many times a second.</summary>
    const float FlickerShare = .12f, FlickerPerSecond = 2.3f;

    SceneObject flames = null!;

    protected override void Created() => flames = Owner.Child(Flames);

    protected override void LateTick()
    {
        bool isCooking = IsCooking();
        if (flames.IsActive != isCooking)
            flames.IsActive = isCooking;
        if (isCooking)
            flames.LocalScale = new(1, 1 + FlickerShare * MathF.Sin(Clock.Time * MathF.Tau * FlickerPerSecond), 1);
    }

    bool IsCooking()
    {
        if (MapManager.Existing is not { } map)
            return false;

        foreach (var skillet in map.SkilletTriggers)
        {
            if (!skillet.Exists() || !skillet.IsOil || Vector3.Distance(skillet.Owner.Position, Owner.Position) > ReachMetres)
                continue;
            foreach (var item in skillet.mFryGrabbables)
                if (item.Exists() && item.mAiGrabbable.isFry)
                    return true;
        }

        return false;
    }
}
