/*
 * Checks that a table's props follow the dishes unlocked at the moment InitTableMaterials runs,
 * and that a later unlock shows only after it runs again. The constructor builds a table with an
 * ice box and three entries, each owning one spawned prop. Shown reads those props in entry order,
 * so its booleans stand for upbread, ice and big steak.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Round;

public sealed class TableMaterialsTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order: the game comes first, then the objects spawned, and
    /// the table exists before the constructor body parents anything to it.
    /// </summary>
    readonly RoundGame restaurant = new();
    readonly SceneObject table = Scene.Spawn("Table_Game");
    readonly TableMaterialsManager materials;
    readonly Auto_CokeIceCheck iceBox;
    readonly SceneObject icedLook = new("IceCoke"), plainLook = new("NormalCoke");

    public TableMaterialsTests()
    {
        iceBox = Scene.Spawn("IceBox", table).With(icedLook, plainLook).Add(new Auto_CokeIceCheck { IceCokeObjs = [icedLook], NormalCokeObjs = [plainLook] });
        materials = table.Add(new TableMaterialsManager
        {
            AutoCokeIce = iceBox,
            tableActiveMaterials = [Entry(IngredientName.jcsc_upbread), Entry(IngredientName.twl_ice), Entry(IngredientName.tssc_big_steak)],
        });
        restaurant.Game.Step();
    }

    public void Dispose() => restaurant.Dispose();

    bool[] Shown => [.. materials.tableActiveMaterials.Select(entry => entry.ObjectsToActivate[0].IsActive)];

    [Fact]
    public void A_table_shows_the_props_of_unlocked_dishes_when_it_is_laid_and_not_before_it_is_laid_again()
    {
        Assert.Equal([false, false, false], Shown);

        materials.InitTableMaterials();
        restaurant.Game.Step(3);
        Assert.Equal([true, false, false], Shown);
        Assert.Equal((false, true, false), (icedLook.IsActive, plainLook.IsActive, iceBox.startIceOnEnable));

        PlayerProp.Inst.UpgardeMenuFood(MenuFoodType.Coke_i);
        // Three frames pass to show that the unlock alone moves nothing: the second flag turns
        // true only after the InitTableMaterials call below.
        restaurant.Game.Step(3);
        Assert.Equal([true, false, false], Shown);

        materials.InitTableMaterials();
        restaurant.Game.Step(3);
        Assert.Equal([true, true, false], Shown);
        Assert.Equal((true, false, true), (icedLook.IsActive, plainLook.IsActive, iceBox.startIceOnEnable));
    }

    TableActiveMaterial Entry(IngredientName ingredient) => new()
    {
        ingredientName = ingredient,
        ObjectsToActivate = [Scene.Spawn(ingredient.ToString(), table)],
    };
}
