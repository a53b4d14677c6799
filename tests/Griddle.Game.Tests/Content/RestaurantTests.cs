/*
 * Builds the restaurant map and its tables from their templates and checks the paths, layers, tags
 * and measurements that the game relies on. xUnit makes a new instance for each test, so each
 * starts with its own world and an unspawned map. Tests that only read the built tree or Layout
 * use the map as it is; those that cast rays, step time or need a table call Open first, which
 * strips the game's components as it spawns the map. What needs those components, such as setting
 * the skillet's size, therefore comes before Open. The geometry tests share helpers that give
 * meshes as world points or boxes, or as tangents in the cook's view.
 */
using Griddle.Content;
using Griddle.Content.Restaurant;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.Coins;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;

namespace Griddle.Game.Tests.Content;

/// <summary>The map and the tables have what the rules look for, where a player can see and reach it.</summary>
public sealed class RestaurantTests : IDisposable
{
    const string StageTable = "Table_10001";

    static readonly int[] Seats = [0, 1, 2, 3];

    /// <summary>
    /// Field initialisers run from top to bottom, so the world has been given the catalog before
    /// the map's template is asked for below.
    /// </summary>
    readonly World world = new(catalog: GameContent.Catalog);
    readonly SceneObject map = Assets.Require<Template>("Templates/Maps/Map 2").Build();

    public void Dispose() => world.Dispose();

    /// <summary>The bell dial is read from an arm's length: its words are large, and none runs past the edge of its face.</summary>
    [Fact]
    public void The_bell_dials_words_are_large_and_end_inside_its_face()
    {
        const float LeastWordUnits = 36;
        var face = map.Child(MapPaths.BellStand).Branch().Single(part => part.Name == "UIBell");
        float half = face.Require<UiRect>().Size.X / 2;
        foreach (var label in face.GetAllInChildren<Label>())
        {
            // Adds up the offsets from the label to the face, giving the label's middle measured
            // from the face's. A label at 10 in a group at -30 lies at -20, and with a width of 40
            // it spans -40 to 0. This holds while nothing between them is turned or scaled.
            float x = 0;
            for (var part = label.Owner; part != face; part = part.Parent!)
                x += part.LocalPosition.X;
            float width = label.Owner.Require<UiRect>().Size.X;
            Assert.True(label.FontSize >= LeastWordUnits, $"{label.Text} is {label.FontSize} units high");
            Assert.InRange(x - width / 2, -half, half);
            Assert.InRange(x + width / 2, -half, half);
        }
    }

    /// <summary>
    /// Runs on the map as built, because Open would remove the game's triggers that are looked for
    /// here.
    /// </summary>
    [Fact]
    public void The_map_has_every_path_that_the_rules_look_up()
    {
        // These eight names stand once on the map; each of the four seats adds a seat, a corner
        // and an exit corner, making twenty path nodes in all.
        string[] nodes = ["create", "VIPPos", "door", "robber", "robber1", "exitdoor", "exit", "exit2"];
        // The weapons come from the layout's own keys, so one added there must also have a place
        // on the stand.
        string[] standParts = ["grenade_d", "cat_stage", .. Layout.Weapons.Keys.Select(weapon => weapon.ToString())];
        string[] chairParts = [MapPaths.ChairPost, MapPaths.ChairPostTop, MapPaths.ChairCushion];
        string[] bellParts = [MapPaths.BellPointer, MapPaths.BellRegularButton, MapPaths.BellSingleButton];
        string[] paths =
        [
            .. nodes.Concat(Seats.SelectMany(seat => new[] { $"seat{seat}", $"corner{seat}", $"exitcorner{seat}" }))
                .Select(MapPaths.PathNode),
            .. standParts.Select(part => $"{MapPaths.WeaponStand}/{part}"),
            .. Seats.SelectMany(seat => chairParts.Select(part => $"{MapPaths.Chair(seat)}/{part}")),
            .. bellParts.Select(part => $"{MapPaths.BellStand}/{part}"),
            $"{MapPaths.SeatTimer(Layout.GuideSeat)}/{MapPaths.TimerHighlight}",
            MapPaths.BlankTable, MapPaths.ExitSign, MapPaths.RateUsSign, MapPaths.Respawned, MapPaths.CookSlot(0),
                MapPaths.CookSlot(1),
            MapPaths.Customers, MapPaths.Effects, MapPaths.EffectCanvas, MapPaths.Sounds, MapPaths.LootReturn, MapPaths.Counter,
            MapPaths.ServingSpot(0), MapPaths.ServingSpot(1),
        ];

        Assert.All(paths, path => Assert.NotNull(map.Find(path)));
        Assert.True(map.Child(MapPaths.BoardVolume).Require<BoxCollider>().IsTrigger);
        Assert.NotNull(map.Child(MapPaths.Door).Get<Trigger_Door>());
        Assert.NotNull(map.Child(MapPaths.BellVolume).Get<Trigger_Bell>());
        Assert.NotNull(map.Child(MapPaths.ChallengeSelector).Get<Trigger_Gamemode>());
        // The object's own name is data here: it has to parse as a game mode, so renaming the
        // object in the map can break it even if the path is changed to match.
        Assert.True(Enum.TryParse<GameMode>(map.Child(MapPaths.ChallengeSelector).Name, out _));
        Assert.NotNull(map.Child(MapPaths.Drawer).Get<Trigger_Drawer>());
        // Without a mobile event under the drawer the layer comes out as null, which equals no
        // layer, so a missing part fails here too.
        Assert.Equal(Layers.Interactable, map.Child(MapPaths.Drawer).GetInChildren<Trigger_MobileEvent>()?.Owner.Layer);
        Assert.All(Seats.Select(seat => map.Child(MapPaths.SeatTimer(seat))), timer =>
        {
            Assert.NotNull(timer.Child(MapPaths.TimerFill).Get<Image>());
            Assert.NotNull(timer.Child(MapPaths.TimerLabel).Get<Label>());
        });
    }

