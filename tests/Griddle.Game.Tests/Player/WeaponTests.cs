using Griddle.Content;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Player;

/// <summary>The weapons by mouse: the drawer opens to a click, a gun in the hand fires at the view, the bat swings.</summary>
public sealed class WeaponTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    TestGame Game => cook.Game;

    public void Dispose() => Game.Dispose();

    static MapManager Map => MapManager.Instance;

    [Fact]
    public void A_click_opens_the_drawer_and_the_pistol_in_it_fires_once_for_each_click_on_the_view()
    {
        var handle = Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner;
        cook.Click(handle);
        Game.Wait(1);
        Assert.True(Map.isdraweropen);

        var gun = Cook.AtHome(IngredientName.cj_gun);
        cook.Click(gun);
        Assert.Same(gun, Cook.Held);
        Assert.True(UIMobile.inUseMode);

        var fired = new List<float>();
        for (int click = 0; click < 3; click++)
        {
            Game.Wait(.3f);
            Game.Click(new Vector2(Screen.Width / 2f, Screen.Height * .7f));
            fired.Add(gun.lastShootTime);
        }

        Assert.Equal(3, fired.Distinct().Count());
        Assert.Same(gun, Cook.Held);
    }

    [Fact]
    public void The_pistols_own_hand_wears_the_players_hand_skin()
    {
        PlayerProp.Inst.mPlayerData.PlayerData_handindex = 1;
        cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        Game.Wait(1);
        var gun = Cook.AtHome(IngredientName.cj_gun);

        cook.Click(gun);

        var hand = gun.Owner.Child(ItemPaths.GunRightHand);
        Assert.True(hand.IsActiveInScene);
        Assert.Equal([HandPaths.Skins[1]], hand.Children.Where(skin => skin.IsActive).Select(skin => skin.Name));
    }

    [Theory]
    [InlineData(IngredientName.cj_rifle, 4)]
    [InlineData(IngredientName.cj_gatlin, 8)]
    public void Holding_the_mouse_down_keeps_a_rifle_or_the_gatling_firing(IngredientName weapon, int fewestShots)
    {
        if (weapon == IngredientName.cj_rifle)
            PlayerProp.Inst.mPlayerNextDayLoginData.LoginRewardMark = 1;
        if (weapon == IngredientName.cj_rifle)
            cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        var gun = Cook.AtHome(weapon);
        cook.Click(gun);
        Assert.Same(gun, Cook.Held);

        var aim = new Vector2(Screen.Width / 2f, Screen.Height * .7f);
        var shots = new HashSet<float>();
        Game.Press(aim);
        for (int frame = 0; frame < Game.Setup.FramesPerSecond; frame++)
        {
            Game.Step();
            shots.Add(gun.lastShootTime);
        }

        Game.Release(aim);
        Assert.True(shots.Count >= fewestShots, $"{weapon} fired {shots.Count} times in a second");
    }

    [Fact]
    public void A_gun_held_firing_stops_when_the_game_loses_the_screen_and_does_not_start_again_on_its_return()
    {
        var gun = Cook.AtHome(IngredientName.cj_gatlin);
        cook.Click(gun);
        var aim = new Vector2(Screen.Width / 2f, Screen.Height * .7f);
        Game.Press(aim);
        Game.Wait(.3f);
        Assert.NotEqual(0, gun.lastShootTime);

        App.IsPaused = true;
        Game.Step();
        App.IsPaused = false;
        float lastShot = gun.lastShootTime;
        Game.Wait(.5f);

        Assert.Equal(lastShot, gun.lastShootTime);
        Game.Release(aim);
    }

    [Fact]
    public void A_gun_held_firing_kicks_up_and_back_in_the_hand_and_eases_back_to_rest()
    {
        var gun = Cook.AtHome(IngredientName.cj_gatlin);
        cook.Click(gun);
        Assert.Same(gun, Cook.Held);
        var (rest, restAt) = (gun.Owner.LocalRotation, gun.Owner.LocalPosition);

        var aim = new Vector2(Screen.Width / 2f, Screen.Height * .7f);
        float mostKick = 0;
        Game.Press(aim);
        for (int frame = 0; frame < Game.Setup.FramesPerSecond; frame++, Game.Step())
            mostKick = Math.Max(mostKick, Rotations.AngleBetween(rest, gun.Owner.LocalRotation));
        Game.Release(aim);
        Assert.True(mostKick > 2, $"the gun kicked {mostKick}°");
        Assert.True(gun.Owner.LocalPosition.Z < restAt.Z, "the gun was not pushed back");

        Game.Wait(2.5f);
        Assert.True(Rotations.AngleBetween(rest, gun.Owner.LocalRotation) < .5f);
        Assert.True(Vector3.Distance(restAt, gun.Owner.LocalPosition) < .001f);
    }

    [Fact]
    public void The_bat_swings_at_a_click_on_the_view_and_the_fists_never_open()
    {
        var bat = Cook.AtHome(IngredientName.cj_baseball_bat);
        cook.Click(bat);
        Assert.Same(bat, Cook.Held);

        Game.Click(new Vector2(Screen.Width / 2f, Screen.Height * .7f));
        Game.Wait(.1f);

        var hands = HamburgGameManager.Instance.PlayerHandAnimManager!;
        Assert.True(hands.RootRHandAnimation.IsPlayingClip("Smash_RootHandR"));
        var swung = new List<Vector3>();
        for (int frame = 0; frame < 20; frame++, Game.Step())
            swung.Add(bat.Owner.Position - hands.RhandTrans.Position);
        Assert.True(swung.Max(offset => Vector3.Distance(offset, swung[0])) > .05f, "the swing does not carry the bat");
        Assert.All(new[] { hands.LFistTrigger!, hands.RFistTrigger! }, fist => Assert.False(fist.boxCol!.IsEnabled));
    }

    /// <summary>
    /// A swing at a customer to one side turns the hands toward it and swings the pan; they stay turned that way while the pan
    /// is held, and turn back to rest once it is put back.
    /// </summary>
    [Fact]
    public void A_pan_swung_at_a_customer_to_one_side_keeps_the_hands_turned_there_until_it_is_put_back()
    {
        const float SwingOverSeconds = 1, SwungMetres = .1f, TurnedAwayDegrees = 5;
        var pan = Cook.AtHome(IngredientName.cj_skillet);
        cook.Click(pan);
        Game.Wait(1);
        var head = CameraManager.Instance.CenterEyeAnchor;
        Vector3 InView() => head.Rotation.Inverted * (pan.Owner.Position - head.Position);
        var handsRoot = Cook.Hands2!.HandRootParentT;
        float HandsTurnedDegrees() =>
            MathF.Acos(Math.Clamp(Vector3.Dot(handsRoot.LocalRotation * Vector3.Forward, Vector3.Forward), -1, 1)) * 180 / MathF.PI;
        var rest = InView();

        Game.Click(new Vector2(Screen.Width * .3f, Screen.Height * .8f));
        float furthest = 0;
        for (int frame = 0; frame < SwingOverSeconds * Game.Setup.FramesPerSecond; frame++, Game.Step())
            furthest = Math.Max(furthest, Vector3.Distance(InView(), rest));

        Assert.True(furthest > SwungMetres, $"the pan swung {furthest:0.00} m");
        Assert.True(HandsTurnedDegrees() > TurnedAwayDegrees, "the hands turned back while the pan was still held");

        cook.PutBack();
        Assert.True(HandsTurnedDegrees() < 1, $"the hands stay turned {HandsTurnedDegrees():0} degrees with nothing held");
    }

    /// <summary>
    /// The barrel's line must meet the line under the pointer, where the shots go, in front of the muzzle; it is looked at on the
    /// first shot, when only one shot's kick has tipped it.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.cj_gun)]
    [InlineData(IngredientName.cj_rifle)]
    [InlineData(IngredientName.cj_gatlin)]
    public void A_held_gun_points_its_barrel_where_the_player_clicks(IngredientName weapon)
    {
        var gun = TakeGun(weapon);

        foreach (var (across, up) in new[] { (.5f, .75f), (.25f, .6f), (.75f, .65f), (.6f, .85f) })
        {
            var aim = new Vector2(Screen.Width * across, Screen.Height * up);
            if (weapon == IngredientName.cj_gun)
                Game.Click(aim);
            else
                Game.Press(aim);
            Game.Step();

            var (off, miss, ahead) = BarrelOff(gun, Camera.Main!.RayThrough(aim));
            Assert.True(off < MostDegreesOff, $"{weapon} aimed at {aim}: the barrel's line passes {miss:0.00} m from the pointer's, {ahead:0.0} m ahead of the muzzle");
            if (weapon != IngredientName.cj_gun)
                Game.Release(aim);
            Game.Wait(1.5f);
        }
    }

    /// <summary>
    /// Taken up, before its first shot, a gun rests as it points once it has fired: its barrel's line meets the middle of the
    /// view, where the aim dot is, ahead of the muzzle.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.cj_gun)]
    [InlineData(IngredientName.cj_rifle)]
    [InlineData(IngredientName.cj_gatlin)]
    public void A_gun_taken_up_rests_with_its_barrel_on_the_middle_of_the_view(IngredientName weapon)
    {
        var gun = TakeGun(weapon);

        var head = CameraManager.Instance.CenterEyeAnchor;
        var (off, miss, ahead) = BarrelOff(gun, new Ray(head.Position, head.Forward));
        Assert.True(ahead > 0 && off < MostDegreesOff, $"{weapon} at rest: the barrel's line passes {miss:0.00} m from the view's middle, {ahead:0.0} m ahead of the muzzle");
    }

    const float MostDegreesOff = 3;

    /// <summary>Opens the drawer, where the pistol lies, and takes the gun, the rifle's next-day reward already had.</summary>
    DistanceGrabbable TakeGun(IngredientName weapon)
    {
        PlayerProp.Inst.mPlayerNextDayLoginData.LoginRewardMark = 1;
        cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        Game.Wait(1);
        var gun = Cook.AtHome(weapon);
        cook.Click(gun);
        Game.Wait(1);
        Assert.Same(gun, Cook.Held);
        return gun;
    }

    /// <summary>How many degrees the barrel's line passes off a ray, seen from the muzzle, how near it comes and how far ahead.</summary>
    static (float Degrees, float Miss, float Ahead) BarrelOff(DistanceGrabbable gun, Ray ray)
    {
        var muzzle = gun.Owner.Find(ItemPaths.Muzzle)!.Position;
        var barrel = (muzzle - gun.Owner.Find(ItemPaths.BulletPoint)!.Position).Normalized;
        var (miss, ahead) = Closest(muzzle, barrel, ray.Origin, ray.Direction);
        return (MathF.Atan2(miss, ahead) * Scalar.DegreesPerRadian, miss, ahead);
    }

    /// <summary>How near two lines come, and how far along the first that is.</summary>
    static (float Distance, float Along) Closest(Vector3 from, Vector3 along, Vector3 otherFrom, Vector3 otherAlong)
    {
        var across = Vector3.Cross(along, otherAlong);
        var gap = otherFrom - from;
        float first = Vector3.Dot(Vector3.Cross(gap, otherAlong), across) / across.LengthSquared();
        return (MathF.Abs(Vector3.Dot(gap, across.Normalized)), first);
    }

    /// <summary>
    /// The first-aid kit beside the gatling on the weapon board is only a thing to look at: a click anywhere on its face,
    /// its edge by the gatling's grip included, takes nothing, and above all not the gatling.
    /// </summary>
    [Theory]
    [InlineData(.5f, .5f)]
    [InlineData(.9f, .5f)]
    [InlineData(.9f, .9f)]
    public void A_click_on_the_first_aid_kit_takes_nothing(float across, float up)
    {
        // The board hangs on the partition, its face towards the cook's side of the room.
        var kit = FirstAidKitFace();
        var point = new Vector3(kit.Max.X, float.Lerp(kit.Min.Y, kit.Max.Y, up), float.Lerp(kit.Min.Z, kit.Max.Z, across));

        cook.Click(point);
        Game.Wait(1);

        Assert.Null(Cook.Held);
    }

    /// <summary>The kit's white tin, as the weapon board's mesh draws it in the room.</summary>
    static Bounds FirstAidKitFace()
    {
        var board = Assert.Single(Scene.Objects, part => part.Name == "weapon board");
        var white = board.Require<MeshView>().Mesh.Vertices.ToArray()
            .Where(vertex => Vector4.Distance(vertex.Color.ToVector(), Palette.White.ToVector()) < .02f)
            .Select(vertex => Vector3.Transform(vertex.Position, board.Matrix)).ToList();
        return white.Aggregate(new Bounds(white[0], white[0]), (all, corner) => all.Including(corner));
    }

    /// <summary>A robber stands across the room, where no swing reaches; a swing at it says so, and that it takes a gun.</summary>
    [Fact]
    public void A_pan_swung_at_a_robber_out_of_reach_says_that_it_takes_a_gun()
    {
        const float RobberSettleSeconds = 3;
        var robber = Griddle.Game.Tests.Customers.Visits.Arrive("11201", seat: 0);
        Game.WaitUntil(() => robber.Position.Z > Map.GetPathNode("robber1")!.Position.Z - .3f, 30, "the robber at its place");
        // Its spot lies beside the line: it waits a moment at arm's length from the pig there before it steps in.
        Game.Wait(RobberSettleSeconds);
        var pan = Cook.AtHome(IngredientName.cj_skillet);
        cook.Click(pan);
        Assert.Same(pan, Cook.Held);
        int hp = (int)robber.hp;

        Game.Click(Cook.OnScreen(robber.MObject!.Position + Vector3.Up));
        Game.Wait(.5f);

        Assert.Equal(hp, (int)robber.hp);
        Assert.Contains("The robber stands behind the seats, beyond a swing's reach: take a gun from the wall or the drawer!", ShownTips());
    }

    /// <summary>A press fires the rifle and the gatling for as long as it is held, a drag that turns the view included: the player is told so.</summary>
    [Theory]
    [InlineData(IngredientName.cj_gatlin)]
    [InlineData(IngredientName.cj_rifle)]
    public void Taking_up_a_gun_that_fires_while_held_says_that_a_drag_fires_too(IngredientName weapon)
    {
        PlayerProp.Inst.mPlayerNextDayLoginData.LoginRewardMark = 1;
        cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        Game.Wait(1);
        var gun = Cook.AtHome(weapon);

        cook.Click(gun);

        Assert.Same(gun, Cook.Held);
        Assert.Contains("Hold the mouse down to fire at the pointer, not at the green dot. It keeps firing while you drag to look around!", ShownTips());
    }

    /// <summary>
    /// A grenade let go anywhere, put down on the worktop too, goes off at its first knock, and its blast floors everyone in
    /// five metres, nearly the whole room: taking one up says so. The stand keeps its own, which only makes the one taken.
    /// </summary>
    [Fact]
    public void Taking_up_a_grenade_says_that_it_goes_off_at_its_first_knock_and_how_far_its_blast_reaches()
    {
        var display = Scene.Objects.First(shown => shown.Name == "grenade_d" && shown.IsActiveInScene);

        cook.Click(display);

        Assert.Equal(IngredientName.grenade, Cook.Held?.Id);
        Assert.True(display.IsActiveInScene, "The stand's grenade went with the one taken.");
        Assert.Contains("A grenade goes off at its first knock and floors everyone within 5 m: click the air to throw it far!", ShownTips());
    }

    static IEnumerable<string> ShownTips() => Scene.Objects.Where(shown => shown.Get<UITips>() != null)
        .SelectMany(tips => tips.GetAllInChildren<Label>()).Where(label => label.Owner.IsActiveInScene).Select(label => label.Text);
}
