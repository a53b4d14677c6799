using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The ice box: while iced cola is on the menu it keeps twenty cubes ready for the ice dispenser.</summary>
public sealed class Auto_CokeIceCheck : Component
{
    const int Stock = 20;
    const float CountSeconds = 1, CubeSeconds = .02f, Scatter = .05f;
    const string BoxNode = "ice_box/Box", Ice = "twl_ice";

    SceneObject? iceBoxLayer;

    /// <summary>What the ice box looks like with iced cola on the menu, and without.</summary>
    public List<SceneObject> IceCokeObjs { get; set; } = [];

    public List<SceneObject> NormalCokeObjs { get; set; } = [];

    /// <summary>The ice check starts when the box is next enabled.</summary>
    public bool startIceOnEnable { get; private set; }

    /// <summary>The cubes lying in the box, ready to be dispensed.</summary>
    public readonly List<DistanceGrabbable> iceList = [];

    SceneObject? _iceBoxLayer => iceBoxLayer ??= Owner.Find(BoxNode);

    Routine? checking;

    protected override void Created() => Owner.GetInParents<TableMaterialsManager>()?.AutoCokeIce ??= this;

    /// <summary>Iced cola is on the menu: the box fills, now if it is in play, or as soon as it comes into play.</summary>
    public void StartCheckIce()
    {
        ShowIce(true);
        startIceOnEnable = true;
        if (Owner.IsActiveInScene && IsEnabled && checking is not { IsRunning: true })
            checking = StartRoutine(CheckIce());
    }

    public void CloseCheckIce() => ShowIce(false);

    void ShowIce(bool isIced)
    {
        IceCokeObjs.ForEach(part => part.IsActive = isIced);
        NormalCokeObjs.ForEach(part => part.IsActive = !isIced);
    }

    protected override void Enabled()
    {
        if (startIceOnEnable && checking is not { IsRunning: true })
            checking = StartRoutine(CheckIce());
    }

    /// <summary>
    /// Tops the box up every second. Dispensed cubes stay the box's children until they are taken or melt into a cup, so the
    /// ones still lying under the spout count and the kitchen never holds more than twenty loose cubes.
    /// </summary>
    public IEnumerator<Wait> CheckIce()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(CountSeconds);
        while (IsEnabled)
        {
            int count = _iceBoxLayer?.Children.Count(cube => cube.IsActive) ?? 0;
            for (int need = Stock - count; need > 0; need--)
            {
                AddCube();
                yield return Wait.Seconds(CubeSeconds);
            }

            yield return Wait.Seconds(CountSeconds);
        }
    }

    void AddCube()
    {
        if (_iceBoxLayer is not { } box || SceneObjectManager.Instance.GetPoolObject(Ice, PoolEnum.Ingredient) is not { } cube)
            return;

        cube.SetParent(box);
        cube.Position = box.Position + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
        cube.IsActive = true;
        MapManager.Instance.InitSingleGrabbable(cube, _isrigid: true, _iscollider: true);
        if (cube.Get<DistanceGrabbable>() is not { } grabbable)
        {
            grabbable = cube.Add<DistanceGrabbable>();
            grabbable.Init((int)IngredientName.twl_ice, null);
        }

        iceList.Add(grabbable);
        cube.Layer = Layers.StoredIce;
        MapManager.Instance.OringTrans.TryAdd(Ice, new TransInfo(cube));
    }

    /// <summary>The next cube for the dispenser, off the list of those lying in the box; none when the box is empty.</summary>
    public DistanceGrabbable? TakeCube()
    {
        iceList.RemoveAll(cube => !cube.Exists() || !cube.Owner.IsActive);
        if (iceList.Count == 0)
            return null;
        var cube = iceList[0];
        iceList.RemoveAt(0);
        return cube;
    }

    public void ReturnAllIce()
    {
        iceList.RemoveAll(cube => !cube.Exists());
        foreach (var cube in iceList.ToArray())
            cube.Return();
    }
}
