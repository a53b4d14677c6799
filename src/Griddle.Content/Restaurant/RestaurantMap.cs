/*
 * Assembles the map as one tree of scene objects: the drawn room, the boxes that things collide
 * with, and the props, signs, trigger volumes and marker points that go under their MapPaths
 * names. Build makes the tree in one go, then adds the path nodes and the seats, and returns it.
 * Between takes corners on the plan and carries them into the world itself, while markers need
 * positions that are in the world already, such as those from Layout, so the two kinds must not be
 * mixed.
 */
using Griddle.Content.Restaurant.Room;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using Griddle.Game.UILobby.MenuWall;
using static Griddle.Content.Restaurant.Layout;

namespace Griddle.Content.Restaurant;

/// <summary>The restaurant that lasts for the whole run, with everything that <see cref="MapPaths"/> names.</summary>
static class RestaurantMap
{
    public static SceneObject Build()
    {
        // The drawn room and its solids are separate children. A wall that moves in one must move
        // in the other too, which happens by itself only where both read the same constant.
        var map = Group("map", RoomMeshes.Build(), Solids(),
                Group(MapPaths.CatTableName, Items.Prop("cat", PropPaths.CatTemplate).Posed(Cat)))
            .WithAt(MapPaths.Counter,
                Between("top", (Partition, 0, CounterFar), (RightWall, CounterHeight, WorktopFar)).OnLayer(Layers.Wall))
            .WithAt(MapPaths.BlankTable, Tables.Blank())
            .WithAt(MapPaths.WeaponStand, WeaponStand())
            .WithAt(MapPaths.Door, Door.Build())
            .WithAt(MapPaths.Drawer, Drawer.Build())
            .WithAt(MapPaths.BellStand, Fixtures.BellStand())
            .WithAt(MapPaths.ExitSign, Fixtures.WallSign(WallArt.ExitSign(), z: 1.78f, y: 1.4f).Tappable(new Trigger_Exit()).Hidden())
            .WithAt(MapPaths.RateUsSign, Fixtures.WallSign(WallArt.RateUsSign(), z: 1.78f, y: 1.08f).Tappable(new Trigger_RateUs()))
            .WithAt(MapPaths.CommunitySign, Fixtures.WallSign(WallArt.CommunitySign(), z: 2.27f, y: 1.3f).Tappable(new Trigger_Discord()))
            .WithAt(MapPaths.BoardVolume, Point("volume", Board).Trigger(BoardSize with { Y = .3f }, y: .13f))
            .WithAt(MapPaths.BellVolume, Point("volume", BellStand.Position).Trigger(new(.4f)).With(new Trigger_Bell()))
            .WithAt(MapPaths.ChallengeSelector,
                Point("volume", Plan(-1.2f, 1, RearWall - .3f)).Trigger(new(.4f)).With(new Trigger_Gamemode()))
            .WithAt(MapPaths.CookSlot(0), Point("slot", CookSlot(0)))
            .WithAt(MapPaths.CookSlot(1), Point("slot", CookSlot(1)))
            .WithAt(MapPaths.LootReturn, Point("place", Board + new Vector3(0, .25f, 0)))
            .WithAt(MapPaths.Sounds, Point("sounds", Board))
            .WithAt(MapPaths.Respawned, Group("items"))
            .WithAt(MapPaths.Customers, Group("customers"))
            .WithAt(MapPaths.EffectCanvas, Group("canvas").With(new Canvas(QuadSpace.World)))
            .With(new CollisionMatrix());

        // WithAt adds to the very map it is called on, so its result can be dropped here and in
        // AddSeat.
        foreach (var (name, position) in PathNodes) map.WithAt(MapPaths.PathNode(name), Point(name, position));
        for (int seat = 0; seat < MapPaths.SeatCount; seat++) AddSeat(map, seat);
        return map;
    }

