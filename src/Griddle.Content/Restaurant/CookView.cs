using System.Runtime.InteropServices;

namespace Griddle.Content.Restaurant;

/// <summary>
/// What the cook can see of the restaurant's fixed parts. The cook looks only from behind the worktop, from the round's
/// viewpoint, which the lobby shares, or into the weapon drawer, and the afternoon sun lights everything from one side, so
/// the backs of things need not be drawn in the picture, nor those turned from the sun in the shadow.
/// </summary>
static class CookView
{
    /// <summary>How far from its viewpoints the cook's eye may stray: the jolts of a hit, with room to spare.</summary>
    const float EyeStrayMetres = .1f;

    /// <summary>The mesh of a shape that stands unturned at <paramref name="at"/> for good.</summary>
    public static Mesh Fixed(Shape shape, Vector3 at = default) => Fixed(shape, [at]);

    /// <summary>One mesh for copies of a shape that each stand unturned at one of <paramref name="places"/> for good.</summary>
    public static Mesh Fixed(Shape shape, ReadOnlySpan<Vector3> places)
    {
        Vector3[] eyes = [Layout.Eye.Position, Layout.WeaponEye.Position];
        var fromEach = new List<Vector3>(places.Length * eyes.Length);
        foreach (var place in places)
            fromEach.AddRange(eyes.Select(eye => eye - place));
        return shape.ToMesh().SeenFrom(CollectionsMarshal.AsSpan(fromEach), EyeStrayMetres, Lighting.Afternoon.Direction);
    }

    /// <summary>The mesh of a shape that stands for good as <paramref name="pose"/> places and turns it.</summary>
    public static Mesh Fixed(Shape shape, Layout.Pose pose)
    {
        var unturn = Quaternion.FromAngles(pose.Angles).Inverted;
        Vector3[] eyes = [unturn * (Layout.Eye.Position - pose.Position), unturn * (Layout.WeaponEye.Position - pose.Position)];
        return shape.ToMesh().SeenFrom(eyes, EyeStrayMetres, unturn * Lighting.Afternoon.Direction);
    }

    /// <summary>Scenery that stands for good as <paramref name="pose"/> places and turns it.</summary>
    public static SceneObject Fitted(string name, Shape shape, Layout.Pose pose) =>
        new SceneObject(name).With(new MeshView(Fixed(shape, pose))).Posed(pose);

    /// <summary>Scenery that stands unturned at <paramref name="at"/> in the world for good.</summary>
    public static SceneObject Fitted(string name, Shape shape, Vector3 at, Material? material = null) =>
        FittedPart(name, shape, at, material).At(at);

    /// <summary>Scenery whose parent stands it unturned at <paramref name="at"/> in the world for good.</summary>
    public static SceneObject FittedPart(string name, Shape shape, Vector3 at, Material? material = null) =>
        new SceneObject(name).With(new MeshView(Fixed(shape, at), material ?? Material.Plain));
}
