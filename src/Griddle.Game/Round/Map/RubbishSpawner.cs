using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>Rubbish that comes into play, such as the grenade that a tap takes from its cup, and goes again when the round ends.</summary>
/// <param name="respawnRoot">The parent of respawned and pooled items.</param>
/// <param name="dustbin">The talking trash can, if it has started.</param>
public sealed class RubbishSpawner(PickableItems pickables, Func<SceneObject?> respawnRoot, Func<AIDustbin?> dustbin)
{
    const int CharredAtMostPercent = 50;

    /// <summary>Rubbish that came into play this round.</summary>
    public List<DistanceGrabbable> rubishes { get; } = [];

    /// <summary>Brings a piece of rubbish into play; none when its pool has no more. With <paramref name="_isSound"/> the trash can remarks on it.</summary>
    public DistanceGrabbable? Recreate_Rubish(IngredientName id, PoolEnum kind, bool _isSound)
    {
        if (SceneObjectManager.Instance.GetPoolObject(id.ToString(), kind) is not { } item)
            return null;

        item.SetParent(respawnRoot());
        pickables.InitSingleGrabbable(item, _isrigid: true, _iscollider: true);
        (item.Position, item.LocalScale) = (Vector3.Zero, Vector3.One);
        HomeRespawner.StripThrownParts(item);
        item.IsActive = true;
        var rubbish = item.Get<DistanceGrabbable>();
        var traits = IngredientTraits.Of(id);
        if (traits.CharsInTheTrash && Rng.Range(0, 100) <= CharredAtMostPercent)
            rubbish?.mAiGrabbable.ChangeModel(FoodTexture.food_charred);
        if (traits.RubbishSound is { } sound)
            AudioManager.Instance.PlaySound(sound);
        if (_isSound)
            dustbin()?.PlayAudio(AudioConfig.AudioType.玩家从垃圾桶里掏东西不论是从嘴里还是顶部);
        if (rubbish == null)
            return null;

        rubishes.Add(rubbish);
        rubbish.RubishBorn();
        return rubbish;
    }

    public void RecycleAllRubishes()
    {
        foreach (var rubbish in Enumerable.Reverse(rubishes).Where(rubbish => rubbish.Exists()).ToArray())
            rubbish.Exit();
        rubishes.Clear();
    }
}