    static SceneObject Solids()
    {
        // The thickness goes outwards, away from the room, so that the inner faces stay on the
        // plan's lines and the floor's top is at y = 0.
        const float Thick = 1, Outside = 30;
        static SceneObject Wall(string name, Xyz from, Xyz to) =>
            Between(name, from, to).Tagged(Tags.Wall).OnLayer(Layers.BulletWall);

        // The cupboards are split at -1.14, where the row of doors in Galley.Cupboards starts,
        // because the box to the left of it has to stop .06 below the drawer. The street wall is
        // two boxes that leave the doorway open between them, from -.65 to .65 on the plan.
        return Group("solids",
            Between("worktop", (Partition, WorktopHeight - .05f, WorktopFar), (RightWall, WorktopHeight, WorktopNear))
                .OnLayer(Layers.Worktop),
            Wall("cupboards", (-1.14f, 0, WorktopFar), (RightWall, WorktopHeight - .1f, WorktopNear - .04f)),
            Wall("cupboard under the drawer", (Partition, 0, WorktopFar), (-1.14f, Layout.Drawer.Y - .06f, WorktopNear - .04f)),
            Wall("partition", (Partition - Galley.PartitionThickness, 0, WorktopFar), (Partition, Galley.PartitionHeight, RearWall)),
            Wall("fridge", (Galley.FridgeFront, 0, Galley.FridgeFrom), (RightWall, Galley.FridgeHeight, Galley.FridgeTo)),
            Wall("floor", (-Outside, -Thick, -Outside), (Outside, 0, Outside)),
            Wall("ceiling", (LeftWall, Ceiling, StreetWall), (RightWall, Ceiling + Thick, RearWall)),
            Wall("left wall", (LeftWall - Thick, 0, StreetWall), (LeftWall, Ceiling, RearWall)),
            Wall("right wall", (RightWall, 0, StreetWall), (RightWall + Thick, Ceiling, RearWall)),
            Wall("rear wall", (LeftWall, 0, RearWall), (RightWall, Ceiling, RearWall + Thick)),
            Wall("street wall, left", (LeftWall, 0, StreetWall - .3f), (-DoorWidth / 2, Ceiling, StreetWall)),
            Wall("street wall, right", (DoorWidth / 2, 0, StreetWall - .3f), (RightWall, Ceiling, StreetWall)));
    }

    /// <summary>Each weapon stands in its place once it has been made.</summary>
    static SceneObject WeaponStand() => Group("stand",
            Weapons.Select(weapon => Items.Made(weapon.Key)?.Posed(weapon.Value)).OfType<SceneObject>())
        .With(Fixtures.CatStage().Named("cat_stage"), Fixtures.GrenadeCup().Named("grenade_d"));

    /// <summary>
    /// Seats up to and including GuideSeat can be served. Those after it leave early, with only a
    /// stool and a timer.
    /// </summary>
    static void AddSeat(SceneObject map, int seat)
    {
        var timer = Fixtures.SeatTimer().At(ServingSpot(seat));
        if (seat == GuideSeat) timer.With(Fixtures.Highlight().Named(MapPaths.TimerHighlight));
        map.WithAt(MapPaths.Chair(seat), Fixtures.Stool(seat)).WithAt(MapPaths.SeatTimer(seat), timer);
        if (seat > GuideSeat) return;

        // The spot reaches up past the customer's face, so a click on either serves; the bar encloses wherever that lets go.
        map.WithAt(MapPaths.ServingSpot(seat),
            Point("spot", ServingSpot(seat)).OnLayer(Layers.Drop).Trigger(new(.56f, .72f, .2f), y: .36f))
            .WithAt(MapPaths.Bar(seat), Point("bar", ServingSpot(seat)).Tagged(Tags.Bar).Trigger(new(.68f, .95f, .36f), y: .475f).With(new Trigger_Bar()));
    }

    /// <summary>A solid box between two corners of the plan.</summary>
    static SceneObject Between(string name, Xyz from, Xyz to)
    {
        // Plan flips x, so the right-hand corner gets the smaller world x and the difference needs
        // Abs to be a size. The counter's -2 to 2.318 on the plan becomes .818 to -3.5 in the
        // world: a middle of -1.341 and a width of 4.318.
        Vector3 a = Plan(from.X, from.Y, from.Z), b = Plan(to.X, to.Y, to.Z);
        return Point(name, (a + b) / 2).Solid(Vector3.Abs(b - a));
    }
}
