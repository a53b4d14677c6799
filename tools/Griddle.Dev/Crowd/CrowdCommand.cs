/*
 * Opens the game in a desktop window and spawns one scene object with two components that do the
 * rest frame by frame. IntoStage waits until the game has loaded, enters the chosen stage and then
 * switches itself off. CrowdKeys keeps polling the keyboard and acts on the customers through
 * AIManager, doing nothing while there is no manager.
 */
using System.CommandLine;
using Griddle.Content;
using Griddle.Desktop.Hosting;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Startup;

namespace Griddle.Dev.Crowd;

/// <summary>
/// Runs the game straight into a stage so that its customers come in, with keys to act on them: S serves the seated, A angers
/// them, B sets off a grenade among them.
/// </summary>
static class CrowdCommand
{
    public static Command Create()
    {
        var stage = new Option<string>("--stage") { Description = "The stage to play.", DefaultValueFactory = _ => "10021" };
        var dataFolder = new Option<string>("--data-dir") { Description = "The folder for the save and the log.", HelpName = "DIR" };
        var size = new SizeOption();
        var command = new Command("crowd", "Play a stage's customers: S serves, A angers, B blows them over.") { stage, dataFolder, size };
        command.SetAction(given =>
        {
            string chosen = given.GetRequiredValue(stage);
            using var app = new DesktopApp(given.GetValue(size), given.GetValue(dataFolder));
            // The callback starts the game's content before it spawns the components, whose ticks
            // rely on the game's managers.
            app.Run(GameContent.Catalog, () =>
            {
                GameContent.Start();
                Scene.Spawn(new SceneObject("crowd").With(new IntoStage(chosen), new CrowdKeys()));
            });
        });
        return command;
    }

    /// <summary>Waits for the lobby, then clears the windows and starts the stage with its clock running.</summary>
    sealed class IntoStage(string stage) : Component
    {
        protected override void Tick()
        {
            // Checked again on each tick: the stage is entered only once loading is over and the
            // start screen is no longer visible.
            if (!GameManager.Instance.LoadOver || UIManager.Instance.GetUIForm(UIFormID.UIStartScreen) is { IsVisible: true })
                return;
            // ToList takes a copy, so hiding a form cannot disturb the loop by changing the
            // collection it walks.
            foreach (var window in UIManager.Instance.GetAllShowStateUI().ToList())
                UIManager.Instance.HideForm(window);
            var round = HamburgGameManager.Instance;
            if (!round.TryStartGame(stage))
                throw new InvalidOperationException($"The stage {stage} was refused.");
            round.StartLevelTotalTime();
            // Makes this a one-time step; left enabled, the next tick would hide the windows and
            // try to start the stage again.
            IsEnabled = false;
        }
    }

    sealed class CrowdKeys : Component
    {
        const int GoodFoodness = 95;

        protected override void Tick()
        {
            if (AIManager.Existing is not { } manager)
                return;
            // Only seated customers in the WaitEat state are gathered, so S and A pass over empty
            // seats and customers in other states.
            var seated = manager.CustomerSeats.OfType<AICustomer>().Where(customer => customer.MAIState == AIStateEnum.WaitEat).ToList();
            if (Keyboard.WasPressed(Key.S))
            {
                foreach (var customer in seated)
                {
                    // The food received is set to the very food ordered, and the dish below gets
                    // the type of that same order, so the two agree.
                    customer.getFoodStr = customer.mTargetFood;
                    customer.Notify_GetFoodTest(Dish(AIManager.OrderType(customer.mTargetFood)), GoodFoodness);
                }
            }

            if (Keyboard.WasPressed(Key.A))
                seated.ForEach(customer => customer.PlayAngry(1));
            // Needs a customer with a transform to place the blast by; if the first customer in
            // the list has none, the key does nothing, even if others follow.
            if (Keyboard.WasPressed(Key.B) && manager.mAIList.OfType<AICustomer>().FirstOrDefault()?.tran is { } first)
            {
                var blast = Scene.Spawn("blast");
                // The blast is set off a little to the side of that customer and .3 above, not at
                // the customer's own position.
                blast.Position = first.Position + new Vector3(.8f, .3f, .5f);
                manager.PlayPrenade(null, blast, AudioConfig.AudioType.手雷爆炸, isRobber: false);
            }
        }

        static AIGrabbable Dish(FoodType kind)
        {
            var item = Scene.Spawn("dish");
            // The dish is built in code instead of being cooked. The grabbable's mAiGrabbable is
            // used straight after Add, so it has to exist by then; the next line ties it to the
            // object and the food type.
            var grab = item.Add<DistanceGrabbable>();
            (grab.mAiGrabbable.mObject, grab.mAiGrabbable.mDistanceGrabbable, grab.mAiGrabbable.mDishFoodType) = (item, grab, kind);
            return grab.mAiGrabbable;
        }
    }
}
