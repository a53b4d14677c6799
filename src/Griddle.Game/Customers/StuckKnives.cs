using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>The knives that stick in a customer where a thrown knife hit it, until the body goes back.</summary>
public sealed class StuckKnives
{
    static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>The knife effects stuck in the body.</summary>
    public List<SceneObject> Knives { get; } = [];

    /// <summary>A knife sticks at one of the body's knife points, drawn at random, pointing at the point's parent.</summary>
    public void Stick(IKController2? ik)
    {
        if (ik?.mKnifePoints is not { Count: > 0 } points || Effects.GetEffect(EffectName.knife, SceneObjectManager.UntilDeactivated) is not { } knife)
            return;
        var point = points[Rng.Range(0, points.Count)];
        var holder = point.Parent ?? point;
        knife.SetParent(holder, keepWorldPose: false);
        (knife.Position, knife.LocalScale) = (point.Position, Vector3.One);
        knife.LookAt(holder.Position);
        Knives.Add(knife);
    }

    public void Clear()
    {
        foreach (var knife in Knives)
            knife.IsActive = false;
        Knives.Clear();
    }
}
