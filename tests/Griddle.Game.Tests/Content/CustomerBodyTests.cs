/*
 * Builds the body of each customer kind that visits the restaurant and checks it against the
 * names, tags, clips and events that the customer code relies on. Body builds a template without
 * placing it, which is enough for checks of structure; tests of movement go through Playing, which
 * spawns the body, hangs an Ear beside its animator and steps the world once. Run then polls the
 * state's tag before each step, so a test sets a trigger, runs some seconds, and compares the
 * tags, the events heard and the state left at the end. The remaining tests load what customers
 * hold, wear, throw and leave behind.
 */
using Griddle.Content;
using Griddle.Content.Characters;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Customers.AnimationClipName;

namespace Griddle.Game.Tests.Content;

/// <summary>
/// Every customer's body has what the customer code looks for, and its animator never leaves that code waiting: each act
/// shows under its tag for at least a poll, ends by itself, and fires its events once.
/// </summary>
public sealed class CustomerBodyTests : IDisposable
{
    /// <summary>
    /// Frame is both the world's step and the poll interval. An act still running after
    /// LongestActSeconds fails, as the tests expect idle or a walk by then.
    /// </summary>
    const float Frame = 1 / 60f, LongestActSeconds = 4;

    /// <summary>The body of every look of every kind that comes to the restaurant, as the customer code names them.</summary>
    static IEnumerable<string> Kinds =>
        CustomerBodies.BodyTemplatesOf(Enum.GetValues<CustomerType>().Except(NeverCustomers).Select(kind => $"1{(int)kind:00}01"));

    /// <summary>The clip that holds each act's slot, which a kind's own variant replaces.</summary>
    static readonly string[] SlotClips =
    [
        "QKF_walk2", "ani_jump", "ani_idle1", "ani_idle2", "turn", "ani_eat", "ani_angry", "ani_silent", "ani_satisfied",
        "ani_exultant", "QKF_vomiting", "ani_drink", "QKF_bright1", "QKF_ashamed1", "ani_steal", "ani_run1", "ani_paymoney1",
        "ani_attack", "ani_die", "pig_hurt_backL", "pig_hurt_backR", "pig_hurt_dieSwing", "pig_hurt_fall", "pig_hurt_fallIdle",
        "pig_hurt_getUp", "pig_hurt_fire", "pig_stealL", "pig_stealR", "pig_snickerL", "pig_snickerR", "pig_kneel", "pig_panic",
        "pig_shoot", "pig_runScare", "pig_diarrhea", "pig_refuse", "pig_eatBig", "pig_fire", "pig_thank", "pig_fightWin",
    ];

    /// <summary>The three bites of a plain meal, or sips of a drink, and then its end, as they are heard.</summary>
    static readonly string[] MealEvents =
        [BodyAnimation.Events.Bite, BodyAnimation.Events.Bite, BodyAnimation.Events.Bite, BodyAnimation.Events.EatFoodOver];

    /// <summary>Acts that play once and come back, with the events each must fire exactly once, in order.</summary>
    public static TheoryData<AnimationClipName, string[]> OneShots => new()
    {
        { ani_eat, MealEvents }, { ani_drink, MealEvents },
        { ani_attack, [BodyAnimation.Events.Release] },
        { ani_stealR, [BodyAnimation.Events.StealOver] }, { ani_stealL, [BodyAnimation.Events.StealOver] },
        { ani_angry, [] }, { ani_silent, [] }, { ani_satisfied, [] }, { ani_exultant, [] }, { ani_vomiting, [] }, { ani_bright, [] },
        { ani_ashamed, [] }, { ani_paymoney, [] }, { ani_idleother, [] }, { ani_turn, [] }, { ani_behitL, [] }, { ani_behitR, [] },
        { ani_fireHurt, [] }, { ani_steal, [] }, { ani_snickerL, [] }, { ani_snickerR, [] }, { ani_kneel, [] }, { ani_panic, [] },
        { ani_shoot, [] }, { ani_runscare, [] }, { ani_fallUp, [] }, { ani_idlemodel, [] }, { ani_jump, [] },
    };

