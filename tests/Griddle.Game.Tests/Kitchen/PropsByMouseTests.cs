/*
 * Drives the props of the restaurant and the lobby with pointer input and checks the animations,
 * models, ice, windows, sounds and item places that result. Tests in a round open a shift and act
 * through its Cook, which turns the view, clicks and tells what is held; lobby tests start a
 * TestGame and press the pointer themselves. The static properties look up the map, the cat and
 * its parts anew at each use, so they need a running game. One test calls the trash can's drop
 * directly instead of clicking.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The cat, the talking trash can, the saving can and the ice button, as a player reaches them: by clicks alone.</summary>
public sealed class PropsByMouseTests
{
    static MapManager Map => MapManager.Instance;

    static AICat Cat => Map.Map!.GetInChildren<AICat>()!;

    static SceneObject CatHead => Cat.Owner.Child(PropPaths.CatHead + "/pet");

    static SceneObject CatBody => Cat.Owner.Child(PropPaths.CatBody + "/body");

    /// <summary>
    /// Read from the animator at the moment of the call, so a wait can poll it until a clip begins.
    /// </summary>
    static string CatClip => Cat.mAni!.State.Name!;

    /// <summary>
    /// Where the lobby test starts its drag, away from the can: (640, 648) on a 1280 by 720 screen.
    /// </summary>
    static Vector2 Sky => new(Screen.Width / 2f, Screen.Height * .9f);

    /// <summary>The middle of the ice box's walls, above its floor.</summary>
    const float IceBoxMiddleMetres = .035f;

    [Fact]
    public void The_cat_purrs_at_a_click_on_its_head_eats_a_dish_put_there_and_flinches_at_a_shot()
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;

        cook.Show(CatHead.Position);
        // A plain game click leaves out the driver's wait for the hand to come back, so the clip
        // is watched for from the click on.
        game.Click(Cook.OnScreen(CatHead.Position));
        game.WaitUntil(() => CatClip == "ani_comfort", seconds: 2);
        // Each reaction has to end before the next action, or the clip seen next could belong to
        // the one before.
        game.WaitUntil(() => !Cat.isBusy, seconds: 10);

        var cola = cook.Cola(ice: 0);
        // The first click takes the cola in hand and the second puts it on the head; the cat must
        // be eating as soon as that click returns.
        cook.Click(cola).Click(CatHead);
        Assert.False(cola.Owner.IsActiveInScene);
        Assert.Equal("ani_eat", CatClip);
        game.WaitUntil(() => !Cat.isBusy, seconds: 10);

        PlayerProp.Inst.mPlayerNextDayLoginData.LoginRewardMark = 1;
        // The search takes in inactive objects, so the drawer's collider is found even while it is
        // switched off.
        cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner).Take(IngredientName.cj_gun).Show(Cat.Owner.Position);
        game.Click(Cook.OnScreen(CatBody.Get<Collider>()!.Bounds.Center));
        game.WaitUntil(() => CatClip == "ani_hit", seconds: 2);
    }

    [Fact]
    public void The_ice_button_stays_pushed_in_while_its_cubes_drop_and_then_comes_back_up()
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var button = Map.CurTableObj!.GetInChildren<Trigger_ColoMashine>()!.Owner;
        SceneObject up = button.Child("button up"), down = button.Child("button down");
        Assert.True(up.IsActive && !down.IsActive);

        cook.Show(button.Position);
        // Clicked without the driver's wait, because the pushed-in model has to be caught a tenth
        // of a second later and is gone again within about a second.
        game.Click(Cook.OnScreen(button.Position));
        game.Wait(.1f);
        Assert.True(down.IsActive && !up.IsActive);

        game.Wait(1);
        Assert.True(up.IsActive && !down.IsActive);
    }

    /// <summary>Narrower than this on screen, the ice button was not found by a player looking for ice.</summary>
    const float IceButtonPixels = 22;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_ice_button_shows_big_on_the_machine_and_a_click_on_its_middle_drops_ice(int width, int height)
    {
        var cook = Player.Shift.Open(screen: (width, height));
        using var game = cook.Game;
        var button = Map.CurTableObj!.GetInChildren<Trigger_ColoMashine>()!.Owner;
        var face = button.Child("button up");
        var cup = Cook.AtHome(IngredientName.cj_coke_cup);
        cook.Click(cup);
        // Entries whose object no longer exists are passed over.
        var box = Map.AutoCokeIceChecks.First(check => check.Exists());
        // Ice must already lie in the box, or a click that works would still drop nothing into the
        // cup.
        game.WaitUntil(() => box.iceList.Count >= 6, 5, "the ice box to fill");
        cook.Show(button.Position);

        // Measured after the view has turned to the button, since the size on screen depends on
        // the camera.
        var shown = OnScreen(face);
        // The smaller side decides: a face of 40 by 20 pixels fails although it is wide enough.
        Assert.True(Math.Min(shown.Width, shown.Height) >= IceButtonPixels, $"The ice button shows only {shown.Size} pixels big.");
        game.Click(shown.Center);
        game.WaitUntil(() => cup.mAiGrabbable.mIce > 0, 3, "ice to fall into the cup from a click on the button");
    }

    /// <summary>The upright box round a model on screen.</summary>
    static Area OnScreen(SceneObject model)
    {
        // Takes the mesh's vertices from model to world to screen and keeps the extremes of each
        // axis: points (10, 40) and (30, 20) give a box from (10, 20) to (30, 40). A mesh without
        // vertices makes Aggregate throw.
        var points = model.Require<MeshView>().Mesh.Vertices.ToArray().Select(vertex => Cook.OnScreen(model.PointToWorld(vertex.Position))).ToList();
        return new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>The ice box on the machine is where a player looks for the ice: a click on it drops the cubes into the cup at the tap.</summary>
    [Fact]
    public void A_click_on_the_ice_box_drops_its_cubes_into_the_cup_at_the_tap()
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var iceBox = Map.CurTableObj!.FindDeep("ice_box")!;
        var box = Map.AutoCokeIceChecks.First(check => check.Exists());
        var cup = Cook.AtHome(IngredientName.cj_coke_cup);
        cook.Click(cup);
        game.WaitUntil(() => box.iceList.Count >= 6, 5, "the ice box to fill");

        // Aims at the box itself and not at the button, so the ice in the cup shows that the box
        // takes clicks too.
        cook.Click(iceBox.Position + new Vector3(0, IceBoxMiddleMetres, 0));

        game.WaitUntil(() => cup.mAiGrabbable.mIce > 0, 3, "ice to fall into the cup from a click on the ice box");
    }

    /// <summary>
    /// The round's coin can does nothing at a click, so it is an open tip jar with a label and coins in it: lidded like the
    /// lobby's saving can, whose click opens a window, it was taken for a thing to click.
    /// </summary>
    [Fact]
    public void The_tip_jar_on_the_counter_is_open_and_labelled_and_a_click_on_it_does_nothing()
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var jar = Map.CurTableObj!.GetInChildren<AIMoneyCollector>()!.Owner;

        Assert.Null(jar.Find("lid"));
        Assert.NotNull(jar.Find("tips"));
        cook.Show(jar.Position);
        game.Click(Cook.OnScreen(jar.Get<Collider>()!.Bounds.Center));
        // A second's wait gives a late window or a late grab time to show itself before both are
        // ruled out.
        game.Wait(1);
        Assert.Null(Cook.Held);
        Assert.False(game.IsShowing(UIFormID.UISavingCan));
    }

    [Fact]
    public void An_item_put_on_the_trash_can_drops_in_and_its_home_is_filled_while_the_can_itself_can_be_taken_and_put_back()
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var bin = Map.mDustbin!;

        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        cook.Click(bun).Click(bin.Owner);
        game.WaitUntil(() => !bun.Owner.IsActiveInScene, seconds: 2);
        // AtHome looks up what lies at the bun's home now, so a different object there means that
        // the home was filled again.
        Assert.NotSame(bun, Cook.AtHome(IngredientName.jcsc_downbread));

        var home = bin.Owner.Position;
        // With the hand empty, the same click that dropped the bun in takes the can itself.
        cook.Click(bin.Owner);
        Assert.Same(bin.mDistanceGrabbable, Cook.Held);
        cook.PutBack();
        Assert.Null(Cook.Held);
        Assert.Equal(0, Vector3.Distance(home, bin.Owner.Position), tolerance: .01f);
    }

    [Fact]
    public void The_trash_can_swallows_an_item_without_a_word()
    {
        var cook = Player.Shift.Open(mixer: new Mixer());
        using var game = cook.Game;
        var bin = Map.mDustbin!;
        // Gathers the clip names of all the lines the can could say, so the check does not hang on
        // which one would be picked.
        var words = bin.mMobileAudioList.SelectMany(line => AudioConfig.Instance.ClipNames(AudioConfig.AudioMain.music, line)).ToList();
        // Listens from before the drop, so that a remark made at the moment of the drop is caught.
        var log = new SoundLog(game);

        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        cook.Click(bun).Click(bin.Owner);
        game.WaitUntil(() => !bun.Owner.IsActiveInScene, seconds: 2);
        game.Wait(1);

        // With no names to look for, the next check would pass whatever was played.
        Assert.NotEmpty(words);
        // Names are compared by their ending, so a logged name with something in front of the
        // clip's name still matches.
        Assert.DoesNotContain(log.TakeStarted(), sound => words.Any(sound.EndsWith));
    }

    [Fact]
    public void The_trash_cans_own_drop_takes_an_item_from_the_hand_into_it_and_sends_it_home()
    {
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var bin = Map.mDustbin!;
        var knife = Cook.AtHome(IngredientName.cj_knife);
        var home = knife.Owner.Position;
        cook.Click(knife);

        bool letGo = false;
        // The can calls back when the hand is to let go; the knife leaves the hand only because
        // this callback ends the grab.
        bin.OnDropMobileTrash(knife, () =>
        {
            Cook.Hand.GrabEnd();
            letGo = true;
        });
        var rotater = CameraManager.Instance.CamRotater!;
        game.WaitUntil(() => letGo, seconds: 1);
        float nearest = float.MaxValue;
        // The knife passes the opening only on its way, so the distance is taken frame by frame
        // until the view is unlocked. If the view were not locked here, the nearest distance would
        // keep its huge start value and the test would fail.
        while (rotater.LockRotate)
        {
            nearest = Math.Min(nearest, Vector3.Distance(knife.Owner.Position, bin.canTopT!.Position));
            game.Step();
        }

        Assert.True(nearest < .05f, $"the knife came no nearer than {nearest} to the can's opening");
        Assert.Equal(0, Vector3.Distance(home, knife.Owner.Position), tolerance: .01f);
    }

    [Theory]
    [InlineData(false)]
    // A real mouse can press and release within one frame.
    [InlineData(true)]
    public void A_click_on_the_saving_can_in_the_lobby_opens_its_window_with_the_players_counters_but_a_drag_that_ends_on_it_does_not(
        bool withinOneFrame)
    {
        using var game = TestGame.InLobby();
        var player = PlayerProp.Inst.mPlayerData;
        (player.PlayerData_totalMoney, player.MoneyInSavingCan) = (300, 40);
        var can = Map.Map!.GetInChildren<Trigger_SavingCan>()!.Owner;
        var onCan = Cook.OnScreen(can.Get<Collider>()!.Bounds.Center);

        // The press begins off the can and only the release lands on it, which must not count as a
        // click.
        game.Drag(Sky, onCan);
        game.Step();
        Assert.False(game.IsShowing(UIFormID.UISavingCan));

        if (withinOneFrame)
            Pointer.Push(new PointerEvent(PointerAction.Down, onCan));
        else
            game.Press(onCan);
        // In the one-frame case the press was only queued, so no frame has run between it and this
        // release.
        game.Release(onCan);
        var window = game.Window<UISavingCan>(UIFormID.UISavingCan, seconds: 2);
        Assert.True(window.animatedTopBar.Owner.IsActiveInScene);
        Assert.Equal("300", window.animatedTopBar.allGoldCoinTxt.Text);

        // The developer key shows the coins flying in, and pays nothing.
        Keyboard.Push(new KeyEvent(Key.F, IsDown: true));
        // Long enough for the count to run from 300 to 340, the 40 coins in the can added; the
        // player's own counters must stay as they were.
        game.Wait(1.5f);
        Assert.Equal("340", window.animatedTopBar.allGoldCoinTxt.Text);
        Assert.Equal((300, 40), (player.PlayerData_totalMoney, player.MoneyInSavingCan));
    }

    [Fact]
    public void The_jar_on_the_counter_and_the_lobbys_saving_can_open_windows_that_cannot_be_taken_for_each_other()
    {
        using var game = TestGame.InLobby();
        var can = Map.Map!.GetInChildren<Trigger_SavingCan>()!.Owner;
        var onCan = Cook.OnScreen(can.Get<Collider>()!.Bounds.Center);
        game.Press(onCan);
        game.Release(onCan);
        var jar = game.Window<UISavingCan>(UIFormID.UISavingCan, seconds: 2);
        // The window gets half a second to settle before its texts, picture and areas are read.
        game.Wait(.5f);
        var jarTexts = game.TextsOf(UIFormID.UISavingCan);
        var jarPicture = jar.CoinStartT.Require<Image>().Sprite;
        var panel = jar.Owner.Child("BKG").Rect.ScreenArea;
        var bar = jar.animatedTopBar.Owner.Rect.ScreenArea;
        // Both areas are upright boxes, so two opposite corners inside the panel mean that the
        // whole bar is.
        Assert.True(panel.Contains(bar.Min) && panel.Contains(bar.Max), $"the coin bar {bar} lies outside the panel {panel}");
        game.Click(jar.CloseBtn.Owner);
        game.Step();

        // Saves levels 10011, 10021 and so on to 10051 before the restart, so the lobby that comes
        // up next starts with them.
        for (int stage = 1; stage <= 5; stage++)
            PlayerProp.Inst.SaveLevelDataV1($"{10001 + 10 * stage}");
        game.Restart();
        game.WaitForLobby();
        game.Click(UIFormID.UIMain, "SavingCan");
        var saving = game.Window<UISavingCanV2>(UIFormID.UISavingCanV2);
        game.Wait(.5f);
        var savingTexts = game.TextsOf(UIFormID.UISavingCanV2);
        // Texts without a letter, such as bare coin counts, may be the same in both windows; only
        // shared words would let a player mix them up.
        var shared = jarTexts.Intersect(savingTexts).Where(text => text.Any(char.IsLetter)).ToList();
        Assert.True(shared.Count == 0, $"both windows read {string.Join(", ", shared)}");
        Assert.NotEqual(jarPicture, saving.MainBKG.Child("Can").Require<Image>().Sprite);
    }
}
