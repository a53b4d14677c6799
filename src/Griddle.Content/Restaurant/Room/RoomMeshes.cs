namespace Griddle.Content.Restaurant.Room;

/// <summary>All of the room that never moves, merged into a few meshes.</summary>
static class RoomMeshes
{
    /// <summary>The detail of the furniture across the room, and of the street through the windows.</summary>
    const float AcrossTheRoom = .7f, OutOfDoors = .5f;

    /// <summary>The sun shines in as if there were no roof, so what is overhead or round the edge casts no shadow.</summary>
    static readonly Material Backdrop = Material.Plain with { CastsShadow = false, ReceivesShadow = false };

    /// <summary>
    /// Nearest first, so that what is hidden is never shaded. What stands across the room, three metres off and more, or out
    /// in the street, needs fewer segments round its curves to look as round as the worktop does.
    /// </summary>
    static readonly (string Name, Material Material, float Detail, Func<Shape> Plan)[] Pieces =
    [
        ("galley", Material.Plain, 1, Galley.Fitted),
        ("galley furnishings", Material.Plain, 1, Galley.Furnishings),

        // Flat on the wall, it would only throw a grey slab of shade across the worktop.
        ("weapon board", Material.Plain with { CastsShadow = false }, 1, Galley.WeaponBoard),
        ("dining room", Material.Plain, AcrossTheRoom, DiningRoom.Furniture),
        ("hangings", Backdrop, AcrossTheRoom, () => (DiningRoom.Hangings() + WallArt.Hung()).Glowing(Decor.Bounce)),
        ("floor", Backdrop with { ReceivesShadow = true }, 1, Shell.Floor),
        ("walls", Backdrop, AcrossTheRoom, () => Shell.Walls().Glowing(Decor.Bounce)),
        ("street", Backdrop, OutOfDoors, Street.Build),
    ];

    /// <summary>With thousands of tiles even describing the room takes a while, so it is done once, and on every core.</summary>
    static readonly Lazy<Mesh[]> Meshes = new(() =>
        [.. Pieces.AsParallel().AsOrdered().Select(piece => CookView.Fixed(piece.Plan().Detail(piece.Detail).FromPlan()))]);

    public static SceneObject Build() =>
        Group("room", Pieces.Zip(Meshes.Value, (piece, mesh) => Group(piece.Name).With(new MeshView(mesh, piece.Material))));
}
