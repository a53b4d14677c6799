using Griddle.Game.Data;

namespace Griddle.Content.Restaurant;

/// <summary>The pickable items that the restaurant sets out, made from their own templates once those exist.</summary>
static class Items
{
    /// <summary>A place holding a prop made from its template: the cat, the trash can, a money can.</summary>
    public static SceneObject Prop(string name, string template) =>
        Assets.Load<Template>(template)?.Build() is { } prop ? Group(name, prop) : Point(name);

    /// <summary>
    /// The item, named after itself; none while it has no template. What hangs at home rests as if on hooks: still, and
    /// without gravity, until a hand takes it.
    /// </summary>
    public static SceneObject? Made(IngredientName name)
    {
        PoolEnum[] shelves = [PoolEnum.Ingredient, PoolEnum.Tool];
        var template = shelves.Select(shelf => Assets.Load<Template>(ResPath.GetPoolTemplatePath(shelf, name.ToString())))
            .FirstOrDefault(found => found != null);
        var item = template?.Build().Named(name.ToString());
        if (item?.Get<Body>() is { } body && IngredientTraits.Of(name).HangsAtHome)
            (body.UsesGravity, body.IsKinematic) = (false, true);
        return item;
    }
}
