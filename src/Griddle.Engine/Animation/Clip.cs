namespace Griddle.Engine.Animation;

/// <summary>
/// A piece of animation, as offsets from whatever rest pose it is played on. It never changes, so all bodies share it.
/// </summary>
public sealed class Clip
{
    sealed class EventEdits : Dictionary<Clip, IReadOnlyList<ClipEvent>>;

    readonly IReadOnlyList<ClipEvent> writtenEvents;

    internal Clip(string name, float length, bool loops, Track[] tracks, IReadOnlyList<ClipEvent> events, RootTravel travel) =>
        (Name, Length, Loops, Tracks, writtenEvents, Travel) = (name, length, loops, tracks, events, travel);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>The clip's events. Changes made while playing hold for the current world only.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get => World.Shared<EventEdits>() is { Count: > 0 } edits ? edits.GetValueOrDefault(this, writtenEvents) : writtenEvents;
        set => World.Shared<EventEdits>()[this] = value;
    }

    /// <summary>The names or paths of the parts that it animates.</summary>
    public IEnumerable<string> Parts => Tracks.Select(track => track.Channel.Part).Distinct();

    internal Track[] Tracks { get; }

    internal RootTravel Travel { get; }

    public static ClipBuilder Once(string name, float seconds) => new(name, seconds, loops: false);

    public static ClipBuilder Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A clip that just holds a posture: a face, a grip, an open door.</summary>
    public static Clip Still(string name, Posture posture) => Loop(name, 1).Throughout(posture);

    /// <summary>The same motion and events under another name.</summary>
    public Clip Named(string name) => new(name, Length, Loops, Tracks, writtenEvents, Travel);

    public void AddEvent(float seconds, string name) => Events = [.. Events, new(Math.Clamp(seconds, 0, Length), name)];

    /// <summary>Puts an object that is at rest into the pose of one moment, for a picture or a test.</summary>
    public void Pose(SceneObject root, float seconds)
    {
        var mixer = new PoseMixer(root);
        mixer.Add(this, seconds / Length, 1);
        mixer.EndLayer();
        mixer.Apply();
    }

    internal float SecondsAt(float progress) => Length * (Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1));

    public override string ToString() => Name;
}

/// <summary>How far one run of a clip carries the animated object, along its own axes and about its up axis.</summary>
readonly record struct RootTravel(Vector3 Move, float TurnDegrees);