    /// <summary>
    /// The test runner makes a new instance for each test and each theory row, so bodies spawned in
    /// one never share a world with another's.
    /// </summary>
    readonly World world = new(new Host { RethrowExceptions = true }, GameContent.Catalog);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_body_has_the_parts_points_and_volumes_that_the_customer_code_looks_up()
    {
        // Both hands hold a node of the same name, so each hand's path is put in front of it.
        string[] paths =
        [
            BodyPaths.ModelRoot, BodyPaths.Model, BodyPaths.Head, BodyPaths.Chest, BodyPaths.StealPoint,
            BodyPaths.HandL + "/" + BodyPaths.HandFood, BodyPaths.HandR + "/" + BodyPaths.HandFood,
            BodyPaths.EffectPoint, BodyPaths.SatisfiedPoint, BodyPaths.SilentPoint, BodyPaths.RainbowPoint,
            BodyPaths.LookAtTarget, BodyPaths.RightHandTarget, BodyPaths.LeftHandTarget, BodyPaths.HeadTarget,
            BodyPaths.RightHandBendTarget, BodyPaths.GrabJoint, BodyPaths.RightHandGrabPoint, BodyPaths.ArmL, BodyPaths.ArmR,
        ];
        // Kinds writes each type as a look id, 1 then two digits then 01, so a type numbered 3
        // gives 10301, and BodyTemplatesOf turns the ids into template names.
        foreach (string kind in Kinds)
        {
            var body = Body(kind);
            Assert.Equal(kind, body.Name);
            // Assert.True carries a message, so a failure names both the kind and the path that is
            // absent.
            Assert.All(paths, path => Assert.True(body.Find(path) != null, $"{kind} has no {path}"));
            Assert.NotNull(body.Get<PathAgent>());
            Assert.NotNull(body.Child(BodyPaths.ModelRoot).Get<Animator>());
            Assert.NotNull(body.Child(BodyPaths.IKTarget).Get<Animator>());
            // The count is exact: a knife point too many fails as surely as one too few.
            Assert.Equal(BodyPaths.KnifePointCount, body.Branch().Count(part => part.Name.StartsWith(BodyPaths.KnifePointPrefix)));

            var volumes = new[] { BodyPaths.HeadHitVolume, BodyPaths.BodyHitVolume }.Select(body.Child).ToList();
            Assert.All(volumes, volume => Assert.Equal((Tags.CustomerTarget, Layers.AICustomer), (volume.Tag, volume.Layer)));
            // Both blow volumes carry the same tag and layer, so the word Left in the name is what
            // tells them apart. The array's order matters to the two name checks below.
            var sides = new[] { BodyPaths.LeftBlowVolume, BodyPaths.RightBlowVolume }.Select(body.Child).ToList();
            Assert.All(sides, side => Assert.Equal((Tags.AttackDirection, Layers.AICustomer), (side.Tag, side.Layer)));
            Assert.Contains("Left", sides[0].Name);
            Assert.DoesNotContain("Left", sides[1].Name);
        }

        // The muzzle and the bullet point are asked of the robber alone.
        var robber = Body("Robber");
        Assert.NotNull(robber.Find(BodyPaths.Muzzle));
        Assert.NotNull(robber.Find(BodyPaths.BulletPoint));
    }

    /// <summary>The pet cat and the talking bin live in the restaurant, but never sit down as customers.</summary>
    static readonly CustomerType[] NeverCustomers = [CustomerType.Null, CustomerType.Cat, CustomerType.Trashcan];

