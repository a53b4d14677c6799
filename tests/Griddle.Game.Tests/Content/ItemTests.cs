using Griddle.Content;
using Griddle.Content.Items;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Content;

/// <summary>Every item and prop is built, and has the children, colliders and looks that the kitchen looks up.</summary>
public sealed class ItemTests : IDisposable
{
    static readonly string[] Looks = [.. Enum.GetNames<FoodTexture>().Except([nameof(FoodTexture.none)])];

    static readonly string[] SeasoningModels =
    [
        "little_salt", "normal_salt", "huge_salt", "little_peppery", "normal_peppery", "huge_peppery", "little_salt_mix_peppery",
        "normal_salt_mix_peppery", "huge_salt_mix_peppery", "little_peppery_mix_salt", "normal_peppery_mix_salt",
        "huge_peppery_mix_salt", "little_shala", "normal_shala", "huge_shala", "max_shala",
    ];

    readonly World world = new(catalog: GameContent.Catalog);

    public void Dispose() => world.Dispose();

    static IEnumerable<(IngredientName Name, PoolEnum Pool)> Items => ItemShelf.All.Select(item => (item.Name, item.Pool));

    static SceneObject Build(IngredientName name, PoolEnum pool = PoolEnum.Ingredient) =>
        Assets.Require<Template>(ResPath.GetPoolTemplatePath(pool, name.ToString())).Build();

    [Fact]
    public void Every_item_is_a_named_solid_body_tagged_as_the_table_types_it()
    {
        Assert.All(Items, item =>
        {
            var built = Build(item.Name, item.Pool);
            Assert.Equal(item.Name.ToString(), built.Name);
            Assert.NotNull(built.Get<Body>());
            Assert.Contains(built.Components.ToArray().OfType<Collider>(), collider => !collider.IsTrigger);
            Assert.NotEmpty(built.GetAllInChildren<MeshView>());
            if (IngredientsReader.Lookup((int)item.Name) is { } row && row.Type != "missile")
                Assert.Equal(row.Type, built.Tag);
        });
    }

    /// <summary>
    /// An item that the kitchen takes from a pool has one entry on the shelf, and a thrown stone or burger flies by its name;
    /// the cola machine and the fryer are built where they stand, and the rest are never made.
    /// </summary>
    [Fact]
    public void Every_item_but_the_fixed_and_unused_ones_has_one_entry_on_the_shelf_or_flies_by_its_name()
    {
        IngredientName[] notMadeByName =
        [
            IngredientName.none, IngredientName.jcsc_coke_machine, IngredientName.cj_frying_pan, IngredientName.cj_colander,
            IngredientName.cj_salt, IngredientName.cj_flamethrower, IngredientName.robberbullet,
        ];
        Assert.Equal(ItemShelf.All.Count, ItemShelf.All.DistinctBy(item => item.Name).Count());
        var made = ItemShelf.All.Select(item => item.Name.ToString()).Concat(ItemShelf.Thrown.Keys);
        Assert.Equal(notMadeByName, Enum.GetValues<IngredientName>().Where(name => !made.Contains(name.ToString())));
    }

    /// <summary>
    /// An order's list finds a row for every ingredient a recipe counts, and a burger's picture a layer for every item on the
    /// shelf that has one: a sauce's layer apart from its bottle's picture, under the name the stack of an order looks up.
    /// </summary>
    [Fact]
    public void Every_listed_ingredient_and_every_burger_layer_has_its_picture_where_the_order_looks_for_it()
    {
        Assert.All(Enum.GetNames<IngredientMenuEnum>(), name => Assert.True(
            Assets.Load<Sprite>(UICustomer.ListIconFolder + name) != null || Assets.Load<Sprite>(AIManager.FoodTextureFolder + name) != null,
            name + " has no row in an order's list"));
        var layered = ItemShelf.All.Where(item => item.Layer != null).ToList();
        Assert.All(layered, item => Assert.NotNull(Assets.Load<Sprite>(AIManager.FoodTextureFolder + item.Name + item.Layer!.Suffix)));
        Assert.All(layered, item => Assert.True(item.Picture == null || item.Layer!.Suffix != "", item.Name + "'s layer hides its picture"));
    }

