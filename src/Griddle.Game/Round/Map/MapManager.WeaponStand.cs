/*
 * Looks the stand's parts up once by name into four lists, which OpenCasualObjects then switches
 * on or off together, so AddCasualObjects has to run first and after Map is set.
 */
namespace Griddle.Game.Round;

// The weapon stand's objects, which show only while a stage is played.
public sealed partial class MapManager
{
    public readonly List<SceneObject> CasualObjectsList = [];
    public readonly List<SceneObject> GatlinObjectsList = [];
    public readonly List<SceneObject> GrenadeObjectsList = [];
    public readonly List<SceneObject> RifleObjectsList = [];

    public void AddCasualObjects()
    {
        Collect(CasualObjectsList, "cj_skillet", "cj_baseball_bat", "fire_extinguisher", "cat_stage");
        Collect(GatlinObjectsList, "cj_gatlin");
        Collect(GrenadeObjectsList, "grenade_d");
        Collect(RifleObjectsList, "cj_rifle");
    }

    public void OpenCasualObjects(bool _open)
    {
        // The lists keep their references, so a part destroyed since the lookup is skipped here.
        foreach (var part in CasualObjectsList.Concat(GatlinObjectsList).Concat(GrenadeObjectsList).Concat(RifleObjectsList))
            if (part.Exists())
                part.IsActive = _open;
    }

    void Collect(List<SceneObject> list, params string[] names)
    {
        // Emptying first keeps a repeated call from listing a part twice; a name not found is left
        // out.
        list.Clear();
        foreach (string name in names)
            if (Find(MapPaths.WeaponStand + "/" + name) is { } part)
                list.Add(part);
    }
}