    [Fact]
    public void Every_kind_of_customer_has_a_face_to_pull_and_a_kind_that_wears_pictures_has_one_of_every_expression()
    {
        // Every face has the features of the first kind's: its moods are laid over those.
        var features = Body("Cattle").Child(BodyPaths.Head + "/face").Children.Select(feature => feature.Name).ToList();
        var expressions = Enum.GetValues<ExpressionType>().Where(expression => expression != ExpressionType.None).ToList();
        // Faults are gathered rather than asserted one by one, so a single run lists what is
        // absent for every kind.
        var missing = new List<string>();
        foreach (var kind in Enum.GetValues<CustomerType>().Except(NeverCustomers))
        {
            // A person's template is named after the first look, as QKFemale1 or QKMale1; another
            // kind's template bears the bare name of its type, such as Cattle.
            bool isPerson = kind is CustomerType.Female or CustomerType.Male;
            if (Assets.Load<Template>(BodyPaths.Folder + (isPerson ? $"QK{kind}1" : $"{kind}")) is not { } template)
            {
                missing.Add($"{kind} has no body");
                continue;
            }

            var body = template.Build();
            var face = body.Find(BodyPaths.Head + "/face");
            // With no face at all, face?.Find gives null for each feature, so the whole set is
            // reported instead of the test throwing.
            missing.AddRange(features.Where(feature => face?.Find(feature) == null).Select(feature => $"{kind} has no {feature}"));
            // People and new models need only the features; the pictures and the patch below are
            // asked of the remaining kinds.
            if (isPerson || AIManager.IsNewModel(kind))
                continue;

            missing.AddRange(expressions.Where(expression => Assets.Load<Texture>(AIManager.ExpressionPicturePath(kind, expression)) == null)
                .Select(expression => $"{kind} has no {expression} face picture"));
            // A patch whose corners all share one UV would show a single point of the picture, so
            // at least two different UVs are needed. An absent patch becomes an empty array,
            // counts 0 and is reported the same way.
            var patch = body.Find(BodyPaths.FacePicture)?.Get<MeshView>()?.Mesh.Vertices.ToArray() ?? [];
            if (patch.Select(vertex => vertex.Uv).Distinct().Count() < 2)
                missing.Add($"{kind} has no face patch that shows its pictures");
        }

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_kind_of_customer_publishes_where_it_holds_things_where_its_effects_sit_how_it_sits_and_a_loot_that_loads()
    {
        var missing = new List<string>();
        foreach (var kind in Enum.GetValues<CustomerType>().Except(NeverCustomers))
        {
            // Without a fit there is nothing further to ask, so the kind is reported once and
            // skipped.
            if (BodyFit.Of(kind) is not { } fit)
            {
                missing.Add($"{kind} publishes no fit");
                continue;
            }

            (string Point, bool Published)[] points =
            [
                ("food", fit.Food.HasValue), ("cola", fit.Cola.HasValue || kind == CustomerType.Robber),
                ("head effect", fit.HeadEffect.HasValue), ("sitting height", fit.SitHeight.HasValue),
                ("chair height", fit.ChairHeight.HasValue), ("loot", fit.Loot != null),
            ];
            missing.AddRange(points.Where(point => !point.Published).Select(point => $"{kind} has no {point.Point}"));
            // Coins are built from the thrown objects' pool and any other loot from the
            // ingredients' pool, so the path must be made with the matching one.
            var pool = fit.Loot == BodyFit.Coins ? PoolEnum.ThrowObjs : PoolEnum.Ingredient;
            // A null loot has already been reported among the points, so only a named one is
            // loaded.
            if (fit.Loot != null && Assets.Load<Template>(ResPath.GetPoolTemplatePath(pool, fit.Loot)) == null)
                missing.Add($"{kind} leaves {fit.Loot}, which nothing builds");
        }

        Assert.Empty(missing);
    }

    [Fact]
    public void An_old_models_face_pictures_differ_by_mood_and_leave_the_face_as_built_at_rest()
    {
        foreach (var kind in FacePictures.Kinds)
        {
            Texture Picture(ExpressionType expression) => Assets.Require<Texture>(AIManager.ExpressionPicturePath(kind, expression));
            // The resting picture must be 255 in every channel, so that it adds no mark of its own
            // to the face.
            Assert.All(Picture(ExpressionType.basic).Pixels!, channel => Assert.Equal(255, channel));
            ExpressionType[] moods = [ExpressionType.angry, ExpressionType.silent, ExpressionType.satisfied, ExpressionType.vomiting,
                ExpressionType.dead];
            // Arrays compare by reference, so the pixels are turned into hex text for Distinct to
            // compare their content. Five moods must leave five texts; two equal pictures would
            // leave four.
            Assert.Equal(moods.Length, moods.Select(mood => Convert.ToHexString(Picture(mood).Pixels!)).Distinct().Count());
        }
    }

    [Fact]
    public void A_person_wears_exactly_one_option_of_each_slot_after_dressing()
    {
        foreach (string kind in Kinds.Where(kind => kind.StartsWith("QK")))
        {
            var model = Scene.Spawn(Body(kind)).Child(BodyPaths.Model);
            var outfit = model.Require<OutfitRandomiser>();
            Assert.True(outfit.Slots.Count >= 3, kind);
            // Dressing is repeated on the same model, so an option left on from the visit before
            // shows up as a second one worn.
            for (int visit = 0; visit < 5; visit++)
            {
                outfit.Randomise();
                Assert.All(outfit.Slots, options =>
                {
                    // An option with no parts means wearing nothing in that slot. It is left out
                    // here, as it has nothing to show, and is allowed for in the range below.
                    var dressed = options.Where(parts => parts.Length > 0)
                        .Select(parts => (All: parts.Length, Shown: parts.Count(part => model.Child(part).IsActive))).ToList();
                    // An option goes on whole or not at all: one of two parts may show 0 or 2, and
                    // 1 fails.
                    Assert.All(dressed, option => Assert.Contains(option.Shown, new[] { 0, option.All }));
                    int worn = dressed.Count(option => option.Shown > 0);
                    // If a slot has an empty option, dressed is shorter than options and 0 or 1
                    // may be worn. With three options of which one is empty, 2 < 3 gives the range
                    // 0 to 1; with none empty, exactly 1 is required.
                    Assert.InRange(worn, dressed.Count < options.Length ? 0 : 1, 1);
                });
            }
        }
    }

    [Fact]
    public void The_graphs_have_every_trigger_slot_state_and_layer_and_the_robbers_threats()
    {
        // The one-shot acts are joined by those that the one-shot test leaves out, such as dying,
        // falling and lying, so that their triggers are checked too.
        var acts = OneShots.Select(row => (AnimationClipName)row[0]).Concat(
            [ani_die, ani_fall, ani_fallIng, ani_fallSwing, ani_fall_before_hit_l, ani_fall_before_hit_r, ani_eatbig, ani_fire,
                ani_thank, ani_fightwin, ani_refuse, ani_diarrhea]);
        string[] threats = [BodyAnimation.RobberThreat, BodyAnimation.RobberGrenadeThreat, BodyAnimation.RobberShootUpA,
            BodyAnimation.RobberShootUpB, BodyAnimation.RobberWaveGun, nameof(ani_shoot)];
        foreach (string kind in Kinds)
        {
            var animator = BodyAnimator(Scene.Spawn(Body(kind)));
            Assert.All(acts, act => Assert.True(animator.Graph.HasTrigger(act.ToString()), $"{kind} lacks {act}"));
            Assert.All(SlotClips, slot => Assert.True(animator.Graph.FindClip(slot) != null, $"{kind} lacks {slot}"));
            Assert.Equal(17, animator.LayerCount);
            // The robber must have all six threats. For another kind the comparison holds as soon
            // as one of them is absent.
            Assert.Equal(kind == "Robber", threats.All(animator.Graph.HasTrigger));

            animator.Play(nameof(ani_walk));
            // The state is read only after a step, which gives the animator the chance to act on
            // Play.
            world.Step(Frame);
            Assert.Equal(nameof(ani_walk), animator.State.Name);
        }
    }

    [Theory, MemberData(nameof(OneShots))]
    public void An_act_shows_under_its_tag_fires_its_events_once_and_comes_back_by_itself(AnimationClipName act, string[] events)
    {
        foreach (string kind in new[] { "Pig", "QKMale2", "Robber" })
        {
            var (animator, heard) = Playing(kind);
            animator.SetTrigger(act.ToString());
            // Four seconds at 60 polls a second give about 240 tags, so an act that shows for even
            // one poll is found.
            var tags = Run(animator, LongestActSeconds);

            Assert.Contains(act.ToString(), tags);
            Assert.Equal(BodyAnimation.IdleState, animator.State.Name);
            // Both sides are sorted, so this compares which events came and how many times, not
            // their order. The order of a meal's events is compared in the walking test.
            Assert.Equal(events.Order(), heard.Order());
        }
    }

    [Fact]
    public void An_act_pulls_its_face_a_face_layer_holds_one_and_the_resting_face_comes_back()
    {
        var (animator, _) = Playing("Pig");
        // BodyPaths.Head starts at the body's root, but the animator's owner is already the model
        // node, so the part of the path up to the model is cut off.
        var face = animator.Owner.Child(BodyPaths.Head.Replace(BodyPaths.Model + "/", "") + "/face");
        bool Shows(string feature) => face.Child(feature).IsActive;

        animator.SetTrigger(nameof(ani_angry));
        Run(animator, .3f);
        // At .3 seconds the act is still on: the smile is hidden and the vein shows. After the
        // longest act both must be back as they were.
        Assert.Equal((false, true), (Shows("mouthSmile"), Shows("vein")));

        Run(animator, LongestActSeconds);
        Assert.Equal((true, false), (Shows("mouthSmile"), Shows("vein")));

        animator.SetLayerWeight(CustomerGraph.FaceLayers[ani_satisfied], 1);
        // Running for one Frame makes exactly one step, so the layer's face must show on the very
        // next frame.
        Run(animator, Frame);
        Assert.Equal((false, true), (Shows("eyes"), Shows("eyesHappy")));
    }

    [Fact]
    public void A_hen_talks_with_her_beak_opening_and_shutting_and_a_kind_without_a_jaw_just_changes_mouths()
    {
        var (hen, _) = Playing("Chicken");
        var beak = hen.Owner.FindDeep("jaw")!;
        hen.SetLayerWeight(CustomerGraph.FaceLayers[ani_talkidle], 1);
        var drops = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            // One step at a time lets the beak be measured on each of the 60 frames, one second of
            // talk.
            Run(hen, Frame);
            drops.Add(Quaternion.AngleBetween(beak.LocalRotation, Quaternion.Identity));
        }

        // The angle is taken from the identity rotation, which counts as shut. The widest opening
        // must lie between 20 and 40, and at some frame the beak must come back to within 2.
        Assert.InRange(drops.Max(), 20, 40);
        Assert.InRange(drops.Min(), 0, 2);
        Assert.Null(Scene.Spawn(Body("Pig")).FindDeep("jaw"));
    }

