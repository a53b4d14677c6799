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

    /// <summary>Long enough for the player to read the order first.</summary>
    const float SecondsAfterOrder = 3;

    /// <summary>
    /// In canvas units: the room kept under the screen's top for the round's top bar, the gap kept from the serving places and
    /// the screen's sides, the foot's rise over the serving places' foot, which keeps the bubble's tail over the bottles' caps,
    /// the least rise of the bubble's foot over the dish, and the gap the line leaves over the dish.
    /// </summary>
    const float TopBarRoom = 140, Gap = 12, FootRise = 40, LeastRise = 46, LineGap = 16;

    /// <summary>
    /// The bubble's tail moves along its foot by steps until its line to the dish passes over no other thing to click; the line
    /// is tried at points a few canvas units apart.
    /// </summary>
    const float LineTryStep = 10, LineTestStep = 4;

    const int LineTries = 60;

    /// <summary>The bubble's tail keeps this far from the foot's ends, clear of the bubble's rounded corners.</summary>
    const float TailCornerRoom = 100;

    const string TailName = "tail";

    const int ClickLayers = Layers.PickMask | Layers.SwitchMask | 1 << Layers.Drop | 1 << Layers.Pour;

    /// <summary>The seasonings that have a hint, in the order of their hints' places: tomato dressing, salad dressing, salt, paprika.</summary>
    static readonly IngredientName[] Triggers =
        [.. IngredientTraits.All.Where(row => row.Hint != null).OrderBy(row => row.Hint!.Place).Select(row => row.Id)];

    readonly Dictionary<IngredientName, bool> shown = [];
    Routine? hint;

    /// <summary>The food that the hint shown points at.</summary>
    SceneObject? pointedAt;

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
        if ((hint?.IsRunning == true || HintO.IsActive) && HamburgGameManager.Instance.mGameMode == GameMode.None)
            CancelIngredientGuide();
        // Placed only once, the bubble kept pointing at the same spot of the screen after a drag had turned the view away
        // from the food.
        else if (HintO.IsActive && pointedAt != null)
            PlaceAt(pointedAt);
        // The hint's window lies above the pause window, whose music and sound buttons the bubble would cover; it waits
        // behind the pause and comes back with the round.
        SpeakT.IsActive = !IsPauseWindowUp();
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
        HintO.Rect.AnchoredPosition = dish;
        var foot = BubbleFoot(camera, dish);
        SpeakT.Rect.AnchoredPosition = foot;
        float tail = TailAlong(camera, target, dish, foot);
        if (SpeakT.Find(TailName) is { } tip)
            tip.Rect.AnchoredPosition = tip.Rect.AnchoredPosition with { X = tail };
        DrawLine(foot + new Vector2(tail, 0));
    }

    /// <summary>
    /// Where the middle of the bubble's foot stands from the dish: over the serving counter, between the two seats' serving
    /// places and under the top bar, as nearly over the dish as that room lets it. Stood right over the dish, the bubble hid the
    /// trays and bottles behind it, among them the very bottle it names.
    /// </summary>
    Vector2 BubbleFoot(Camera camera, Vector2 dish)
    {
        var page = Owner.Rect.Area;
        var spots = new[] { MapManager.Instance.DishT0, MapManager.Instance.DishT1 }
            .Select(spot => spot?.Get<Collider>() is { } collider ? OnPage(camera, collider.Bounds) : null)
            .OfType<Area>().Where(spot => page.Contains(spot.Center)).OrderBy(spot => spot.Center.X).ToList();
        float left = page.Min.X + Gap, right = page.Max.X - Gap, floor = dish.Y + LeastRise;
        if (spots.Count == 2)
            (left, right, floor) = (MathF.Max(left, spots[0].Max.X + Gap), MathF.Min(right, spots[1].Min.X - Gap),
                MathF.Max(floor, MathF.Max(spots[0].Min.Y, spots[1].Min.Y) + FootRise));

        var size = SpeakT.Rect.Size;
        float foot = MathF.Min(floor, page.Max.Y - TopBarRoom - size.Y);
        float x = right - left < size.X ? (left + right) / 2 : Math.Clamp(dish.X, left + size.X / 2, right - size.X / 2);
        return new Vector2(x, foot) - dish;
    }

    /// <summary>
    /// How far along the bubble's foot its tail stands from the middle: as nearly over the dish as the foot reaches, and moved
    /// along by steps until the line down to the dish passes over no other thing to click, such as the bottle the hint names.
    /// </summary>
    float TailAlong(Camera camera, SceneObject food, Vector2 dish, Vector2 foot)
    {
        float reach = SpeakT.Rect.Size.X / 2 - TailCornerRoom;
        float nearest = Math.Clamp(-foot.X, -reach, reach);
        var others = ClickTargets(camera, food).Where(target => !target.Contains(dish)).ToList();
        return Enumerable.Range(0, LineTries).Select(i => nearest + (i % 2 == 0 ? 1 : -1) * ((i + 1) / 2) * LineTryStep)
            .Where(along => MathF.Abs(along) <= reach)
            .Select(along => (float?)along)
            .FirstOrDefault(along => !others.Any(target => Crosses(dish, dish + foot + new Vector2(along!.Value, 0), target))) ?? nearest;
    }

    /// <summary>Where the things that a click takes, switches or serves at show, in the page's own units, but for the food's own.</summary>
    IEnumerable<Area> ClickTargets(Camera camera, SceneObject food) => MapManager.Instance.Map?.GetAllInChildren<Collider>()
        .Where(collider => collider.Owner.IsActiveInScene && (1 << collider.Owner.Layer & ClickLayers) != 0 && !collider.Owner.IsWithin(food))
        .Select(collider => OnPage(camera, collider.Bounds)).OfType<Area>() ?? [];

    /// <summary>Whether the line from the dish up to a bubble's foot passes over a box, tried at points a few units apart.</summary>
    static bool Crosses(Vector2 from, Vector2 to, Area box)
    {
        int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / LineTestStep));
        return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps))
            .Any(point => Vector2.Distance(point, from) > LineGap && box.Contains(point));
    }

    /// <summary>The upright box, in the page's own units, round where a box of the world shows on screen.</summary>
    Area? OnPage(Camera camera, Bounds box)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            if (Owner.Rect.ScreenToLocal(camera.WorldToScreen(point).XY) is not { } local)
                return null;
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }

        return new Area(min, max);
    }

    /// <summary>The line runs from just over the dish up to the bubble's foot, so that it points without hiding the dish.</summary>
    void DrawLine(Vector2 foot)
    {
        float length = foot.Length() - LineGap;
        Line.IsActive = length > 0;
        if (length <= 0)
            return;
        var along = Vector2.Normalize(foot);
        Line.Rect.AnchoredPosition = along * LineGap;
        Line.Rect.Size = Line.Rect.Size with { Y = length };
        Line.LocalRotation = Quaternion.FromAngles(0, 0, MathF.Atan2(-along.X, along.Y) * Scalar.DegreesPerRadian);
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
        HintO.IsActive = false;
        HintFade.Alpha = 0;
        SpeakT.LocalScale = Vector3.Zero;
    }
}
