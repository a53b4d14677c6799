namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Scrolls the texture of its object's mesh by an offset that an animation clip drives.</summary>
public sealed class AniControlShader : Component
{
    public float _Offset { get; set; }

    protected override void Tick()
    {
        if (Owner.Get<MeshView>() is { } view && view.Material.UvOffset.Y != _Offset)
            view.Material = view.Material with { UvOffset = new Vector2(0, _Offset) };
    }
}
