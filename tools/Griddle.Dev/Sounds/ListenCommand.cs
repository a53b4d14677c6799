/*
 * Takes a test game through a fixed script of clicks and lists which sounds each step sets off.
 * Run hands its local Act to PlayLobby and PlayRound; Act plays a step, waits, then takes what the
 * log has gathered, so sounds are put down to the step just played. PlayLobby has to come first,
 * since its last step enters the stage that PlayRound and the map and cat properties depend on.
 * The steps that stayed silent are listed at the end, and the recorded mix is written if a file
 * was given.
 */
using System.CommandLine;
using Griddle.Driver;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Dev.Sounds;

/// <summary>Plays the lobby and a round with a player's clicks, and prints after each action the sounds that it started.</summary>
static class ListenCommand
{
    /// <summary>
    /// The time in which a sound still counts as the action's own; one that starts later is printed
    /// with the next action.
    /// </summary>
    const float AfterEachSeconds = .6f;

    public static Command Create()
    {
        var wav = new Option<FileInfo?>("--wav") { Description = "Also write the whole mix, as heard, to this WAV file.", HelpName = "FILE" };
        var command = new Command("listen", "Click through the lobby and a round and print the sounds each action starts.") { wav };
        command.SetAction(given => Run(given.GetValue(wav)));
        return command;
    }

    static int Run(FileInfo? wav)
    {
        using var game = new TestGame(new GameSetup { Mixer = new Mixer() });
        // Samples are gathered only when a file is wanted: Recording stays null without --wav and
        // starts as an empty list with it.
        var log = new SoundLog(game) { Recording = wav == null ? null : [] };
        var silent = new List<string>();

        // Both scripts report through this one function, so they share the log and the list of
        // silent actions. The order matters: the log is read only after the wait, or sounds that
        // start a little after the click would be missed.
        void Act(string action, Action play)
        {
            play();
            game.Wait(AfterEachSeconds);
            var sounds = log.TakeStarted();
            Console.WriteLine($"{action,-44} {(sounds.Count == 0 ? "-" : string.Join(", ", sounds))}");
            if (sounds.Count == 0)
                silent.Add(action);
        }

        Act("start the game", game.WaitForLobby);
        game.Plant(stagesPassed: 6, coins: 5000);
        OwnEveryDish();
        // The result is dropped on purpose: whatever the planting and the new dishes started must
        // not be put down to the first click in the lobby.
        log.TakeStarted();
        PlayLobby(game, Act);
        PlayRound(game, Act);

        Console.WriteLine();
        Console.WriteLine($"{silent.Count} actions started no sound: {string.Join("; ", silent)}");
        // The pattern fails for null as well as for an empty recording, so no file is written
        // without samples. The list holds every channel's samples, hence the division: 96,000
        // samples in two channels make 48,000 frames.
        if (wav != null && log.Recording is [_, ..] mix)
            WavFile.Write(new Sound(mix.Count / Mixer.Channels, Mixer.Channels, () => [.. mix]), wav.FullName);
        return 0;
    }

    static void PlayLobby(TestGame game, Action<string, Action> act)
    {
        act("open the settings", () => game.Click(UIFormID.UIMain, "SettingBtn"));
        act("close the settings", () => game.Click(UIFormID.UISetting, "ExitBtn"));
        act("open the dish store", () => game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel));
        act("close the dish store", () => game.CloseStore(UIFormID.UIMenuLevel));
        act("open the kitchen store", () => game.OpenStore("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel));
        act("turn to the kitchen store's second tab", () => game.Click(UIFormID.UIKitchenwareFoodLevel, "Tab2"));
        act("close the kitchen store", () => game.CloseStore(UIFormID.UIKitchenwareFoodLevel));
        act("start the next stage", game.EnterNextStage);
    }

    /// <summary>
    /// The steps lean on each other: most things taken are put back, served or thrown so that the
    /// next can be taken, and the plate set on the board is the one salted later. Moving a step
    /// changes what the later ones find.
    /// </summary>
    static void PlayRound(TestGame game, Action<string, Action> act)
    {
        var cook = new Cook(game);
        var waiter = new Waiter(cook);
        var customer = waiter.NextWaiting();
        act("take a bottom bun", () => cook.Take(IngredientName.jcsc_downbread));
        act("put it on the board", () => cook.Click(Map.FoodSlotTList[0].Position));
        act("put it back", () => cook.Take(IngredientName.jcsc_downbread).PutBack());
        act("take a patty to the skillet", () => cook.Take(IngredientName.jcsc_meat));
        act("click the empty worktop", () => cook.ClickNothing());
        act("take a plate", () => cook.Take(IngredientName.cj_plate));
        act("put the plate back", () => cook.PutBack());
        act("take the cup to the machine", () => cook.Take(IngredientName.cj_coke_cup));
        act("serve the customer", () => waiter.Serve(customer));
        // With the pause that Act adds, the pay has 4.6 seconds to be heard.
        act("wait for the pay", () => game.Wait(4));
        act("throw a lettuce leaf", () => cook.Take(IngredientName.jcsc_lettuce).ClickNothing());
        act("set a plate on the board", () => cook.SetOnBoard(IngredientName.cj_plate));
        act("take the salt", () => cook.Take(IngredientName.twl_salt));
        act("shake salt over the plate", () => cook.Click(Map.FoodSlotTList[0].Position));
        act("put the salt back", () => cook.PutBack());
        act("take the knife", () => cook.Take(IngredientName.cj_knife));
        act("put the knife back", () => cook.PutBack());
        act("take the steak to the skillet", () => cook.Take(IngredientName.jcsc_steak));
        act("take a potato to the fryer", () => cook.Take(IngredientName.jcsc_raw_potato));
        // Show runs before OnScreen is evaluated, so the point to click is worked out for the view
        // as Show leaves it.
        act("pet the cat", () => cook.Show(CatHead.Position).Game.Click(Cook.OnScreen(CatHead.Position)));
        // This wait is not an action: it prints no line and cannot land in the silent list.
        game.Wait(CatBusySeconds);
        act("drop a bun into the trash can", () => cook.Take(IngredientName.jcsc_downbread).Click(Map.mDustbin!.Owner));
        act("take the trash can", () => cook.Click(Map.mDustbin!.Owner));
        act("put the trash can back", () => cook.PutBack());
        act("open the drawer", () => cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner));
        act("take the pistol", () => cook.Take(IngredientName.cj_gun));
        act("shoot at the cat", () => cook.Show(Cat.Owner.Position).Game.Click(Cook.OnScreen(CatBody.Get<Collider>()!.Bounds.Center)));
        act("put the pistol back", () => cook.PutBack());
        act("pause the round", () => game.Click(UIFormID.UIMain, "SettingBtn"));
        act("go on with the round", () => game.Click(UIFormID.UILevelSetting, "continueBtn"));
    }

    const float CatBusySeconds = 10;

    /// <summary>Lays every dish's items and stations on the worktop, so that each can be tried.</summary>
    static void OwnEveryDish()
    {
        foreach (var dish in MenuLevelDataReader.GetAllKey())
            PlayerProp.Inst.UpgardeMenuFood(dish);
    }

    /// <summary>
    /// Looked up at each use instead of being kept, so the steps get the map of the stage being
    /// played; the cat's properties build on it and hold only once a stage is entered.
    /// </summary>
    static MapManager Map => MapManager.Instance;

    static AICat Cat => Map.Map!.GetInChildren<AICat>()!;

    static SceneObject CatHead => Cat.Owner.Child(PropPaths.CatHead + "/pet");

    static SceneObject CatBody => Cat.Owner.Child(PropPaths.CatBody + "/body");
}
