namespace Griddle.Engine.Graphics.Effects;

/// <summary>What a world's effects share: one batch of quads for each layer, and random numbers that are not the game's.</summary>
sealed class EffectStage
{
    readonly QuadBatch?[] batches = new QuadBatch?[32], overBatches = new QuadBatch?[32];

    public static EffectStage Current => World.Shared<EffectStage>();

    public Random Random { get; } = new(~World.Current.Host.Seed);

    /// <summary>The layer's batch, in the world or over it, emptied and listed by whoever asks first in a frame.</summary>
    public QuadBatch BatchIn(DrawList list, int layer, bool drawnOver = false)
    {
        var batch = drawnOver
            ? overBatches[layer] ??= new() { Space = QuadSpace.WorldOverlay, Layer = layer }
            : batches[layer] ??= new() { Space = QuadSpace.World, Layer = layer };
        if (list.Quads.Contains(batch)) return batch;

        batch.Clear();
        list.Quads.Add(batch);
        return batch;
    }
}
