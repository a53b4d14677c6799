using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>
/// A cooked steak on its plate after each click of the knife on its last part, looked at from close by, and the player's own
/// view of the arm as the knife comes down.
/// </summary>
sealed class KnifeSheet : Sheet
{
    const string Stage = "10021", PassedStage = "10011";
    const float IntroSeconds = 6, HopSeconds = 1.5f, FrySeconds = 9, CutSeconds = 1.5f;

    public override (int Width, int Height) CellSize => (800, 450);

    static readonly float[] CutMoments = [.15f, .35f];

    public override IEnumerable<Cell> Cells() => Enumerable.Range(1, 3)
        .Select(clicks => new Cell($"a steak on its plate after {clicks} clicks of the knife", () => Cut(clicks)))
        .Concat(CutMoments.Select(seconds => new Cell(FormattableString.Invariant($"the player's view {seconds:0.00} s into a cut"),
            () => Cut(1, seconds))));

    /// <summary>Cuts the steak; given a moment, the view stays the player's and is taken that long after the last click.</summary>
    static void Cut(int clicks, float? playersViewAfter = null)
    {
        RoundSheet.ShowIntro(Stage, IntroSeconds, OwnEverything);
        var placement = AIManager.Instance;
        var plate = AtHome(cj_plate);
        placement.AIGrabblePosJudgeNonAuto(plate);
        Studio.Wait(HopSeconds);
        var steak = AtHome(jcsc_steak);
        placement.AIGrabblePosJudgeNonAuto(steak);
        Studio.Wait(FrySeconds);
        var grabber = HamburgGameManager.Instance.MouseGrabber!;
        Take(grabber, steak);
        grabber.FingerRayWithGrabbed(RayTo(plate.Owner.Position));
        Studio.Wait(HopSeconds);
        Take(grabber, AtHome(cj_knife));
        for (int click = 0; click < clicks; click++)
        {
            var last = plate.Owner.Branch().Where(part => part.Get<AISteak>() is { } pieces && part.IsActiveInScene && pieces.GetShowNum() > 1)
                .MinBy(part => part.Require<AISteak>().GetShowNum());
            if (last?.Get<Collider>() is not { } piece)
                break;
            grabber.FingerRayWithGrabbed(RayTo(piece.Bounds.Center));
            Studio.Wait(playersViewAfter ?? CutSeconds);
        }

        if (playersViewAfter != null)
            return;
        var middle = plate.Owner.Position;
        Studio.Look(middle + new Vector3(0, .4f, .3f), middle, fieldOfView: 40);
    }

    /// <summary>Takes the item into the hand, as a click on it does.</summary>
    static void Take(MouseInputGrabber grabber, DistanceGrabbable item)
    {
        (grabber.m_target, grabber.m_targetCollider) = (item, item.mCollider);
        grabber.GrabBegin();
        grabber.SetUpMobileBtnView();
        Studio.Wait(HopSeconds);
    }

    /// <summary>The finger's ray of a click on the point.</summary>
    static Ray RayTo(Vector3 point) => Camera.Main!.RayThrough(Camera.Main.WorldToScreen(point).XY);

    static DistanceGrabbable AtHome(IngredientName item) => MapManager.Instance.GrabbableSeatDic.GetValueOrDefault(item.ToString())
        ?? throw new InvalidOperationException($"No {item} is at home.");

    static void OwnEverything()
    {
        PlayerProp.Inst.SaveLevelDataV1(PassedStage);
        foreach (var dish in MenuLevelDataReader.GetAllKey())
            PlayerProp.Inst.UpgardeMenuFood(dish);
    }
}
