namespace Griddle.Engine.UI;

/// <summary>Something that sizes its object or places its children, every frame, from the inside out.</summary>
public abstract class Arranger : Component
{
    /// <summary>Arranges at once, for code that needs the result before the frame ends.</summary>
    public void ArrangeNow()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && child.Get<Arranger>() is { IsEnabled: true } inner)
                inner.ArrangeNow();
        }
        Arrange(Owner.Rect);
    }

    protected abstract void Arrange(UiRect rect);

    protected override void Enabled() => ArrangeNow();

    protected override void LateTick()
    {
        if (Owner.Parent?.Get<Arranger>() is not { IsRunning: true }) ArrangeNow();
    }

    /// <summary>The rectangle of a child that takes part, or null for one that is inactive or has none.</summary>
    protected UiRect? Member(int index) => Owner.Children[index] is { IsActive: true } child ? child.Get<UiRect>() : null;

    protected static void Place(UiRect member, Vector2 bottomLeft) =>
        member.Owner.LocalPosition = (bottomLeft - member.Area.Min).WithZ(member.Owner.LocalPosition.Z);
}
