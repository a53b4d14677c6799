namespace Griddle.Game.Player;

/// <summary>How an item shows: its first model, the material overrides on it, and hiding or showing every model it has.</summary>
public sealed class ItemLook
{
    const string ModelChild = "model";

    /// <summary>The name of a material colour property; nothing reads it.</summary>
    public string MaterialColorField { get; set; } = "";

    /// <summary>The first model under the child "model", or under the item when it has no such child.</summary>
    public MeshView? Renderer { get; private set; }

    public MaterialOverrides? Overrides { get; private set; }

    public void Find(SceneObject item)
    {
        Renderer = (item.Find(ModelChild) ?? item).GetInChildren<MeshView>();
        Overrides = new MaterialOverrides();
        Renderer?.SetOverrides(Overrides);
    }

    /// <summary>Shows or hides every model of the item.</summary>
    public void Flash(SceneObject item, bool visible)
    {
        Renderer?.IsEnabled = visible;
        foreach (var view in item.GetAllInChildren<MeshView>())
            view.IsEnabled = visible;
    }
}
