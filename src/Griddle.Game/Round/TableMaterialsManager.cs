using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Round;

/// <summary>Shows the table's ingredient props only once a dish that needs them is unlocked.</summary>
public sealed class TableMaterialsManager : Component
{
    /// <summary>The items each dish brings to the table, by dish id.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<IngredientName>> TableUnlockMaterialDict => DishMaterials.TableUnlockMaterialDict;

    public List<TableActiveMaterial> tableActiveMaterials { get; set; } = [];

    /// <summary>Items whose props show whatever dishes are unlocked.</summary>
    public HashSet<IngredientName> ShownAnyway { get; } = [];

    /// <summary>The ice box's check, which runs only while iced cola is on the menu.</summary>
    public Auto_CokeIceCheck? AutoCokeIce { get; set; }

    /// <summary>Shows the props of the unlocked dishes once the table has settled, two frames after it is laid.</summary>
    public void InitTableMaterials()
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            ActivateMaterials();
        }
    }

    public void ActivateMaterials()
    {
        foreach (var entry in tableActiveMaterials)
        {
            if (TableMaterialUnlockDataReader.Lookup((int)entry.ingredientName) is not { } row)
                continue;

            bool isUnlocked = ShownAnyway.Contains(entry.ingredientName) || row.unlock_value.Any(PlayerProp.Inst.GetMenuFoodIsUnlock);
            if (isUnlocked)
                entry.ObjectsToActivate.ForEach(prop => prop.IsActive = true);
            if (entry.ingredientName != IngredientName.twl_ice)
                continue;
            if (isUnlocked)
                AutoCokeIce?.StartCheckIce();
            else
                AutoCokeIce?.CloseCheckIce();
        }
    }

    protected override void Started() =>
        tableActiveMaterials.ForEach(entry => entry.ObjectsToActivate.ForEach(prop => prop.IsActive = false));
}

/// <summary>The props on the table that belong to one ingredient.</summary>
public sealed class TableActiveMaterial
{
    public IngredientName ingredientName;
    public List<SceneObject> ObjectsToActivate = [];
}