    /// <summary>The stores show an icon of every kitchenware and ingredient they sell, and the fries box's holds fries.</summary>
    [Fact]
    public void Every_item_the_stores_sell_has_its_icon_and_the_fries_box_holds_fries()
    {
        var sold = KitchenwareLevelReader.GetAllValue().Select(row => row.ingredientDetail)
            .Concat(IngredientsLevelDataReader.GetAllValue().Select(row => row.FoodID.ToString()));
        Assert.All(sold, name => Assert.NotNull(Assets.Load<Template>(UIMenuLevel_SubObj.ResPath + name)));

        var box = Assets.Require<Template>(UIMenuLevel_SubObj.ResPath + IngredientName.cj_potato_box).Build();
        Assert.NotNull(box.Find(ItemPaths.Trigger + "/" + IngredientName.jcsc_raw_potato_boxed));
    }

    [Theory]
    [InlineData(IngredientName.jcsc_meat, "model")]
    [InlineData(IngredientName.jcsc_chicken, "model")]
    [InlineData(IngredientName.jcsc_raw_potato, ItemPaths.PotatoLook)]
    [InlineData(IngredientName.jcsc_raw_potato_boxed, ItemPaths.BoxedFries)]
    [InlineData(IngredientName.jcsc_steak, "steak/steak1_s/looks")]
    [InlineData(IngredientName.jcsc_steak, "steak/steak4_s/looks")]
    public void Food_that_cooks_starts_raw_and_has_a_cooked_and_a_charred_look(IngredientName food, string looks)
    {
        var group = Build(food).Child(looks);
        Assert.Equal(Looks.Order(), group.Children.Select(look => look.Name).Order());
        Assert.Equal(nameof(FoodTexture.food_raw), Assert.Single(group.Children, look => look.IsActive).Name);
    }

    [Theory]
    [InlineData(IngredientName.jcsc_downbread)]
    [InlineData(IngredientName.jcsc_meat)]
    [InlineData(IngredientName.jcsc_lettuce)]
    [InlineData(IngredientName.twl_cheese_flakes)]
    [InlineData(IngredientName.jcsc_chicken)]
    [InlineData(IngredientName.jcsc_raw_potato)]
    [InlineData(IngredientName.jcsc_raw_potato_boxed)]
    [InlineData(IngredientName.jcsc_mixed_vegetables)]
    [InlineData(IngredientName.jcsc_steak)]
    public void A_seasonable_food_keeps_every_seasoning_model_hidden_until_one_is_shown(IngredientName food)
    {
        var built = Build(food);
        var stock = built.Child(ItemPaths.SeasoningStock);
        Assert.False(stock.IsActive);
        Assert.Empty(built.Child(ItemPaths.SeasoningShown).Children);
        Assert.All(SeasoningModels, model => Assert.NotNull(stock.Find(model)));
    }

    [Fact]
    public void A_steak_has_four_pieces_three_cut_lines_and_seasoning_for_each_piece()
    {
        var steak = Build(IngredientName.jcsc_steak);
        for (int piece = 1; piece <= ItemPaths.SteakPieceCount; piece++)
            Assert.NotNull(steak.Child(ItemPaths.SteakPiece(piece)).Get<BoxCollider>());
        for (int cut = 0; cut < ItemPaths.SteakPieceCount - 1; cut++)
        {
            var line = steak.Child(ItemPaths.SteakCut(cut));
            Assert.Equal(Tags.SteakCut, line.Tag);
            Assert.True(line.Require<BoxCollider>().IsTrigger);
        }

        var eachPiece = steak.Child($"{ItemPaths.SeasoningStock}/normal_salt").GetAllInChildren<MeshView>(includeInactive: true);
        Assert.Equal(["1", "2", "3", "4"], eachPiece.Select(view => view.Owner.Name[^1..]).Order());
    }

