namespace Griddle.Content;

/// <summary>The words that templates are written in. Each makes a dormant object, to be placed and nested.</summary>
public static partial class Parts
{
    /// <summary>Shapes merged into one outlined mesh named "model": a character, or something that can be picked up.</summary>
    public static SceneObject Model(params Shape[] shapes) => Model("model", shapes);

    public static SceneObject Model(string name, params Shape[] shapes) => Model(name, Material.Outlined, shapes);

    public static SceneObject Model(string name, Material material, params Shape[] shapes) =>
        new SceneObject(name).With(new MeshView(MeshOf(shapes), material));

    /// <summary>The one mesh that a model of these shapes shows.</summary>
    public static Mesh MeshOf(params Shape[] shapes) => (shapes is [var only] ? only : Merge(shapes)).ToMesh();

    /// <summary>Shapes merged into one mesh with no outline: furniture, and details that an outline would drown.</summary>
    public static SceneObject Scenery(string name, params Shape[] shapes) => Model(name, Material.Plain, shapes);

    public static SceneObject Group(string name, params SceneObject[] children) => new SceneObject(name).With(children);

    public static SceneObject Group(string name, IEnumerable<SceneObject> children) => Group(name, [.. children]);

    /// <summary>An empty object that marks a place.</summary>
    public static SceneObject Point(string name, float x = 0, float y = 0, float z = 0) => new SceneObject(name).At(x, y, z);

    public static SceneObject Point(string name, Vector3 position) => new SceneObject(name).At(position);

    public static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    public static SceneObject Tagged(this SceneObject part, string tag)
    {
        part.Tag = tag;
        return part;
    }

    /// <summary>Sets the layer of this object alone, not of its children.</summary>
    public static SceneObject OnLayer(this SceneObject part, int layer)
    {
        part.Layer = layer;
        return part;
    }

    /// <summary>Starts inactive.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.IsActive = false;
        return part;
    }

    /// <summary>
    /// Puts <paramref name="part"/> at a path beneath the root, under that path's last name, making groups on the way.
    /// </summary>
    public static SceneObject WithAt(this SceneObject root, string path, SceneObject part)
    {
        string[] names = path.Split('/');
        var parent = root;
        foreach (string name in names[..^1])
            parent = parent.Find(name) ?? parent.With(Group(name)).Children[^1];
        parent.With(part.Named(names[^1]));
        return root;
    }
}
