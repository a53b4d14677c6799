using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>The big, the dropped and the cut-off variants of an item.</summary>
public sealed class ItemVariant(ItemRecord record)
{
    /// <summary>False only for loot that a dying customer dropped.</summary>
    public bool DieBurstIsRun { get; set; } = true;

    /// <summary>The piece that cutting splits off a frying steak.</summary>
    public bool IsOrigin { get; set; }

    /// <summary>Loot dropped by a customer and not yet picked up.</summary>
    public bool IsDrop { get; private set; }

    public bool IsBig { get; set; }

    SceneObject Object => record.Object;

    /// <summary>Loot dropped by a dying customer, in its big variant or not.</summary>
    public void SetDrop(bool drop, string dropName)
    {
        SetBig(drop, dropName);
        IsDrop = drop;
    }

    /// <summary>A big item scores as its big variant; its id, name and price stay.</summary>
    public void SetBig(bool big, string dropName)
    {
        IsBig = big;
        if (dropName is "money_one" or "coins")
            return;

        var variant = IngredientTraits.Of(Enum.Parse<IngredientName>(dropName)).BigVariant;
        if (IngredientsReader.Lookup((int)variant) is not { } row)
            return;

        record.Row = row;
        record.Foodness = ItemRecord.Numbers(row.Foodness);
    }

    /// <summary>The first grab of loot: it joins the respawned items, at double size.</summary>
    public void OnDropGrab()
    {
        if (!IsDrop)
            return;

        IsDrop = false;
        var former = Object.Parent;
        Object.SetParent(MapManager.Instance.reCreateObjsT);
        Object.LocalScale = new Vector3(2);
        former?.IsActive = false;
        if (record.Name != IngredientName.tssc_big_steak)
            return;

        Object.Find("steak_all")?.IsActive = false;
        Object.Find("steak")?.IsActive = true;
    }
}
