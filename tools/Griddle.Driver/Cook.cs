using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Driver;

/// <summary>
/// A cook's moves with the mouse, as a player makes them in a round: click where the main camera shows an item, a station or a
/// vessel, and wait for the hand to finish before the next click. An automatic player can make its dishes from these.
/// </summary>
public sealed partial class Cook(TestGame game)
{
    const float HandPatienceSeconds = 5, TurnSettleSeconds = .6f, LongestDragShare = .8f, ViewMargin = .12f;
    const int MostDrags = 8;

    public TestGame Game { get; } = game;

    /// <summary>
    /// When it holds, the cook stops before the next click, with an <see cref="InvalidOperationException"/>: a player does not
    /// click on into a window that has come up over the kitchen. None by default.
    /// </summary>
    public Func<bool>? StopsWhen { get; init; }

    public static MouseInputGrabber Hand => HamburgGameManager.Instance.MouseGrabber
        ?? throw new InvalidOperationException("The round has no hand.");

    public static DistanceGrabbable? Held => Hand.M_grabbedObj;

    static MapManager Map => MapManager.Instance;

    /// <summary>The item that lives at that item's home now.</summary>
    public static DistanceGrabbable AtHome(IngredientName item) => Map.GrabbableSeatDic.GetValueOrDefault(item.ToString())
        ?? throw new InvalidOperationException($"No {item} is at home.");

    /// <summary>Where the main camera shows a point of the world, in pixels from the bottom left.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Clicks an item where it shows, as near its middle as its collider says, and waits for the hand.</summary>
    public Cook Click(DistanceGrabbable item) => Click(Middle(item.Owner));

    public Cook Click(SceneObject thing) => Click(Middle(thing));

    public Cook Click(Vector3 worldPoint)
    {
        if (StopsWhen?.Invoke() == true)
            throw new InvalidOperationException("The cook stopped: something came up over the kitchen.");
        Show(worldPoint);
        Game.Click(OnScreen(worldPoint));
        return WaitForHand();
    }

    /// <summary>Drags the view round, as a player does, until the point shows well inside the screen.</summary>
    public Cook Show(Vector3 worldPoint)
    {
        var middle = Screen.Size / 2;
        for (int drag = 0; drag < MostDrags && !IsWellInView(worldPoint); drag++)
        {
            Game.Drag(middle, middle + DragToward(worldPoint));
            Game.Wait(TurnSettleSeconds);
        }

        return this;
    }

    /// <summary>Drags the view round, as a player does, until the middle of the view rests on the point.</summary>
    public Cook LookAt(Vector3 worldPoint)
    {
        const float NearMiddlePixels = 4;
        var middle = Screen.Size / 2;
        for (int drag = 0; drag < MostDrags && Vector2.Distance(OnScreen(worldPoint), middle) > NearMiddlePixels; drag++)
        {
            Game.Drag(middle, middle + DragToward(worldPoint));
            Game.Wait(TurnSettleSeconds);
        }

        return this;
    }

    /// <summary>The drag, in pixels, that turns the view from where it looks to the point, as the rotater turns per pixel.</summary>
    static Vector2 DragToward(Vector3 point)
    {
        var rotater = CameraManager.Instance.CamRotater!;
        var eye = Camera.Main!.Owner;
        var to = point - eye.Position;
        float yaw = SignedDegrees(eye.Forward.Flat.Normalized, to.Flat.Normalized);
        float pitchNow = MathF.Asin(-eye.Forward.Y) * Scalar.DegreesPerRadian, pitchWanted = MathF.Asin(-to.Normalized.Y) * Scalar.DegreesPerRadian;
        float slowdown = UIMobile.instance is { AdsorbOn: true } ? MobileCamRotater.AdsorbMultipier : 1;
        var pixels = new Vector2(yaw / rotater.rotateSpeedX, (pitchNow - pitchWanted) / rotater.rotateSpeedY) / slowdown;

        // The view turns only once the drag has gone its start distance, so that much more is dragged; on a tall window a
        // short turn would otherwise be a tap.
        float start = Screen.Dpi * UIMobile.DragStartInches;
        if (pixels.Length() is var length and > 0)
            pixels *= (length + start) / length;
        var longest = Screen.Size * LongestDragShare / 2;
        return Vector2.Clamp(pixels, -longest, longest);
    }

    static float SignedDegrees(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Y, Vector3.Dot(from, to)) * Scalar.DegreesPerRadian;

    /// <summary>Takes an item from its home into the hand, or sends it hopping to its station.</summary>
    public Cook Take(IngredientName item) => Click(AtHome(item));

    /// <summary>Clicks the drop button, which puts the held item back home.</summary>
    public Cook PutBack()
    {
        Game.Click(UIMobile.instance!.InteractBtnObjDic[MobileBtnType.Btn_Drop]);
        return WaitForHand();
    }

    /// <summary>Clicks the sky above the counter, which throws the held item.</summary>
    public Cook ClickNothing()
    {
        Game.Click(new Vector2(Screen.Width / 2f, Screen.Height * .95f));
        return WaitForHand();
    }

    /// <summary>Waits until the hand has finished a grab, a put, a throw or a hop, and until what it let go has settled.</summary>
    public Cook WaitForHand()
    {
        Game.WaitUntil(() => !Hand.IsBusy && !IsHopping && Hands is not { curFlyState: not OperateHandFlyState.None }, HandPatienceSeconds, "the hand");
        Game.Wait(.3f);
        return this;
    }

    /// <summary>Waits until a fried or grilled item has reached a doneness.</summary>
    public Cook WaitUntilCooked(DistanceGrabbable item, int stage = 1, float seconds = 30)
    {
        Game.WaitUntil(() => item.mAiGrabbable.mStage >= stage, seconds, $"{item.Owner.Name} to cook");
        return this;
    }

    static HandAnimManager? Hands => HamburgGameManager.Instance.PlayerHandAnimManager;

    public static HandAnimManager? Hands2 => Hands;

    static bool IsHopping => Map.reCreateObjsT?.GetAllInChildren<DistanceGrabbable>().Any(item => item.jumpToPosRoutine?.IsRunning == true) == true;

    static bool IsWellInView(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        var margin = Screen.Size * ViewMargin;
        return seen.Z > 0 && seen.X > margin.X && seen.X < Screen.Width - margin.X && seen.Y > margin.Y && seen.Y < Screen.Height - margin.Y;
    }

    static Vector3 Middle(SceneObject thing) => thing.Get<Collider>()?.Bounds.Center ?? thing.Position;
}
