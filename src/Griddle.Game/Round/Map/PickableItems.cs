using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>Every pickable object of the ingredient table becomes a grabbable item with a home slot when a table is set up.</summary>
public sealed class PickableItems(
    IngredientRows rows, ItemHomes homes, NewestItems newest, Func<string, SceneObject?> find, Func<string, SceneObject?> findOnTable)
{
    const int Yes = 1;
    const string SnapPoint = "snap";
    const int GrenadeId = 4015;

    /// <summary>Pickables that live on the weapon stand, or failing that under the respawn root, and not on the table.</summary>
    static bool IsStandItem(IngredientName id) => IngredientTraits.Of(id).IsWeapon;

    /// <summary>Loot gets its home where it falls, so that it is not taken for rubbish.</summary>
    static readonly IngredientName[] LootWithHomes = IngredientTraits.Where(row => row.HomedWhereLooted);

    /// <summary>
    /// Reads the ingredient table afresh and makes each row's object grabbable as soon as its row is read, so that whatever an
    /// item asks of the rows while it is set up finds the rows read before it, and no others.
    /// </summary>
    public void Init_Grabbable()
    {
        rows.Clear();
        IngredientsReader.Load();
        foreach (int key in IngredientsReader.GetAllKey())
        {
            if (IngredientsReader.Lookup(key) is not { } row)
                continue;
            rows.Add(row);
            if (FindHomeObject(row.name) is { } item)
                InitHomeItem(item, row);
        }
    }

    SceneObject? FindHomeObject(string name)
    {
        if (!Enum.TryParse(name, out IngredientName id) || !IsStandItem(id))
            return findOnTable(TablePaths.Items + "/" + name);
        return find(MapPaths.WeaponStand + "/" + name) ?? find(MapPaths.Respawned + "/" + name);
    }

    void InitHomeItem(SceneObject item, Ingredients row)
    {
        if (row.canbe_throw == Yes)
        {
            newest.RememberNewest(MakeGrabbable(item, row, withBody: true, withCollider: true, item.Get<DistanceGrabbable>() ?? new()));
            homes.RememberPose(row.name, item);
        }

        if (row.canbe_create == Yes)
            SceneObjectManager.Instance.AddNewPool(row.name, PoolKindOf(row), item);
        if (item.Get<DistanceGrabbable>() is { } grabbable)
            homes.MoveIn(row.name, grabbable);
    }

    /// <summary>Makes an object that has come into play, such as a customer's loot, a grabbable item.</summary>
    public void InitSingleGrabbable(SceneObject item, bool _isrigid, bool _iscollider)
    {
        if (item.Get<DistanceGrabbable>() != null || !rows.TryGetRow(item.Name, out var row))
            return;

        if (row.canbe_pick == Yes)
            MakeGrabbable(item, row, _isrigid, _iscollider, row.Id == GrenadeId ? new AIGrenade() : new DistanceGrabbable());
        if (Enum.TryParse(item.Name, out IngredientName id) && LootWithHomes.Contains(id))
        {
            homes.RememberPose(item.Name, item);
            Log.Error("check Init_Grabbable " + item.Name + " position: " + item.Position);
        }
    }

    static DistanceGrabbable MakeGrabbable(
        SceneObject item, Ingredients row, bool withBody, bool withCollider, DistanceGrabbable grabbable)
    {
        if (withBody && item.Get<Body>() == null)
            item.Add<Body>();
        if (withCollider && item.Get<Collider>() == null)
            item.Add<BoxCollider>();
        item.Layer = Layers.Pickable;
        item.Tag = row.Type;
        if (grabbable.Owner == null)
            item.Add(grabbable);
        grabbable.Init(row.Id, item.Find(SnapPoint));
        return grabbable;
    }

    static PoolEnum PoolKindOf(Ingredients row) => row.Type switch
    {
        "food" or "missile" => PoolEnum.Food,
        "ingredient" => PoolEnum.Ingredient,
        "tool" => PoolEnum.Tool,
        _ => PoolEnum.none,
    };
}
