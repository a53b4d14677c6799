using Griddle.Driver;
using Griddle.Game.Customers;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Dev.Soak;

// The moves of a round, each made with the pointer as a player makes it, or with the computer's own doings around the game.
sealed partial class Soaker
{
    const float CookShare = .4f, BodyHeight = .8f, LongestDragSeconds = 1.5f, WaitForOrderSeconds = 1;
    const int MostPausedFrames = 120, MostDaysAway = 3, QuitOneIn = 60, MostLeftovers = 4;

    /// <summary>How near the board's first slot a leftover lies that is in the way of the next dish.</summary>
    const float SlotReachMetres = .15f;
    const float SquarestAspect = 4f / 3, WidestAspect = 21f / 9;

    static readonly (int Width, int Height) SmallestScreen = (640, 360), LargestScreen = (2560, 1440);

    void Move()
    {
        // A cook waits for the clock to run; a paused round only takes rough moves.
        if (Clock.Scale > 0 && dice.NextDouble() < CookShare)
        {
            CookAnOrder();
            return;
        }

        Action[] rough = [ClickAnywhere, DoubleClick, DragAnywhere, Throw, Fight, ClickAButton, ClickAButton, Pause, Resize, JumpTheClock];
        if (dice.Next(QuitOneIn) == 0)
            Quit();
        else
            rough[dice.Next(rough.Length)]();
    }

    /// <summary>Serves the customer who waits longest, as the recipe says, or waits a moment for one.</summary>
    void CookAnOrder()
    {
        var waiting = AIManager.Existing?.CustomerSeats.OfType<AICustomer>().FirstOrDefault(seated => seated.MAIState == AIStateEnum.WaitEat);
        if (waiting == null)
        {
            game.Wait(WaitForOrderSeconds);
            return;
        }

        var cook = Attentive();
        ClearTheCounter(cook);
        new Waiter(cook).Serve(waiting);
    }

    /// <summary>
    /// What a player clears before cooking: the hand, as one puts a bat or the skillet down before reaching for food, then
    /// whatever was left cooked on a skillet or a fryer, or on the board's first slot, taken up and thrown away.
    /// </summary>
    static void ClearTheCounter(Cook cook)
    {
        cook.PutBackIfHeld();
        foreach (var leftover in Leftovers().Take(MostLeftovers))
        {
            cook.Click(leftover);
            if (Cook.Held == leftover)
                cook.ClickNothing();
            cook.PutBackIfHeld();
        }
    }

    static List<DistanceGrabbable> Leftovers()
    {
        var map = MapManager.Instance;
        var slot = map.FoodSlotTList.FirstOrDefault()?.Position;
        var homes = map.GrabbableSeatDic.Values.OfType<DistanceGrabbable>().ToHashSet();
        var onStations = map.SkilletTriggers.Concat<FryingStation>(map.PanTriggers).SelectMany(station => station.mFryGrabbables)
            .Where(item => item.mAiGrabbable.mStage > 0);
        var onBoard = Scene.Objects.Select(found => found.Get<DistanceGrabbable>()).OfType<DistanceGrabbable>()
            .Where(item => slot is { } spot && item.Owner.IsActiveInScene && !item.isGrabbed && !homes.Contains(item)
                && (item.Owner.Position - spot).Flat.Length() < SlotReachMetres);
        return [.. onStations.Concat(onBoard).Distinct()];
    }

    /// <summary>A cook who stops as soon as a lesson's spotlight comes up over the kitchen, to follow it.</summary>
    Cook Attentive() => new(game) { StopsWhen = () => InLesson };

    Vector2 AnyPoint() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    void ClickAnywhere() => game.Click(AnyPoint());

    void DoubleClick()
    {
        var point = AnyPoint();
        game.Click(point);
        game.Click(point);
    }

    void DragAnywhere() => game.Drag(AnyPoint(), AnyPoint(), dice.NextSingle() * LongestDragSeconds);

    void ClickAButton()
    {
        var buttons = ClickableButtons();
        if (buttons.Count > 0)
            game.Click(buttons[dice.Next(buttons.Count)].Owner);
    }

    /// <summary>Takes any item from its home and throws it into the sky above the counter.</summary>
    void Throw()
    {
        if (AnyItem() is not { } item)
            return;
        var cook = Attentive().Click(item);
        if (Cook.Held != null)
            cook.ClickNothing();
    }

    /// <summary>Goes for a customer: throws an item at one, or grabs one with an empty hand and drags it about.</summary>
    void Fight()
    {
        if (AIManager.Existing?.mAIList.Select(customer => customer.tran).OfType<SceneObject>().ToList() is not { Count: > 0 } bodies)
            return;
        var body = bodies[dice.Next(bodies.Count)].Position + new Vector3(0, BodyHeight, 0);
        var cook = Attentive();
        if (dice.Next(2) == 0 && AnyItem() is { } item)
        {
            cook.Click(item).Click(body);
            return;
        }

        cook.Show(body);
        game.Drag(Cook.OnScreen(body), AnyPoint());
    }

    DistanceGrabbable? AnyItem()
    {
        if (!InRound)
            return null;
        var items = MapManager.Instance.GrabbableSeatDic.Values.OfType<DistanceGrabbable>().ToList();
        return items.Count > 0 ? items[dice.Next(items.Count)] : null;
    }

    /// <summary>The window loses the focus for a while, as when the player looks at something else.</summary>
    void Pause()
    {
        App.IsPaused = true;
        game.Step(dice.Next(1, MostPausedFrames));
        App.IsPaused = false;
    }

    /// <summary>The window is dragged to another size; as the real window, it keeps to shapes from 4:3 to very wide.</summary>
    void Resize()
    {
        int width = dice.Next(SmallestScreen.Width, LargestScreen.Width);
        float aspect = Lerp(SquarestAspect, WidestAspect, dice.NextSingle());
        Screen.Resize(width, Math.Max(SmallestScreen.Height, (int)(width / aspect)));
    }

    /// <summary>The system's calendar is set forward or back, up to days at a time.</summary>
    void JumpTheClock() => game.Now += TimeSpan.FromHours((dice.NextDouble() * 2 - 1) * MostDaysAway * 24);

    /// <summary>The player closes the game, and comes back later.</summary>
    void Quit()
    {
        game.Restart(TimeSpan.FromHours(dice.NextDouble() * MostDaysAway * 24));
        game.WaitForLobby();

        // A fresh launch fills its pools again, so growth is counted from here.
        lobbyCounts.Clear();
    }
}