    [Theory]
    [InlineData(IngredientName.cj_skillet, new[] { ItemPaths.Trigger, ItemPaths.Snap })]
    [InlineData(IngredientName.cj_baseball_bat, new[] { ItemPaths.BatAttackPoint, ItemPaths.Snap })]
    [InlineData(IngredientName.cj_gun, new[] { ItemPaths.Muzzle, ItemPaths.BulletPoint, ItemPaths.GunRightHand, ItemPaths.GunLeftHand })]
    [InlineData(IngredientName.cj_rifle, new[] { ItemPaths.Muzzle, ItemPaths.BulletPoint, ItemPaths.RewardBadge })]
    [InlineData(IngredientName.cj_gatlin, new[] { ItemPaths.Muzzle, ItemPaths.BulletPoint, ItemPaths.RewardBadge })]
    [InlineData(IngredientName.fire_extinguisher, new[] { ItemPaths.ExtinguisherMouth, ItemPaths.RewardBadge })]
    [InlineData(IngredientName.cj_knife, new[] { ItemPaths.KnifeBlade, ItemPaths.Snap })]
    [InlineData(IngredientName.cj_plate, new[] { ItemPaths.Trigger })]
    [InlineData(IngredientName.cj_salad_bowl, new[] { ItemPaths.Trigger })]
    [InlineData(IngredientName.cj_potato_box, new[] { ItemPaths.Trigger })]
    [InlineData(IngredientName.cj_coke_cup, new[] { ItemPaths.Trigger, ItemPaths.Cola, ItemPaths.ColaIce })]
    [InlineData(IngredientName.cj_Ice_shovel, new[] { ItemPaths.Trigger })]
    public void Tools_and_vessels_have_their_points(IngredientName tool, string[] paths)
    {
        var built = Build(tool, PoolEnum.Tool);
        Assert.All(paths, path => Assert.NotNull(built.Find(path)));
        if (built.Find(ItemPaths.RewardBadge) is { } badge) Assert.False(badge.IsActive);
        if (built.Find(ItemPaths.Trigger) is { } trigger) Assert.True(trigger.Require<Collider>().IsTrigger);
    }

    /// <summary>
    /// At every size the skillet's handle leaves its bowl at the rim, and the hand closes on the same point of the handle: the
    /// wider pans' bowls stretch along the handle too, and a handle left where it stood on the plain pan starts inside the bowl.
    /// </summary>
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void A_skillets_handle_leaves_its_bowl_at_the_rim_at_every_size(int slots)
    {
        // The rim's lip stands out past the wall where the handle's rod meets it by about a centimetre, more on a wider pan.
        const float LipMetres = .015f;
        var skillet = Build(IngredientName.cj_skillet, PoolEnum.Tool);
        var plain = HandleRootAndGrip(skillet);

        skillet.GetInChildren<Trigger_Skillet>()!.TakeSlots(slots);
        var (root, grip) = HandleRootAndGrip(skillet);
        float rim = InPan(skillet, skillet.Child(ItemPaths.SkilletBowl).GetAllInChildren<MeshView>()).Max(point => -point.Z);

        Assert.True(Math.Abs(rim + root.Z) < LipMetres, $"the handle starts {-root.Z} m from the middle of a bowl whose rim reaches {rim} m");
        Assert.True(Vector3.Distance(grip - root, plain.Grip - plain.Root) < .002f,
            $"the hand holds the handle {grip - root} from its root, not {plain.Grip - plain.Root}");
    }

    /// <summary>Where the handle leaves the bowl, and the point of it that the hand closes on, in the pan's frame.</summary>
    static (Vector3 Root, Vector3 Grip) HandleRootAndGrip(SceneObject skillet)
    {
        Matrix4x4.Invert(skillet.Matrix, out var toPan);
        return (Vector3.Transform(skillet.Child(ItemPaths.SkilletHandle).Position, toPan), -skillet.Child(ItemPaths.Snap).LocalPosition);
    }