    [Fact]
    public void Walking_never_cuts_an_act_and_the_act_ends_in_a_walk()
    {
        var (animator, heard) = Playing("Sheep");
        animator.SetTrigger(nameof(ani_eat));
        Run(animator, .5f);
        // Walking is asked for half a second into the meal, while the act is still playing.
        animator.SetInt(BodyAnimation.WalkState, 1);

        var tags = Run(animator, LongestActSeconds);

        Assert.Equal(nameof(ani_eat), tags[0]);
        // Distinct keeps the order of first sight, so this means eating, then walking, with no
        // idle or other tag at any poll between.
        Assert.Equal([nameof(ani_eat), nameof(ani_walk)], tags.Distinct());
        // The ear has listened since before the trigger, so the list covers the whole meal,
        // unsorted: three bites and then the end.
        Assert.Equal(MealEvents, heard);
    }

    [Theory, InlineData(ani_fall_before_hit_l), InlineData(ani_fall_before_hit_r), InlineData(ani_fall)]
    public void A_fall_is_tagged_as_one_and_lies_until_told_to_get_up_except_the_robbers(AnimationClipName fall)
    {
        var (customer, _) = Playing("Chicken");
        customer.SetTrigger(fall.ToString());
        var tags = Run(customer, LongestActSeconds * 2);
        // Run polls before it steps, so the first tags may still be idle and are skipped. After
        // that only falling and lying may appear; a return to idle within the eight seconds would
        // add a third tag and fail.
        Assert.Equal([nameof(ani_fall), nameof(ani_fallIng)], tags.SkipWhile(tag => tag == nameof(ani_idle)).Distinct());

        customer.SetTrigger(nameof(ani_fallUp));
        Assert.Contains(nameof(ani_fallUp), Run(customer, LongestActSeconds));
        Assert.Equal(BodyAnimation.IdleState, customer.State.Name);

        var (robber, _) = Playing("Robber");
        robber.SetTrigger(fall.ToString());
        // The robber gets no trigger to rise, yet must be back in idle when the same eight seconds
        // are over.
        Assert.Contains(nameof(ani_fall), Run(robber, LongestActSeconds * 2));
        Assert.Equal(BodyAnimation.IdleState, robber.State.Name);
    }

