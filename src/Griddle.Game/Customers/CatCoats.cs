namespace Griddle.Game.Customers;

/// <summary>The coats a cat customer may wear besides its own.</summary>
public static class CatCoats
{
    /// <summary>Dresses a cat body in another coat: 1 the cow-patterned, 2 the ginger; 0 keeps its own. Nothing in play calls it.</summary>
    public static void ChangeCatSkin(SceneObject body, int skin)
    {
        var (coat, ears) = skin switch
        {
            1 => ("Materials/CatSkin/cowcat body", "Materials/CatSkin/cowcat erduomao2"),
            2 => ("Materials/CatSkin/oiiocat body", "Materials/CatSkin/oiiocat ears"),
            _ => ("", ""),
        };
        if (coat == "")
            return;
        PutOn(body.Find("catBody"), coat);
        PutOn(body.Find("earFur"), ears);
    }

    static void PutOn(SceneObject? part, string materialPath)
    {
        if (part?.Get<MeshView>() is { } view && AssetsLoadManager.Instance.LoadAsset<Material>(materialPath) is { } material)
            view.Material = material;
    }
}
