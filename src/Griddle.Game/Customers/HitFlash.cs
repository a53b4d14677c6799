namespace Griddle.Game.Customers;

/// <summary>
/// A body that takes damage flushes red for a moment, so that every blow and every bullet that lands shows on the one struck,
/// a robber across the room included, and not only in the number that rises over it.
/// </summary>
public sealed class HitFlash : Component
{
    /// <summary>How long the flush lasts, in seconds of game time, and how red it goes: it multiplies the body's colours.</summary>
    public const float FlashSeconds = .18f;

    public static readonly Color HurtTint = new(1, .45f, .45f);

    readonly List<MeshView> tinted = [];
    float left;

    /// <summary>Flushes the body, or keeps it flushed a while longer when it is already.</summary>
    public void Flash()
    {
        RestoreColours();
        Owner.CollectInChildren(tinted);
        foreach (var view in tinted)
            view.Tint = HurtTint;
        left = FlashSeconds;
    }

    protected override void Tick()
    {
        if (left <= 0)
            return;
        left -= Clock.Delta;
        if (left <= 0)
            RestoreColours();
    }

    /// <summary>A body sent back to the pool mid-flush comes out of it in its own colours.</summary>
    protected override void Disabled() => RestoreColours();

    void RestoreColours()
    {
        foreach (var view in tinted)
            view.Tint = Color.White;
        tinted.Clear();
        left = 0;
    }
}