    [Fact]
    public void Only_the_attack_lets_go_and_only_eating_and_drinking_finish_a_meal()
    {
        string[] meals = ["ani_eat", "ani_drink", "pig_eatBig"];
        var graph = BodyAnimator(Scene.Spawn(Body("Robber"))).Graph;
        foreach (var clip in graph.Clips)
        {
            int releases = clip.Events.Count(e => e.Name == BodyAnimation.Events.Release);
            // Each clip with attack in its name must release exactly once and every other clip not
            // at all. The line below holds the three meal clips to the same rule for the end of a
            // meal.
            Assert.Equal(clip.Name.Contains("attack") ? 1 : 0, releases);
            Assert.Equal(meals.Contains(clip.Name) ? 1 : 0, clip.Events.Count(e => e.Name == BodyAnimation.Events.EatFoodOver));
        }
    }

    [Fact]
    public void Every_clip_variant_of_the_design_table_loads_from_its_folder()
    {
        // Rows are numbered from 1 to dataCount. Reflection reads every text column but the
        // customer type, so a new column of variants is covered without a change here. A cell may
        // list several names: "a,b" gives two, while "0" and an empty cell name none.
        var variants = Enumerable.Range(1, AnimationsReader.dataCount).Select(AnimationsReader.Require)
            .SelectMany(row => typeof(Animations).GetProperties()
                .Where(column => column.PropertyType == typeof(string) && column.Name != nameof(Animations.CusturmerType))
                .SelectMany(column => ((string)column.GetValue(row)!).Split(',')))
            .Where(name => name is not ("0" or "")).Distinct().ToList();

        // Assert.All passes on an empty list, so an empty table must be caught first.
        Assert.NotEmpty(variants);
        Assert.All(variants, name => Assert.NotNull(Assets.Load<Clip>(FolderOf(name) + "/" + name)));
    }

