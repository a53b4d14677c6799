namespace Griddle.Game.Kitchen;

// What the restaurant map asks of the ice box when a round ends.
public partial class Auto_CokeIceCheck : Component
{
    /// <summary>The cubes lying in the box.</summary>
    public readonly List<DistanceGrabbable> iceList = [];

    public void ReturnAllIce()
    {
        iceList.RemoveAll(cube => !cube.Exists());
        foreach (var cube in iceList.ToArray())
            cube.Return();
    }
}
