using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// A vessel's contents: the children of its "trigger" child, its vessel trigger there, and the records of how the contents lay
/// while they are carried apart from it.
/// </summary>
public sealed class VesselContents(Component host)
{
    const string TriggerChild = "trigger";

    readonly Dictionary<SceneObject, string> records = [];

    /// <summary>The root under which a vessel holds its contents; none for other items.</summary>
    public SceneObject? Root { get; private set; }

    /// <summary>The vessel trigger on the root; none for other items.</summary>
    public Trigger_Disgrabbable? Trigger { get; private set; }

    /// <summary>How many contents are active; counted after every frame for the skillet only.</summary>
    public int ActiveCount { get; private set; }

    /// <summary>Text records of the contents: local position and angles, joined by ";".</summary>
    public IReadOnlyDictionary<SceneObject, string> Records => records;

    SceneObject Owner => host.Owner;

    public void Find()
    {
        Root = Owner.Find(TriggerChild);
        Trigger = Root?.Get<Trigger_Disgrabbable>();
    }

    public void CountActive()
    {
        if (Root != null)
            ActiveCount = Root.ActiveChildCount;
    }

    public void Record(Vector3 offset, bool detach)
    {
        if (detach && Root != null)
        {
            records.Clear();
            foreach (var child in Root.Children.Reverse().ToArray())
            {
                records[child] = Record(offset, child.LocalAngles);
                child.SetParent(MapManager.Instance.reCreateObjsT);
            }
        }

        Log.Info("check RecordTriggerT " + records.Count);
    }

    /// <summary>Puts recorded contents back in the vessel as they lay, and forgets them.</summary>
    public void Reset()
    {
        if (Root == null)
            return;
        foreach (var (child, text) in records)
        {
            child.Get<Body>()?.Stop();
            child.SetParent(Root);
            var parts = text.Split(';');
            (child.LocalPosition, child.LocalAngles) = (PublicFunction.Str2Vector3(parts[0]), PublicFunction.Str2Vector3(parts[1]));
        }

        records.Clear();
    }

    public void KeepStay()
    {
        foreach (var (child, text) in records)
        {
            var parts = text.Split(';');
            child.Position = Owner.Position + PublicFunction.Str2Vector3(parts[0]);
            child.Angles = Owner.Angles + PublicFunction.Str2Vector3(parts[1]);
        }
    }

    /// <summary>The topmost content, or none.</summary>
    public SceneObject? Top => Root?.Children.LastOrDefault();

    /// <summary>Puts an object into the vessel and records where it lies there.</summary>
    public void Add(SceneObject item, string record)
    {
        if (Root == null)
            return;
        item.SetParent(Root);
        records[item] = record != "" ? record : Record(item.LocalPosition, item.LocalAngles);
    }

    public void Add(SceneObject item, Vector3 position, Vector3 angles)
    {
        if (Root == null)
            return;
        item.SetParent(Root);
        records[item] = Record(position, angles);
    }

    static string Record(Vector3 position, Vector3 angles) => Text(position) + ";" + Text(angles);

    /// <summary>A vector as the engine writes one: "(x, y, z)".</summary>
    static string Text(Vector3 vector) => FormattableString.Invariant($"({vector.X}, {vector.Y}, {vector.Z})");
}