    static IEnumerable<Vector3> InPan(SceneObject pan, IEnumerable<MeshView> views)
    {
        Matrix4x4.Invert(pan.Matrix, out var toPan);
        return views.SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, view.Owner.Matrix * toPan)));
    }

    [Theory]
    [InlineData(IngredientName.twl_salt)]
    [InlineData(IngredientName.twl_paprika)]
    [InlineData(IngredientName.twl_salad_dressing)]
    [InlineData(IngredientName.twl_tomato_dressing)]
    public void Seasonings_pour_from_above_their_top(IngredientName seasoning)
    {
        var bottle = Build(seasoning);
        var top = bottle.GetAllInChildren<MeshView>().Max(view => view.WorldBounds.Max.Y);
        Assert.True(bottle.Child(ItemPaths.EffectPoint).Position.Y >= top);
    }

    [Fact]
    public void The_cup_fills_on_its_trigger_and_floats_ice_for_every_degree()
    {
        var cup = Build(IngredientName.cj_coke_cup, PoolEnum.Tool);
        Assert.False(cup.Child(ItemPaths.Cola).IsActive);
        Assert.True(cup.Require<Animator>().Graph.HasTrigger(ItemPaths.ColaFillTrigger));
        for (int degree = 1; degree <= 10; degree++)
        {
            Assert.NotNull(cup.Find($"{ItemPaths.SeasoningStock}/twl_ice{degree}"));
            Assert.False(cup.Child(ItemPaths.FloatingIce(degree)).IsActive);
        }

        var spawned = Scene.Spawn(cup);
        spawned.Require<Animator>().IsEnabled = true;
        spawned.Require<Animator>().SetTrigger(ItemPaths.ColaFillTrigger);
        for (int frame = 0; frame < 200; frame++) world.Step(1 / 60f);
        Assert.True(spawned.Child(ItemPaths.Cola).IsActive);
    }

    [Fact]
    public void The_pistol_has_a_hand_of_every_skin_on_each_side_and_shows_neither()
    {
        var pistol = Build(IngredientName.cj_gun, PoolEnum.Tool);
        foreach (string side in new[] { ItemPaths.GunRightHand, ItemPaths.GunLeftHand })
        {
            var hands = pistol.Child(side);
            Assert.False(hands.IsActive);
            Assert.All(HandPaths.Skins.Values, skin => Assert.NotNull(hands.Find(skin)));
        }
    }

    /// <summary>
    /// The stone an angry customer holds up was a smooth ball of its own, and over a head it read as a grey lump: it is the
    /// flecked pebble of the kitchen, the same colours and a size up.
    /// </summary>
    [Fact]
    public void The_stone_a_customer_holds_up_is_the_flecked_pebble()
    {
        static Color[] Colours(SceneObject thing) => [.. thing.GetAllInChildren<MeshView>()
            .SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex => vertex.Color)).Distinct()
            .OrderBy(colour => (colour.R, colour.G, colour.B))];
        var held = Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, AICustomer.Stone)).Build();
        var pebble = Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, nameof(IngredientName.tzw_stone))).Build();

        Assert.True(Colours(pebble).Length >= 3, "the pebble is not flecked");
        Assert.Equal(Colours(pebble), Colours(held));
    }

    [Fact]
    public void What_flies_is_built_and_the_broken_plate_falls_in_pieces_of_its_own()
    {
        Assert.All(ItemShelf.Thrown.Keys, name =>
            Assert.NotEmpty(Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, name)).Build()
                .GetAllInChildren<MeshView>()));

        var shards = Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, "cj_plate_broke_rigidbody")).Build();
        Assert.True(shards.Children.Count > 2);
        Assert.All(shards.Children, shard => Assert.NotNull(shard.Get<Body>()));
    }
}
