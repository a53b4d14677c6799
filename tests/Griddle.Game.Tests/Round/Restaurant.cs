using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Round;

/// <summary>
/// The game in its lobby, with the real restaurant. A few plain boxes stand in for the kitchen's items, so that what a test
/// sees is the map's work alone: a steak and a plate that are replaced when taken, a knife that is not, a rifle in the drawer and
/// a grenade in the rubbish.
/// </summary>
static class Restaurant
{
    public static readonly IngredientName[] StandIns =
        [IngredientName.jcsc_steak, IngredientName.cj_plate, IngredientName.cj_knife, IngredientName.cj_rifle, IngredientName.grenade];

    /// <param name="replace">Puts any other assets in place of the shipped ones.</param>
    public static TestGame InLobby(bool withItems = true, Action<AssetCatalog>? replace = null) => TestGame.InLobby(new GameSetup
    {
        Replace = catalog =>
        {
            foreach (var item in withItems ? StandIns : [])
                catalog.AddTemplate(ResPath.GetPoolTemplatePath(ShelfOf(item), item.ToString()), () => StandIn(item));
            replace?.Invoke(catalog);
        },
    });

    public static MapManager Map => MapManager.Instance;

    /// <summary>What the round controller does before it sets a stage's table up.</summary>
    public static void SetUpStage(TableEnum table = TableEnum.Table_10001, int lines = 2)
    {
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
        MapManager.QueueMaxNumber = lines;
        Map.InitTable(table, casual: false);
    }

    public static DistanceGrabbable Occupant(IngredientName item) => Map.GrabbableSeatDic[item.ToString()]!;

    /// <summary>What the grab component does when a player takes an item from its home.</summary>
    public static void Take(DistanceGrabbable item)
    {
        Map.Notify_GrabbableGrabbed(item, _isGrabbed: true);
        Map.Recreate(item.MAIGrabbable);
        item.Owner.Position += new Vector3(0, .3f, 0);
    }

    /// <summary>A customer who only holds a seat, with no body to walk in.</summary>
    public static AICustomer Customer(int seat) => new() { mSeatNum = seat };

    static PoolEnum ShelfOf(IngredientName item) => item switch
    {
        IngredientName.grenade => PoolEnum.Rubish,
        _ when item.ToString().StartsWith("cj_") => PoolEnum.Tool,
        _ => PoolEnum.Ingredient,
    };

    static SceneObject StandIn(IngredientName item) =>
        new SceneObject(item.ToString()).With(new SceneObject("snap")).With(new BoxCollider { Size = new(.08f, .04f, .08f) });
}
