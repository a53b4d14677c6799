using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The two serving spots on the counter, where finished dishes are set down for the seats.</summary>
public sealed class ServingSpots
{
    const float AboveTheCounter = .1f;

    public SceneObject? DishT0 { get; private set; }
    public SceneObject? DishT1 { get; private set; }

    public void FindSpots(Func<string, SceneObject?> find)
    {
        DishT0 = find(MapPaths.ServingSpot(0));
        DishT1 = find(MapPaths.ServingSpot(1));
    }

    /// <summary>A serving spot, a little above the counter.</summary>
    public Vector3 getOrderPos(int posIndex) =>
        ((posIndex != 0 ? DishT1 : DishT0)?.Position ?? Vector3.Zero) + new Vector3(0, AboveTheCounter, 0);

    public bool isDishPutPos(SceneObject tran) => tran == DishT0 || tran == DishT1;
}
