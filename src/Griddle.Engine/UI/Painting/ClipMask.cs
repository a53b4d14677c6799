namespace Griddle.Engine.UI;

/// <summary>On a screen canvas, cuts off what lies outside its rectangle, for the eye and the pointer.</summary>
public sealed class ClipMask : Component, IPaintEffect, IHitFilter
{
    void IPaintEffect.Apply(ref PaintStyle style)
    {
        if (Owner.GetInParents<Canvas>() is not { IsOnScreen: true }) return;
        var area = Owner.Rect.ScreenArea;
        style.Clip = style.Clip?.Overlap(area) ?? area;
    }

    bool IHitFilter.Catches(Vector2 screenPoint) => Owner.Rect.Contains(screenPoint);

    /// <summary>Its rectangle is an interface object's, whose changes the scene counts.</summary>
    bool IHitFilter.IsSteady => true;
}
