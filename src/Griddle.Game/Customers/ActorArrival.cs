using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>A new body at the restaurant's way in: standing at the map's creation point, at its size, facing the door, in fresh clothes.</summary>
public static class ActorArrival
{
    const float BodyScale = .9f;

    /// <summary>Stands the body at the creation point, at its size, facing the door, and gives its agent the walking speed.</summary>
    public static void PlaceAtTheDoor(SceneObject body, PathAgent? agent, float walkingSpeed)
    {
        var map = MapManager.Instance;
        if (map.GetPathNode("create") is { } create)
            body.Position = create.Position;
        body.LocalScale = Vector3.One * BodyScale;
        if (map.GetPathNode("door") is { } door)
            body.LookAt(door.Position with { Y = body.Position.Y });
        agent?.Speed = walkingSpeed;
    }

    /// <summary>Draws a new outfit for a person's body; the body's outfit maker, or null for an animal.</summary>
    public static OutfitRandomiser? DrawOutfit(SceneObject body)
    {
        var maker = body.Child(BodyPaths.Model).Get<OutfitRandomiser>();
        if (maker is { IsLoaded: false })
            maker.Prepare();
        maker?.Randomise();
        return maker;
    }
}
