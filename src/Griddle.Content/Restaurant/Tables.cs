using Griddle.Content.Restaurant.Room;
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Restaurant;

/// <summary>What stands on the worktop: the stations and items of a round, or the tidy kitchen of the lobby.</summary>
static class Tables
{
    const int MoneyPoints = 3;

    public static SceneObject Stage()
    {
        var table = Group("table")
            .WithAt(TablePaths.Board, Stations.Board())
            .WithAt(TablePaths.Stove, Stations.Stove(isLit: true))
            .WithAt(TablePaths.Fryer, Stations.Fryer(isLit: true))
            .WithAt(TablePaths.ColaMachine, Stations.ColaTap())
            .WithAt(TablePaths.Skillet, Point("place", Layout.Stove));

        // The ice has no prop of its own: its entry switches the ice box's check on while iced cola is on the menu.
        var materials = new TableMaterialsManager { tableActiveMaterials = [new() { ingredientName = IngredientName.twl_ice }] };
        materials.tableActiveMaterials.Add(Props(IngredientName.cj_frying_pan, table.Child(TablePaths.Fryer)));
        var trays = Trays.For(Layout.Homes);
        foreach (var home in Layout.Homes)
        {
            table.WithAt(TablePaths.Tray(home.Item), trays[home.Item]);
            var props = Props(home.Item, table.Child(TablePaths.Tray(home.Item)));
            if (Items.Made(home.Item) is { } item)
            {
                table.WithAt(TablePaths.Item(home.Item), item.At(home.Position));
                props.ObjectsToActivate.Add(item);
            }

            materials.tableActiveMaterials.Add(props);
        }

        return WithCoinPlaces(WithTrashCan(table).With(materials));
    }

    /// <summary>The talking trash can stands on the floor by the cook; its home is among the table's items, as every pickable's is.</summary>
    static SceneObject WithTrashCan(SceneObject table) =>
        Assets.Load<Template>(PropPaths.TrashCanTemplate)?.Build() is { } can
            ? table.WithAt(TablePaths.Item(IngredientName.trash_can), can.Posed(Layout.TrashCan))
            : table;

    /// <summary>What the worktop shows once a dish that needs the item is on the menu.</summary>
    static TableActiveMaterial Props(IngredientName item, SceneObject part) => new() { ingredientName = item, ObjectsToActivate = [part] };

    /// <summary>The casual level is a party.</summary>
    public static SceneObject Casual() => Stage().With(Scenery("balloons", Merge(
        Balloons(0).At(-2.02f, Layout.CounterHeight, .3f),
        Balloons(1).At(2.05f, Layout.CounterHeight, .26f)).FromPlan()));

    public static SceneObject Blank() => Group("blank",
        Stations.Board(),
        Stations.Stove(isLit: false),
        Stations.Fryer(isLit: false),
        Items.Prop("saving can", PropPaths.SavingCanTemplate).At(Layout.SavingCan),
        Scenery("still life", StillLife.Build().FromPlan()));

    static SceneObject WithCoinPlaces(SceneObject table)
    {
        var besideCan = Layout.CoinCan + new Vector3(0, 0, .1f);
        var aboveCan = Layout.CoinCan + new Vector3(0, .25f, 0);
        var inCan = Layout.CoinCan + new Vector3(0, .1f, 0);
        return table
            .WithAt("table/table_2/dish", Stations.CoinDish())
            .WithAt("table/table_2/coin can", Items.Prop("place", PropPaths.CoinCanTemplate).At(Layout.CoinCan))
            .WithAt(TablePaths.MoneyPoints,
                Group("points", Enumerable.Range(0, MoneyPoints).Select(i => Point($"point{i}", besideCan))))
            .WithAt(TablePaths.Coins, Group("coins"))
            .WithAt(TablePaths.FirstCoinReturn, Point("place", aboveCan))
            .WithAt(TablePaths.SecondCoinReturn, Point("place", inCan))
            .WithAt(TablePaths.FirstCoinHint, Point("place", besideCan))
            .WithAt(TablePaths.SecondCoinHint, Point("place", besideCan));
    }

    static Shape Balloons(int bunch)
    {
        Color[] colors = [Palette.Tomato, Palette.Mustard, Palette.Teal, Palette.Pink];
        return Repeat(3, i =>
        {
            var top = new Vector3((i - 1) * .14f, .62f + i % 2 * .17f, -.08f * i);
            return Rod(Palette.White, .003f, Vector3.Zero, top)
                + Lathe(colors[i + bunch], Curves.Smooth((0, 0), (.06f, .05f), (.1f, .14f), (.075f, .215f), (0, .245f)))
                    .Detail(.8f).Glossy().At(top);
        });
    }
}
