using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The seasoning hint of every stage: a speech bubble over what salt, paprika or a dressing goes on, saying how to put it
/// there. The first order that asks for one of them, while it stands on the counter, brings its hint once in a game.
/// </summary>
public sealed class UITriggerWeakGuide : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 12;

    const string ShownPrefix = "GuideTriggerred";
    const string WordsPrefix = "^round_hint_";
    const float FadeSeconds = .5f;

    /// <summary>In the page's units: the food has not moved on screen when it stands this close to where it stood.</summary>
    const float SamePlace = .5f;

    /// <summary>Long enough for the player to read the order first.</summary>
    const float SecondsAfterOrder = 3;

    /// <summary>The seasonings that have a hint, in the order of their hints' places: tomato dressing, salad dressing, salt, paprika.</summary>
    static readonly IngredientName[] Triggers =
        [.. IngredientTraits.All.Where(row => row.Hint != null).OrderBy(row => row.Hint!.Place).Select(row => row.Id)];

    readonly Dictionary<IngredientName, bool> shown = [];
    Routine? hint;

    /// <summary>The food that the hint shown points at.</summary>
    SceneObject? pointedAt;

    /// <summary>The food and its place on screen that the bubble was last stood for; while neither moves it stays as it is.</summary>
    (SceneObject Food, Vector2 Dish, Vector2 Screen)? placedFor;

    /// <summary>The window, once a stage has made it.</summary>
    public static UITriggerWeakGuide? Instance => UIManager.Instance.GetUIForm<UITriggerWeakGuide>(UIFormID.UITriggerWeakGuide);

    public required SceneObject HintO { get; init; }
    public required FadeGroup HintFade { get; init; }
    public required SceneObject SpeakT { get; init; }

    /// <summary>The line from the dish up to the bubble's tail.</summary>
    public required SceneObject Line { get; init; }

    /// <summary>The bubble's words: how to use the item the hint is about.</summary>
    public required Label Words { get; init; }

    /// <summary>The item the hint is about.</summary>
    public IngredientName targetIngredientName { get; set; }

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var item in Triggers)
        {
            string key = ShownPrefix + item;
            LocalUtil.PutInt(key, 0);
            shown[item] = LocalUtil.GetInt(key) == 1;
        }

        ResetDisplay();
    }

    public void OnTriggerIngredientGuide(IngredientName item) { }

    /// <summary>The hint is about the round's food: once the round is over it goes, coming or shown, and stays off the lobby.</summary>
    protected override void Tick()
    {
        // The hint's window lies above the pause window, whose music and sound buttons the bubble would cover; it waits
        // behind the pause, with its line, and comes back with the round.
        bool paused = IsPauseWindowUp();
        if ((hint?.IsRunning == true || HintO.IsActive) && HamburgGameManager.Instance.mGameMode == GameMode.None)
            CancelIngredientGuide();
        // Placed only once, the bubble kept pointing at the same spot of the screen after a drag had turned the view away
        // from the food.
        else if (HintO.IsActive && pointedAt != null && !paused)
            PlaceAt(pointedAt);
        SpeakT.IsActive = !paused;
        if (paused)
        {
            // The line is drawn only when the bubble is placed, so the place is weighed again once the round goes on.
            Line.IsActive = false;
            placedFor = null;
        }
    }

    static bool IsPauseWindowUp() => UIManager.Instance.GetUIForm(UIFormID.UILevelSetting) is { IsVisible: true };

    /// <summary>
    /// A customer has shown its orders: the first seasoning or dressing they ask for that stands on the counter, whose hint
    /// would point at a food of the order, and has had no hint yet gets one after a moment. A lesson under way keeps the
    /// screen to itself.
    /// </summary>
    public void OnOrderShown(params string[] dishes)
    {
        if (hint?.IsRunning == true || HintO.IsActive || HamburgGameManager.Instance.isNewGuideMode)
            return;
        foreach (var recipe in dishes.Select(IngredientMenuReader.Lookup).OfType<IngredientMenu>())
        {
            foreach (var item in Triggers.Where(item => !shown[item] && AsksFor(recipe, item) && IsOnCounter(item)))
            {
                // The hint points at the first of its foods on the counter: the patty comes before the potato, and an order
                // of salted fries would have it point the salt at the patty.
                if (TargetIn(item) is not { } target || !IsMadeOf(recipe, target.Name))
                    continue;
                targetIngredientName = item;
                Words.Text = Translate(WordsPrefix + item);
                ShowHintAfterSeconds(SecondsAfterOrder);
                return;
            }
        }
    }

    static bool IsMadeOf(IngredientMenu recipe, string food) =>
        Enum.TryParse(food, out IngredientMenuEnum part) && AIManager.GetIngredientCountWithEnum(recipe, part) > 0;

    static bool AsksFor(IngredientMenu recipe, IngredientName item) =>
        IngredientTraits.Of(item).Hint is { } taught && IsMadeOf(recipe, taught.AskedAs.ToString());

    static bool IsOnCounter(IngredientName item) =>
        MapManager.Instance.FindInMap(MapManager.Instance.TablePath + TablePaths.Items + "/" + item) is { IsActiveInScene: true };

    public void CancelIngredientGuide()
    {
        hint?.Stop();
        hint = null;
        ResetDisplay();
    }

    /// <summary>After a while, the hint over the dish that the target seasoning goes on.</summary>
    public void ShowHintAfterSeconds(float seconds)
    {
        hint?.Stop();
        hint = After(Wait.Seconds(seconds), ShowHint);
    }

    void ShowHint()
    {
        if (HintTarget() is not { } target || Camera.Main == null)
            return;
        pointedAt = target;
        PlaceAt(target);
        HintO.IsActive = true;
        Tween.To(0f, 1f, FadeSeconds, alpha => HintFade.Alpha = alpha).For(this);
        SpeakT.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
        shown[targetIngredientName] = true;
    }

    void PlaceAt(SceneObject target)
    {
        if (Camera.Main is not { } camera || Owner.Rect.ScreenToLocal(camera.WorldToScreen(target.Position).XY) is not { } dish)
            return;
        // Weighing the bubble's place against every click target of the kitchen costs too much to redo on frames where the
        // food stands still on screen.
        var screen = new Vector2(Screen.Width, Screen.Height);
        if (placedFor is { } last && last.Food == target && last.Screen == screen && Vector2.Distance(last.Dish, dish) < SamePlace)
            return;
        placedFor = (target, dish, screen);
        HintO.Rect.AnchoredPosition = dish;
        new HintPlacement(Owner.Rect, SpeakT, Line, camera).PlaceOver(target, dish);
    }

    SceneObject? HintTarget() => TargetIn(targetIngredientName);

    /// <summary>The first food on the counter that the item goes on.</summary>
    static SceneObject? TargetIn(IngredientName item)
    {
        var dishes = IngredientTraits.Of(item).Hint?.GoesOn ?? [];
        var map = MapManager.Instance;
        return dishes.Select(dish => map.FindInMap(map.TablePath + TablePaths.Items + "/" + dish)).FirstOrDefault(found => found != null);
    }

    void ResetDisplay()
    {
        placedFor = null;
        HintO.IsActive = false;
        HintFade.Alpha = 0;
        SpeakT.LocalScale = Vector3.Zero;
    }
}
