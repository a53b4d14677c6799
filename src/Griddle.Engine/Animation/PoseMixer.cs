namespace Griddle.Engine.Animation;

/// <summary>
/// Mixes clips, layer by layer, into the pose of one object's parts. A part's rest pose is the one it has when first bound.
/// </summary>
sealed class PoseMixer(SceneObject root)
{
    readonly Dictionary<string, SceneObject?> parts = [];
    readonly Dictionary<(SceneObject, ChannelKind, ClipProperty?), BoundChannel> channelsByPart = [];
    readonly Dictionary<Track[], BoundChannel?[]> bindings = [];
    readonly List<BoundChannel> channels = [];

    // The channels that the layer being mixed has touched: most layers drive only some of the parts.
    readonly List<BoundChannel> touched = [];

    /// <summary>The channel behind each of the clip's tracks, or null where this object has no such part.</summary>
    public BoundChannel?[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip.Tracks, out var bound)) return bound;

        bound = new BoundChannel?[clip.Tracks.Length];
        for (var i = 0; i < bound.Length; i++) bound[i] = Bind(clip.Tracks[i].Channel);
        return bindings[clip.Tracks] = bound;
    }

    public void Add(Clip clip, float progress, float weight) => Add(clip, Bind(clip), progress, weight);

    /// <summary>Adds a clip whose channels were found by <see cref="Bind(Clip)"/> on this mixer.</summary>
    public void Add(Clip clip, BoundChannel?[] bound, float progress, float weight)
    {
        var seconds = clip.SecondsAt(progress);
        for (var i = 0; i < bound.Length; i++)
            if (bound[i] is { } channel && channel.Add(clip.Tracks[i].At(seconds), weight)) touched.Add(channel);
    }

    /// <summary>Folds the layer into the mix; the channels that it did not touch keep what the layers below gave them.</summary>
    public void EndLayer(bool additive = false)
    {
        foreach (var channel in touched) channel.EndLayer(additive);
        touched.Clear();
    }

    /// <summary>Writes the mix; bound parts that nothing was added for go to rest.</summary>
    public void Apply(float moveScale = 1)
    {
        for (var i = 0; i < channels.Count; i++) channels[i].Apply(moveScale);
    }

    BoundChannel? Bind(Channel channel)
    {
        if (!parts.TryGetValue(channel.Part, out var part))
            parts[channel.Part] = part = root.Find(channel.Part) ?? root.FindDeep(channel.Part);
        if (part is null) return null;

        var key = (part, channel.Kind, channel.Property);
        if (channelsByPart.TryGetValue(key, out var bound)) return bound;

        var holder = channel.Property?.FindHolder(part);
        if (channel.Property is not null && holder is null) return null;

        channels.Add(channelsByPart[key] = bound = new(part, channel, holder));
        return bound;
    }
}
