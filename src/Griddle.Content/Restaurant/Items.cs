namespace Griddle.Content.Restaurant;

/// <summary>The pickable items that the restaurant sets out, made from their own templates once those exist.</summary>
static class Items
{
    /// <summary>The item, named after itself; none while it has no template.</summary>
    public static SceneObject? Made(IngredientName name)
    {
        PoolEnum[] shelves = [PoolEnum.Ingredient, PoolEnum.Tool];
        var template = shelves.Select(shelf => Assets.Load<Template>(ResPath.GetPoolTemplatePath(shelf, name.ToString())))
            .FirstOrDefault(found => found != null);
        return template?.Build().Named(name.ToString());
    }
}
