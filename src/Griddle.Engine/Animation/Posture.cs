namespace Griddle.Engine.Animation;

/// <summary>
/// How some parts differ from their rest pose. Postures never change: every method gives a new one, and they add, scale and
/// mirror, so that a few of them make many keys. Parts that a body lacks are skipped.
/// </summary>
public sealed class Posture
{
    public static readonly Posture Rest = new([]);

    // Every channel is zero at rest, which is what lets postures add. A property is kept as (value × weight, weight).
    readonly Dictionary<Channel, Vector3> offsets;

    Posture(Dictionary<Channel, Vector3> offsets) => this.offsets = offsets;

    internal IEnumerable<Channel> Channels => offsets.Keys;

    internal Vector3 this[Channel channel] => offsets.GetValueOrDefault(channel);

    /// <summary>Shifts a part along its parent's axes.</summary>
    public Posture Move(string part, float x = 0, float y = 0, float z = 0) => With(new(part, ChannelKind.Move), new(x, y, z));

    /// <summary>Turns a part about its own axes, in degrees. Whole turns count: 360 spins it round.</summary>
    public Posture Turn(string part, float x = 0, float y = 0, float z = 0) => With(new(part, ChannelKind.Turn), new(x, y, z));

    public Posture Scale(string part, float factor) => Scale(part, factor, factor, factor);

    public Posture Scale(string part, float x = 1, float y = 1, float z = 1) =>
        With(new(part, ChannelKind.Scale), new Vector3(x, y, z) - Vector3.One);

    /// <summary>Scales a part's height and keeps its volume: below 1 squashes, above 1 stretches.</summary>
    public Posture Stretch(string part, float height) => Scale(part, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    public Posture Show(string part) => Set(part, ClipProperty.Shown, 1);

    public Posture Hide(string part) => Set(part, ClipProperty.Shown, 0);

    public Posture Set(string part, ClipProperty property, float value) =>
        new(new(offsets) { [new(part, ChannelKind.Property, property)] = new(value, 1, 0) });

    /// <summary>The mirror image in x. Parts whose names end in L and R change places.</summary>
    public Posture Mirrored() => new(offsets.ToDictionary(
        entry => entry.Key with { Part = OtherSide(entry.Key.Part) },
        entry => entry.Value * entry.Key.Kind switch
        {
            ChannelKind.Move => new Vector3(-1, 1, 1),
            ChannelKind.Turn => new Vector3(1, -1, -1),
            _ => Vector3.One,
        }));

    /// <summary>Adds the mirror image of the left and right parts: pose one arm and get both.</summary>
    public Posture BothSides()
    {
        var sided = offsets.Where(entry => OtherSide(entry.Key.Part) != entry.Key.Part);
        return this + new Posture(new(sided)).Mirrored();
    }

    /// <summary>Both at once: offsets add up, and where both set a property the second holds.</summary>
    public static Posture operator +(Posture first, Posture second)
    {
        var sum = new Dictionary<Channel, Vector3>(first.offsets);
        foreach (var (channel, offset) in second.offsets)
            sum[channel] = channel.Kind == ChannelKind.Property ? offset : first[channel] + offset;
        return new(sum);
    }

    public static Posture operator *(Posture posture, float amount) =>
        new(posture.offsets.ToDictionary(entry => entry.Key, entry => entry.Value * amount));

    public static Posture operator -(Posture posture) => posture * -1;

    Posture With(Channel channel, Vector3 offset) => new(new(offsets) { [channel] = this[channel] + offset });

    static string OtherSide(string path) => string.Join('/', path.Split('/').Select(name => name switch
    {
        [.., 'L'] => name[..^1] + 'R',
        [.., 'R'] => name[..^1] + 'L',
        _ => name,
    }));
}