    [Fact]
    public void What_customers_throw_and_drop_loads_under_its_pooled_name()
    {
        string[] thrown = ["stone", "tzw_hamburg", "bullet_gun2", "coins", "drop"];
        Assert.All(thrown, name =>
            Assert.Equal(name, Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, name)).Build().Name));
        // The grenade is looked up in the Rubish pool, unlike the thrown things above, and it must
        // have a collider.
        var grenade = Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.Rubish, "grenade")).Build();
        Assert.Equal("grenade", grenade.Name);
        Assert.NotNull(grenade.Get<Collider>());

        var drop = Scene.Spawn(Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, "drop")).Build());
        Assert.NotEmpty(drop.Children);
        Assert.True(drop.Require<Animator>().Graph.HasTrigger("replay"));
    }

    /// <summary>
    /// The folder follows from the letters within the name, so a clip with neither QKM nor QKF in
    /// it is looked for in the common folder.
    /// </summary>
    static string FolderOf(string clip) => clip.Contains("QKM") ? ResPath.AniClip_Male
        : clip.Contains("QKF") ? ResPath.AniClip_Female
        : ResPath.AniClip_Common;

    /// <summary>
    /// The result is not in the scene yet: a test that steps the world must pass it to Scene.Spawn
    /// first.
    /// </summary>
    static SceneObject Body(string kind) => Assets.Require<Template>(BodyPaths.Folder + kind).Build();

    static Animator BodyAnimator(SceneObject body) => body.Child(BodyPaths.Model).Require<Animator>();

    (Animator Animator, List<string> Heard) Playing(string kind)
    {
        var body = Scene.Spawn(Body(kind));
        // The ear goes on the model node, the one that holds the animator whose clip events it is
        // to hear.
        var ear = body.Child(BodyPaths.Model).Add(new Ear());
        // One step before handing over lets the animator start, so a test's trigger meets a
        // running graph.
        world.Step(Frame);
        return (BodyAnimator(body), ear.Heard);
    }

    /// <summary>The base layer's tag as the customer code polls it, once a frame before the animators run.</summary>
    List<string> Run(Animator animator, float seconds)
    {
        var tags = new List<string>();
        for (float time = 0; time < seconds; time += Frame)
        {
            // The poll comes before the step, so the first tag is from before a trigger just set
            // has taken effect, and the state after the last step is not in the list; callers read
            // that from the animator. A state without a tag is noted as an empty string.
            tags.Add(animator.State.Tag ?? "");
            world.Step(Frame);
        }
        return tags;
    }

    /// <summary>
    /// Keeps the name of each clip event in order of arrival, repeats included, so that tests can
    /// count them.
    /// </summary>
    sealed class Ear : Component, IClipListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string name) => Heard.Add(name);
    }
}
