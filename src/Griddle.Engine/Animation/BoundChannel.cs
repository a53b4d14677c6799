namespace Griddle.Engine.Animation;

/// <summary>A channel of one actual part: remembers its rest value, and mixes the offsets that clips give it in a frame.</summary>
sealed class BoundChannel
{
    readonly SceneObject part;
    readonly UiRect? rect;
    readonly ChannelKind kind;
    readonly ClipProperty? property;
    readonly object? holder;
    readonly Vector4 rest, noOffset;
    Vector4 offset, layerSum;
    float layerWeight;
    bool isDriven, wasDriven, isInLayer;
    Vector3 lastAngles;
    Vector4 lastTurn;
    bool hasTurned;

    public BoundChannel(SceneObject part, Channel channel, object? holder)
    {
        (this.part, kind, property, this.holder) = (part, channel.Kind, channel.Property, holder);
        rect = part.Get<UiRect>();
        offset = noOffset = kind == ChannelKind.Turn ? Quaternion.Identity.AsVector4() : Vector4.Zero;
        rest = kind switch
        {
            ChannelKind.Move => (part.LocalPosition - Anchor).AsVector4(),
            ChannelKind.Turn => part.LocalRotation.AsVector4(),
            ChannelKind.Scale => part.LocalScale.AsVector4(),
            _ => new(property!.Read(holder!)),
        };
    }

    /// <summary>An interface part rests relative to its anchors, which move when the window is resized.</summary>
    Vector3 Anchor => rect is null ? Vector3.Zero : (part.LocalPosition.XY - rect.AnchoredPosition).WithZ();

    /// <summary>Adds a sample to the layer being mixed; true for the first of the layer.</summary>
    public bool Add(Vector3 sample, float weight)
    {
        var value = kind == ChannelKind.Turn ? TurnOf(sample) : sample.AsVector4();
        layerSum += weight * Facing(value, layerSum);
        layerWeight += weight;
        if (isInLayer) return false;
        return isInLayer = true;
    }

    public void EndLayer(bool additive)
    {
        isInLayer = false;
        if (layerWeight == 0) return;

        var adds = additive && kind != ChannelKind.Property;
        var mixed = layerSum + Facing(adds ? noOffset : offset, layerSum) * Math.Max(0, 1 - layerWeight);
        if (kind == ChannelKind.Turn)
            mixed = Vector4.Normalize(adds ? (offset.AsQuaternion() * mixed.AsQuaternion()).AsVector4() : mixed);
        else if (adds)
            mixed += offset;
        (offset, layerSum, layerWeight, isDriven) = (mixed, Vector4.Zero, 0, true);
    }

    public void Apply(float moveScale)
    {
        if (part.Exists()) Write(moveScale);
        (offset, wasDriven, isDriven) = (noOffset, isDriven, false);
    }

    void Write(float moveScale)
    {
        switch (kind)
        {
            case ChannelKind.Move: part.LocalPosition = Anchor + (rest + offset * moveScale).AsVector3(); break;
            case ChannelKind.Turn: part.LocalRotation = rest.AsQuaternion() * offset.AsQuaternion(); break;
            case ChannelKind.Scale: part.LocalScale = (rest * (Vector4.One + offset)).AsVector3(); break;
            // A property that no clip drives any more is put back once, and then left to the game.
            case ChannelKind.Property when isDriven || wasDriven:
                property!.Write(holder!, rest.X * (1 - offset.Y) + offset.X);
                break;
        }
    }

    /// <summary>Most parts hold their angles from frame to frame, so the last turn is kept for angles of the very same bits.</summary>
    Vector4 TurnOf(Vector3 angles)
    {
        if (!hasTurned || !SameBits(angles, lastAngles))
            (lastAngles, lastTurn, hasTurned) = (angles, Quaternion.FromAngles(angles).AsVector4(), true);
        return lastTurn;
    }

    static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>A rotation and its negative are the same; blending needs the one on the other's side.</summary>
    Vector4 Facing(Vector4 value, Vector4 other) => kind == ChannelKind.Turn && Vector4.Dot(value, other) < 0 ? -value : value;
}
