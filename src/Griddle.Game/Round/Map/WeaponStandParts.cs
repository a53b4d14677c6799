/*
 * Looks up the weapon stand's objects by name into four lists, then switches them on or off as one
 * group. AddCasualObjects has to run before OpenCasualObjects, which otherwise finds the lists
 * empty and changes nothing.
 */
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The weapon stand's objects, which show only while a stage is played.</summary>
public sealed class WeaponStandParts(Func<string, SceneObject?> find)
{
    public List<SceneObject> CasualObjectsList { get; } = [];
    public List<SceneObject> GatlinObjectsList { get; } = [];
    public List<SceneObject> GrenadeObjectsList { get; } = [];
    public List<SceneObject> RifleObjectsList { get; } = [];

    public void AddCasualObjects()
    {
        Collect(CasualObjectsList, "cj_skillet", "cj_baseball_bat", "fire_extinguisher", "cat_stage");
        Collect(GatlinObjectsList, "cj_gatlin");
        Collect(GrenadeObjectsList, "grenade_d");
        Collect(RifleObjectsList, "cj_rifle");
    }

    public void OpenCasualObjects(bool _open)
    {
        foreach (var part in CasualObjectsList.Concat(GatlinObjectsList).Concat(GrenadeObjectsList).Concat(RifleObjectsList))
            if (part.Exists())
                part.IsActive = _open;
    }

    void Collect(List<SceneObject> list, params string[] names)
    {
        // Emptied first, so that collecting again does not list a part twice.
        list.Clear();
        // A name for which find returns null is left out, so the list can be shorter than names.
        foreach (string name in names)
            if (find(MapPaths.WeaponStand + "/" + name) is { } part)
                list.Add(part);
    }
}
