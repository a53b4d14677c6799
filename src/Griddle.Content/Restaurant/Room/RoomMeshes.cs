namespace Griddle.Content.Restaurant.Room;

/// <summary>All of the room that never moves, merged into a few meshes.</summary>
static class RoomMeshes
{
    /// <summary>The sun shines in as if there were no roof, so what is overhead or round the edge casts no shadow.</summary>
    static readonly Material Backdrop = Material.Plain with { CastsShadow = false, ReceivesShadow = false };

    /// <summary>Nearest first, so that what is hidden is never shaded.</summary>
    static readonly (string Name, Material Material, Func<Shape> Plan)[] Pieces =
    [
        ("galley", Material.Plain, Galley.Fitted),
        ("galley furnishings", Material.Plain, Galley.Furnishings),

        // Flat on the wall, it would only throw a grey slab of shade across the worktop.
        ("weapon board", Material.Plain with { CastsShadow = false }, Galley.WeaponBoard),
        ("dining room", Material.Plain, DiningRoom.Furniture),
        ("hangings", Backdrop, () => (DiningRoom.Hangings() + WallArt.Hung()).Glowing(Decor.Bounce)),
        ("floor", Backdrop with { ReceivesShadow = true }, Shell.Floor),
        ("walls", Backdrop, () => Shell.Walls().Glowing(Decor.Bounce)),
        ("street", Backdrop, Street.Build),
    ];

    /// <summary>With thousands of tiles even describing the room takes a while, so it is done once, and on every core.</summary>
    static readonly Lazy<Mesh[]> Meshes = new(() =>
        [.. Pieces.AsParallel().AsOrdered().Select(piece => piece.Plan().FromPlan().ToMesh())]);

    public static SceneObject Build() =>
        Group("room", Pieces.Zip(Meshes.Value, (piece, mesh) => Group(piece.Name).With(new MeshView(mesh, piece.Material))));
}
