namespace Griddle.Engine.UI;

/// <summary>Fades, locks or lets the pointer through an object and everything beneath it at once.</summary>
public sealed class FadeGroup : Component, IPaintEffect, IHitFilter
{
    public float Alpha { get; set; } = 1;

    public bool IsInteractable { get; set; } = true;

    public bool CatchesPointer
    {
        get;
        set => SceneState.SetInterfaceValue(ref field, value);
    } = true;

    bool IHitFilter.IsSteady => true;

    void IPaintEffect.Apply(ref PaintStyle style) => style.Tint = style.Tint.WithAlpha(style.Tint.A * Scalar.Clamp01(Alpha));

    bool IHitFilter.Catches(Vector2 screenPoint) => CatchesPointer;
}