    [Fact]
    public void A_coin_has_a_model_for_gold_and_for_each_plain_value()
    {
        var coin = Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.coin, RestaurantAssets.CoinPool)).Build();

        Assert.NotNull(coin.Get<ParabolicMovement>());
        Assert.NotNull(coin.Get<Collider>());
        Assert.All(["coin100", "coin1", "coin5", "coin10"], model => Assert.NotNull(coin.Find("Core/Model/" + model)));
        Assert.NotNull(Assets.Load<Sky>(RestaurantAssets.Skybox));
    }

    /// <summary>
    /// Flattens the materials of all the table's dishes, adds the knife and leaves out the ice.
    /// Dishes share ingredients, so duplicates are dropped and each item's tray and place are
    /// checked once.
    /// </summary>
    static IEnumerable<IngredientName> NeededOnTable => DishMaterials.TableUnlockMaterialDict.Values.SelectMany(items => items)
        .Append(IngredientName.cj_knife).Except([IngredientName.twl_ice]).Distinct();

    [Theory, InlineData(StageTable), InlineData("Table_11111")]
    public void A_table_has_every_path_layer_and_tag_and_a_home_for_all_that_dishes_need(string name)
    {
        var table = Open(name);
        string[] paths =
        [
            .. NeededOnTable.SelectMany(item => new[] { TablePaths.Tray(item), TablePaths.Item(item) }), TablePaths.MoneyPoints, TablePaths.Fryer, TablePaths.Board,
            TablePaths.Skillet, TablePaths.Stove, TablePaths.ColaMachine, TablePaths.Coins,
            TablePaths.FirstCoinReturn, TablePaths.SecondCoinReturn, TablePaths.FirstCoinHint, TablePaths.SecondCoinHint,
        ];

        Assert.All(paths, path => Assert.NotNull(table.Find(path)));
        Assert.True(table.Child(TablePaths.MoneyPoints).Children.Count >= 3);
        Assert.Equal(Tags.Board, table.Child(TablePaths.Board).Tag);
        Assert.Equal(Layers.Worktop, table.Child(TablePaths.Fryer).Layer);
        Assert.Contains(table.Child(TablePaths.Stove).Branch(), part => part.Tag == Tags.Oil);
        // A ray straight down over each cook slot must meet the board first, so that both slots
        // lie on it. The ray needs colliders in the scene, which Open has spawned by now.
        Assert.All([0, 1], slot => Assert.Same(table.Child(TablePaths.Board), Under(map.Child(MapPaths.CookSlot(slot)).Position)));
    }

    [Theory, InlineData(StageTable), InlineData("Table_11111")]
    public void Every_item_settles_on_its_tray_where_it_was_laid(string name)
    {
        // Two seconds in steps of a fiftieth, about a hundred steps, give a badly laid item time
        // to drop, slide or tip.
        const float Settling = 2, Frame = .02f;
        var table = Open(name);
        var items = NeededOnTable.Select(item => table.Child(TablePaths.Item(item))).ToList();
        // The list is made before time runs; a lazy query would read the positions after the items
        // had moved and compare them with themselves.
        var laid = items.Select(item => item.Position).ToList();

        for (float passed = 0; passed < Settling; passed += Frame) world.Step(Frame);

        Assert.All(items.Zip(laid), pair =>
        {
            var (item, at) = pair;
            // Triggers can reach past the solid shape, so only solid colliders tell where the item
            // really rests.
            float bottom = item.GetAllInChildren<Collider>().Where(solid => !solid.IsTrigger).Min(solid => solid.Bounds.Min.Y);
            // The two checks catch different errors: this one an item that fell or slid by a
            // centimetre or more, the next one an item that keeps still while hovering above its
            // tray or sunk into it.
            Assert.True(Vector3.Distance(at, item.Position) < .01f, $"{item.Name} moved from {at} to {item.Position}");
            Assert.Equal(Layout.WorktopHeight + Layout.TrayFloor, bottom, tolerance: .004f);
        });
    }

    /// <summary>
    /// The board where the weapons hang bears, in the colours of things to take, only what can be taken: its own face is all of
    /// its coral, with nothing coral hung in front of it that a player would click in vain.
    /// </summary>
    [Fact]
    public void Nothing_hangs_on_the_weapon_board_in_its_coral_but_the_board_itself()
    {
        const float BoardThickness = .06f;
        // Must stay the same shade as the board's face. If the board is recoloured, no vertex
        // matches and the test fails at the check for an empty list.
        var coral = Palette.Tomato.Lighter(.14f);
        var board = Assert.Single(map.Branch(), part => part.Name == "weapon board").Require<MeshView>().Mesh;

        // Vertices are picked by colour, with a small tolerance for rounding, and their X in the
        // mesh's own frame is the depth through the board.
        var across = board.Vertices.ToArray().Where(vertex => Vector4.Distance(vertex.Color.ToVector(), coral.ToVector()) < .02f)
            .Select(vertex => vertex.Position.X).ToList();

        Assert.NotEmpty(across);
        // Coral on the face alone spans less than the board's thickness; a coral thing hung in
        // front would add vertices further out and widen the span.
        Assert.True(across.Max() - across.Min() < BoardThickness, $"coral stands {across.Max() - across.Min():0.000} m deep on the board");
    }

    [Fact]
    public void Only_floor_and_walls_break_plates_and_only_the_counter_glides_dishes()
    {
        Open(StageTable);
        // Asserts as well that just one object on the map is on this layer, so a second one fails
        // here before its name is compared.
        var counter = Assert.Single(map.Branch(), part => part.Layer == Layers.Wall);

        Assert.Equal(MapPaths.CounterName, counter.Name);
        Assert.NotEqual(Tags.Wall, counter.Tag);
        Assert.All(map.Branch().Where(part => part.Tag == Tags.Wall), wall => Assert.Equal(Layers.BulletWall, wall.Layer));
        // Looks from the cook's eye to both sides, up, down and along +Z. All hits along a ray
        // count, so furniture standing before a wall does not hide it.
        Assert.All([Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ], direction =>
            Assert.Contains(Casts.RayAll(new Ray(Layout.Eye.Position, direction)), hit => hit.Object.Tag == Tags.Wall));
    }

    [Theory, InlineData(0), InlineData(1), InlineData(Layout.GuideSeat)]
    public void A_dish_put_on_a_spot_or_at_a_face_or_glided_to_the_timer_ends_in_that_seats_bar(int seat)
    {
        Open(StageTable);
        var spot = map.Child(MapPaths.ServingSpot(seat));
        var bar = map.Child(MapPaths.Bar(seat));
        // A dish is let go a little above the point aimed at, so the bar's volume has to hold the
        // point 10 cm higher, not just the point itself.
        var letGoAbove = new Vector3(0, .1f, 0);

        Assert.Equal(Tags.Bar, bar.Tag);
        Assert.True(bar.Require<Collider>().Bounds.Contains(map.Child(MapPaths.SeatTimer(seat)).Position + letGoAbove));
        // The player may aim at the spot or at the customer's face. In both cases the ray from the
        // eye has to cross the spot's collider within reach, and the dish goes where it crosses.
        Assert.All([spot.Position, Layout.Seat(seat) with { Y = Layout.SeatedHeadHeight }], target =>
        {
            // The layer is a number and the cast wants a mask, hence the shift.
            var hit = Assert.Single(Casts.RayAll(Towards(target), Layout.PutReach, 1 << Layers.Drop), hit => hit.Object == spot);
            Assert.True(bar.Require<Collider>().Bounds.Contains(hit.Point + letGoAbove));
        });
    }

    /// <summary>Seen from the cook's place, each order bubble stands beside its seated customer's head, clear of the face.</summary>
    [Theory, InlineData(0), InlineData(1)]
    public void An_order_bubble_stands_beside_the_seated_head(int seat)
    {
        var head = Layout.Seat(seat) with { Y = Layout.SeatedHeadHeight };
        // The side of the head on which the bubble hangs: +X if the bubble's X is greater than the
        // head's, -X if it is less.
        var outwards = Vector3.UnitX * MathF.Sign(Layout.OrderBubble(seat).X - head.X);
        // Compares the two edges that face each other: the head's edge towards the bubble, and the
        // bubble's edge towards the head.
        float headEdge = Across(head + outwards * (Layout.SeatedHeadWidth / 2));
        float bubbleEdge = Across(Layout.OrderBubble(seat) - outwards * (Layout.OrderBubbleSize.X / 2));

        // World +X may show to the left or the right, depending on how the cook faces, so the gap
        // is multiplied by the way outwards shows. With outwards to the left (-1), a head edge at
        // -.30 and a bubble edge at -.35 give -.05 times -1, a clear gap of .05.
        float outwardsOnScreen = MathF.Sign(Across(head + outwards) - Across(head));
        Assert.True((bubbleEdge - headEdge) * outwardsOnScreen > 0, $"the bubble's inner edge at {bubbleEdge} lies over the head, whose edge is at {headEdge}");
    }

    /// <summary>How far across the cook's view a point shows, as the tangent of its angle from the middle.</summary>
    static float Across(Vector3 point)
    {
        // Undoing the eye's turn puts the point in the eye's frame, where Z runs ahead. A point 2
        // m ahead and .5 m aside gives .25. It means something only for points in front of the
        // eye.
        var seen = Quaternion.FromAngles(Layout.Eye.Angles).Inverted * (point - Layout.Eye.Position);
        return seen.X / seen.Z;
    }

    /// <summary>The coin can's dish stands on the counter clear of both serving spots, so no dish is put into it.</summary>
    [Theory, InlineData(0), InlineData(1)]
    public void The_coin_dish_keeps_off_the_serving_spots(int seat)
    {
        var table = Open(StageTable);
        var spot = map.Child(MapPaths.ServingSpot(seat)).Require<Collider>().Bounds;

        Assert.All(table.Child("table/table_2/dish").GetAllInChildren<Collider>(), wall => Assert.False(wall.Bounds.Overlaps(spot)));
    }

    [Theory, InlineData(16f / 9, Layout.FieldOfView), InlineData(4f / 3, Layout.SquareScreenFieldOfView)]
    public void Every_target_is_in_the_starting_view_and_no_home_hides_it(float aspect, float fieldOfView)
    {
        // The screen runs from -1 to 1 each way, so this keeps a margin of 8% of the half screen
        // at every edge.
        const float Edge = .92f;
        // The space each item takes up at its home, standing on its foot; these boxes serve both
        // as targets and as what could block the view of another target.
        var rooms = Layout.Homes.Select(home => Standing(home.Position, home.Room))
            .Append(Standing(Layout.ColaMachine, Layout.ColaMachineRoom)).ToList();
        Vector3[] targets =
        [
            .. rooms.Select(room => room.Center),
            Layout.CookSlot(0), Layout.CookSlot(1), Layout.Stove, Layout.Fryer with { Y = Layout.FryerOilHeight }, Layout.CoinCan,
            .. Seats[..2].SelectMany(seat => new[]
            {
                Layout.ServingSpot(seat), Layout.OrderBubble(seat), Layout.Seat(seat) with { Y = Layout.SeatedHeadHeight },
            }),
        ];
        // Half the screen's height at a distance of one, the field of view being vertical: 60
        // degrees would give tan 30, about .577. The half width is this times the aspect.
        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

        Assert.All(targets, target =>
        {
            var seen = Quaternion.FromAngles(Layout.Eye.Angles).Inverted * (target - Layout.Eye.Position);
            Assert.InRange(seen.X / seen.Z / halfHeight / aspect, -Edge, Edge);
            Assert.InRange(seen.Y / seen.Z / halfHeight, -Edge, Edge);
            Assert.True(seen.Length() < Layout.PutReach);

            // Samples the line at 200 points from the eye to just short of the target. The room
            // whose centre is the target is left out below, since the line has to enter it.
            var sightLine = Enumerable.Range(0, 200).Select(step => Vector3.Lerp(Layout.Eye.Position, target, step / 200f));
            Assert.DoesNotContain(rooms, room => room.Center != target && sightLine.Any(room.Contains));
        });
    }

    /// <summary>The room and the stations leave out the faces that the cook never sees, which holds only where they stand.</summary>
    [Fact]
    public void What_stands_still_keeps_every_face_that_the_cook_sees_the_front_of()
    {
        Open(StageTable);
        // A mesh that differs from its whole one has had faces left out; untrimmed meshes have
        // nothing to compare.
        var trimmed = map.GetAllInChildren<MeshView>(includeInactive: true).Where(view => view.Mesh.Whole != view.Mesh).ToList();
        // A face is needed if either standing place looks at its front, so moving either eye can
        // call for faces that were left out.
        Vector3[] eyes = [Layout.Eye.Position, Layout.WeaponEye.Position];

        // Guards against a check that passes on nothing: with no trimmed mesh the assertions below
        // would have little to look at. Adding or removing trimmed pieces may move the count out
        // of this range.
        Assert.InRange(trimmed.Count, 30, 60);
        Assert.All(trimmed, view =>
        {
            // Both meshes go through the same pose, so a kept face has exactly the same corners
            // and can be found by equality, provided that trimming keeps the order of its corners.
            var shown = FacesOf(view.Mesh, view.Owner.Matrix).Select(face => face.Corners).ToHashSet();
            // The eye sees a face's front when it lies on the outer side of the face's plane.
            // Things standing in between are not considered, so a face hidden only by another
            // object must still be kept.
            var seen = FacesOf(view.Mesh.Whole, view.Owner.Matrix).Where(face => eyes.Any(eye => Vector3.Dot(face.Outside, eye - face.Corners.A) > 0));
            Assert.All(seen, face => Assert.Contains(face.Corners, shown));
        });
        // Trimming has to save more than a quarter of the triangles over all these meshes
        // together.
        Assert.True(trimmed.Sum(view => view.Mesh.TriangleCount) < trimmed.Sum(view => view.Mesh.Whole.TriangleCount) * .75f);
    }

    /// <summary>
    /// Stations, trays and props each keep their own piece of the worktop, at every size of skillet: a pan's handle in the
    /// fryer's corner, or a tray on the back of another, reads as one thing pushed into the other.
    /// </summary>
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void Nothing_on_the_worktop_or_the_weapon_board_stands_in_another(int skilletSlots)
    {
        var skillet = map.Child(MapPaths.Weapon(IngredientName.cj_skillet));
        // The size is set before Open, which takes the game's components off the map.
        skillet.GetInChildren<Trigger_Skillet>()!.TakeSlots(skilletSlots);
        var table = Open("Table_11111");
        var stations = new[] { TablePaths.Board, TablePaths.Fryer, TablePaths.ColaMachine, "table/table_2/dish" }
            .Concat(Layout.Homes.Select(home => TablePaths.Tray(home.Item)))
            .Select(path => (Name: path, Box: Shrunk(MeshBounds(table.Child(path))))).ToList();
        // Kept out of the stations' list because the skillet is tested against that list; the
        // stove is still compared with each station below.
        var stove = (Name: TablePaths.Stove, Box: Shrunk(MeshBounds(table.Child(TablePaths.Stove))));
        var kit = Shrunk(FirstAidKit());

        // Each station is paired only with those after it and the stove, so no pair is reported
        // twice: stations A, B and C give AB, AC, BC and one pair each with the stove. The skillet
        // and the weapons are tested by their mesh points, since a box around a slanted handle
        // would claim empty room.
        var clashes = stations
            .SelectMany((one, i) => stations.Skip(i + 1).Append(stove).Where(other => one.Box.Overlaps(other.Box))
                .Select(other => $"{one.Name} and {other.Name}"))
            .Concat(stations.Where(station => Corners(skillet).Any(station.Box.Contains))
                .Select(station => $"the skillet and {station.Name}"))
            .Concat(new[] { IngredientName.cj_gatlin, IngredientName.cj_baseball_bat }
                .Where(weapon => Corners(map.Child(MapPaths.Weapon(weapon))).Any(kit.Contains))
                .Select(weapon => $"{weapon} and the kit"));

        Assert.Empty(clashes);
    }

    /// <summary>
    /// Seen from the cook's place, the back row of trays shows clear above the row before it, and the skillet's handle clear
    /// of the fryer: a tray seen lying on the back of the one before it, or a handle over the fryer's corner, reads as one
    /// put into the other. The view's tangents are the same on every screen, wide or square.
    /// </summary>
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void From_the_cook_no_tray_shows_over_the_one_before_it_nor_the_skillet_over_the_fryer(int skilletSlots)
    {
        var skillet = map.Child(MapPaths.Weapon(IngredientName.cj_skillet));
        skillet.GetInChildren<Trigger_Skillet>()!.TakeSlots(skilletSlots);
        var table = Open(StageTable);
        (string Name, Bounds Seen) Picture(Home home) =>
            (home.Item.ToString(), Seen(Corners(table.Child(TablePaths.Tray(home.Item)))));
        // Rows are told apart by Z: the back row lies more than 10 cm below the middle row's Z,
        // and the middle row within 10 cm of it. Homes nearer to the cook are not compared.
        var back = Layout.Homes.Where(home => home.Position.Z < Layout.MiddleRow - .1f).Select(Picture).ToList();
        var middle = Layout.Homes.Where(home => MathF.Abs(home.Position.Z - Layout.MiddleRow) < .1f).Select(Picture).ToList();
        var fryer = Outline(Corners(table.Child(TablePaths.Fryer)).Select(SeenAt));

        // Trays are compared by the boxes of their pictures, the skillet point by point against
        // the fryer's true outline, because its handle passes close to the fryer's corner.
        var clashes = back
            .SelectMany(far => middle.Where(near => far.Seen.Overlaps(near.Seen)).Select(near => $"{far.Name} over {near.Name}"))
            .Concat(Corners(skillet).Select(SeenAt).Any(point => Inside(fryer, point)) ? ["the skillet over the fryer"] : []);

        Assert.Empty(clashes);
    }

    /// <summary>
    /// The outline of a picture, anticlockwise: the box around the fryer's picture, seen from above at a slant, would claim
    /// the room beside its corners.
    /// </summary>
    static List<Vector2> Outline(IEnumerable<Vector3> picture)
    {
        // The walk below needs the points sorted by X, then Y, and without duplicates, which would
        // make edges of no length.
        var points = picture.Select(point => new Vector2(point.X, point.Y)).Distinct()
            .OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Vector2>();
        // The pass from left to right lays the lower side of the outline and the pass back the
        // upper side, which together run anticlockwise.
        foreach (var pass in new[] { points, Enumerable.Reverse(points).ToList() })
        {
            // Where this pass began, so that it cannot take away corners laid by the pass before.
            int start = hull.Count;
            // Before a point is added, earlier corners that do not turn left towards it are
            // dropped. Points in a line turn by 0 and go too: of (0,0), (1,0) and (2,0) the middle
            // one is removed.
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            // The last point of each pass is the first of the other, so it is dropped here to
            // appear once.
            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>Whether a point shows inside an outline by more than the couple of pixels by which pictures may touch.</summary>
    static bool Inside(List<Vector2> outline, Vector3 point)
    {
        const float Touching = .003f;
        var at = new Vector2(point.X, point.Y);
        // In an anticlockwise outline the inside is to the left of every edge. Turn divided by the
        // edge's length is the distance from it: for the edge (0,0) to (2,0) and the point
        // (1,.001) that is .002 / 2 = .001, too little to count as inside. The remainder joins the
        // last corner to the first.
        return outline.Select((corner, i) => (corner, next: outline[(i + 1) % outline.Count]))
            .All(edge => Turn(edge.corner, edge.next, at) / Vector2.Distance(edge.corner, edge.next) > Touching);
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive when c lies to the left of the way from a to
    /// b, negative to the right, 0 in line. (0,0), (1,0), (1,1) gives 1.
    /// </summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>The picture's box, less the couple of pixels by which pictures that meet may touch.</summary>
    static Bounds Seen(IEnumerable<Vector3> corners)
    {
        const float Touching = .003f;
        var seen = corners.Select(SeenAt).ToList();
        // Grows from the first point, as a box started at zero would take in the middle of the
        // view.
        var box = seen.Aggregate(new Bounds(seen[0], seen[0]), (all, point) => all.Including(point));
        return new(box.Min + new Vector3(Touching, Touching, 0), box.Max - new Vector3(Touching, Touching, 0));
    }

    /// <summary>Where a point shows in the cook's view, as the tangents of its angles from the middle.</summary>
    static Vector3 SeenAt(Vector3 point)
    {
        var seen = Quaternion.FromAngles(Layout.Eye.Angles).Inverted * (point - Layout.Eye.Position);
        // Depth is dropped on purpose: two things overlap in the picture however far apart they
        // stand.
        return new(seen.X / seen.Z, seen.Y / seen.Z, 0);
    }

    /// <summary>The white tin on the weapon board, the only white that the board bears.</summary>
    Bounds FirstAidKit()
    {
        var board = Assert.Single(map.Branch(), part => part.Name == "weapon board");
        var white = board.Require<MeshView>().Mesh.Vertices.ToArray()
            .Where(vertex => Vector4.Distance(vertex.Color.ToVector(), Palette.White.ToVector()) < .02f)
            .Select(vertex => Vector3.Transform(vertex.Position, board.Matrix)).ToList();
        // Starts from the first white vertex, so the board must have at least one; the box is in
        // the world, to be compared with the weapons' points.
        return white.Aggregate(new Bounds(white[0], white[0]), (all, corner) => all.Including(corner));
    }

    /// <summary>Where things are meant to meet, they may touch by this much.</summary>
    static Bounds Shrunk(Bounds box)
    {
        // Taken off every side, so two boxes may run up to 8 mm into each other before they count
        // as clashing.
        const float Touching = .004f;
        return new(box.Min + new Vector3(Touching), box.Max - new Vector3(Touching));
    }

    static Bounds MeshBounds(SceneObject part)
    {
        var boxes = part.GetAllInChildren<MeshView>().Select(view => view.WorldBounds).ToList();
        // Needs at least one mesh under the part; growing from the first box keeps the world's
        // origin out of the result.
        return boxes.Skip(1).Aggregate(boxes[0], (all, box) => all.Including(box));
    }

    /// <summary>Every corner of the meshes, in the world: a turned thing's box would claim the room beside its slant.</summary>
    static IEnumerable<Vector3> Corners(SceneObject part) => part.GetAllInChildren<MeshView>()
        .SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, view.Owner.Matrix)));

    [Fact]
    public void The_door_reopens_when_its_closing_is_reversed()
    {
        Open(StageTable);
        var door = map.Child(MapPaths.Door);
        var animator = door.Require<Animator>();
        // How far the leaf has turned from its shut pose, in degrees.
        float Opening() => Quaternion.AngleBetween(door.Children[0].LocalRotation, Quaternion.Identity);

        Play(animator, isOpen: true, seconds: 2);
        // Stops part of the way through, while the closing clip is still playing, so that there is
        // something to reverse.
        Play(animator, isOpen: false, seconds: .4f);
        Assert.Equal(MapPaths.DoorCloseClip, animator.State.Clip?.Name);

        // A speed of -1 runs the closing clip backwards, so the door swings open again although
        // the open flag stays false.
        animator.SetFloat(MapPaths.DoorCloseSpeedParameter, -1);
        Play(animator, isOpen: false, seconds: 1);
        Assert.True(Opening() > 90);

        animator.SetFloat(MapPaths.DoorCloseSpeedParameter, 1);
        Play(animator, isOpen: false, seconds: 1);
        Assert.True(Opening() < 1);
    }

    [Fact]
    public void The_drawer_carries_its_guns_and_guards_them_while_shut()
    {
        var rifle = map.Child(MapPaths.Weapon(IngredientName.cj_rifle));
        var collider = rifle.GetInChildren<Collider>()!;
        Open(StageTable);
        var drawer = map.Child(MapPaths.Drawer).Require<Animator>();
        // Read after the map is spawned and before the drawer moves, as the resting place for both
        // comparisons.
        float home = rifle.Position.Z;

        Play(drawer, isOpen: true, seconds: 1);
        Assert.Equal(1, drawer.State.Progress);
        Assert.Equal(home + Layout.DrawerTravel, rifle.Position.Z, tolerance: 1e-3);
        // The collider is what lets the rifle be picked: it has to be on while the drawer is out
        // and off once it is shut.
        Assert.True(collider.IsEnabled);

        Play(drawer, isOpen: false, seconds: 1);
        Assert.Equal(home, rifle.Position.Z, tolerance: 1e-3);
        Assert.False(collider.IsEnabled);
    }

    /// <summary>Spawns the map with a table on it, stripped of the game's rules, which would want the rest of the game.</summary>
    SceneObject Open(string tableName)
    {
        var table = Assets.Require<Template>("Templates/Tables/" + tableName).Build();
        // The blank table gives way to the one put in next.
        map.Child(MapPaths.BlankTable).IsActive = false;
        map.Child(MapPaths.Furniture).With(table);
        // Comes after the table is attached, so that its components are stripped too, and before
        // the spawn, so that none of them runs. Components are told by their assembly; the
        // animators and colliders that the tests use stay.
        foreach (var component in map.GetAllInChildren<Component>(includeInactive: true))
            if (component.GetType().Assembly == typeof(Layers).Assembly) component.RemoveNow();
        Scene.Spawn(map);
        return table;
    }

    void Play(Animator animator, bool isOpen, float seconds)
    {
        const float Frame = .02f;
        // The flag stays set after the call, so calls that follow one another carry on from the
        // pose and clip that the last one left.
        animator.SetBool(MapPaths.IsOpenParameter, isOpen);
        for (float passed = 0; passed < seconds; passed += Frame) world.Step(Frame);
    }

    /// <summary>Each face where it stands in the world, with the way that its visible side faces.</summary>
    static IEnumerable<((Vector3 A, Vector3 B, Vector3 C) Corners, Vector3 Outside)> FacesOf(Mesh mesh, Matrix4x4 pose)
    {
        // A mirroring pose has a negative determinant and reverses the order of the corners, which
        // would turn the cross product inwards; the sign turns it back.
        float side = pose.GetDeterminant() < 0 ? -1 : 1;
        // Each three indices make a face. The outward vector is not scaled to length one, so only
        // its direction and the sign of a product with it are meaningful.
        return mesh.Indices.ToArray().Select(index => Vector3.Transform(mesh.Vertices[index].Position, pose)).Chunk(3)
            .Select(corners => ((corners[0], corners[1], corners[2]), side * Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])));
    }

    /// <summary>
    /// The foot is the middle of the base, so the box is raised by half its height: a foot at 1 m
    /// and a height of .4 m give a box from 1 to 1.4 m.
    /// </summary>
    static Bounds Standing(Vector3 foot, Vector3 size) => Bounds.Around(foot + new Vector3(0, size.Y / 2, 0), size);

    static Ray Towards(Vector3 target) => new(Layout.Eye.Position, target - Layout.Eye.Position);

    /// <summary>
    /// Starts 1 m above the point and reaches .2 m below it, meeting only what can be the floor of
    /// a cook slot. It gives null where there is nothing, which fails a comparison with the board.
    /// </summary>
    static SceneObject? Under(Vector3 point) =>
        Casts.Ray(new Ray(point + Vector3.UnitY, -Vector3.UnitY), out var hit, 1.2f, Layers.CookSlotFloorMask) ? hit.Object : null;
}
