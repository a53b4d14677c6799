using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Player;
using Griddle.Game.Round;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>
/// The items as the cook holds them in a round, each taken by the round's own hand, in the player's view: the hand on its way
/// to the item, and the item at rest in the fingers.
/// </summary>
sealed class HeldSheet : Sheet
{
    const string Stage = "10021", PassedStage = "10011";
    const float IntroSeconds = 6, ReachingSeconds = .12f, HeldSeconds = 1.5f, UseSeconds = 2, PourSeconds = .3f;

    static readonly IngredientName[] Items =
    [
        cj_knife, cj_coke_cup, cj_potato_box, jcsc_downbread, jcsc_meat, cj_plate, cj_salad_bowl, twl_salt, twl_salad_dressing,
        cj_gun, cj_rifle, cj_gatlin, cj_skillet, cj_baseball_bat, fire_extinguisher, grenade,
    ];

    public override (int Width, int Height) CellSize => (800, 450);

    public override IEnumerable<Cell> Cells() => Items.SelectMany(item => new[]
    {
        new Cell($"reaching for {item}", () => Take(item, ReachingSeconds)),
        new Cell($"holding {item}", () => Take(item, HeldSeconds)),
    }).Concat([
        new Cell("shaking twl_salt over the board", () => PourOverTheBoard(twl_salt)),
        new Cell("squeezing twl_tomato_dressing over the board", () => PourOverTheBoard(twl_tomato_dressing)),
    ]).Concat(Swings.SelectMany(swing => SwingMoments.Select(seconds => new Cell(
        FormattableString.Invariant($"swinging {swing.Item} at the {swing.At} {seconds:0.00} s"),
        () => Swing(swing.Item, swing.Pointer, seconds)))));

    static readonly float[] SwingMoments = [.1f, .2f, .3f, .45f, .7f, 1.5f];

    /// <summary>Where a swing is clicked: the middle of the view, or the seated customer's face.</summary>
    static readonly (IngredientName Item, string At, Vector2 Pointer)[] Swings =
    [
        (cj_skillet, "middle", new(.5f, .5f)), (cj_skillet, "customer", new(.3f, .8f)), (cj_baseball_bat, "customer", new(.3f, .8f)),
    ];

    /// <summary>A swing as a click at a point of the screen makes it, a moment after the click.</summary>
    static void Swing(IngredientName item, Vector2 onScreen, float seconds)
    {
        Take(item, HeldSeconds);
        var pointer = onScreen * new Vector2(Screen.Width, Screen.Height);
        var aim = CameraManager.Instance.GetAimHit(Camera.Main!.RayThrough(pointer));
        HamburgGameManager.Instance.MouseGrabber!.OnClickOperateDown(aim, null);
        Studio.Wait(seconds);
    }

    /// <summary>A second use, as a tap on the board makes it: the first starts from the pose the hand took the item in.</summary>
    static void PourOverTheBoard(IngredientName item)
    {
        Take(item, HeldSeconds);
        var grabber = HamburgGameManager.Instance.MouseGrabber!;
        var hand = HamburgGameManager.Instance.PlayerHandAnimManager!.RhandTrans;
        for (int use = 0; use < 2; use++)
        {
            var offset = hand.Position - grabber.M_grabbedObj!.Owner.Position;
            grabber.OnClickOperateDown(MapManager.Instance.FoodSlotTList[0].Position + offset + new Vector3(0, .1f, 0), null);
            Studio.Wait(use == 0 ? UseSeconds : PourSeconds);
        }
    }

    static void Take(IngredientName item, float seconds)
    {
        RoundSheet.ShowIntro(Stage, IntroSeconds, OwnEverything);
        var grabber = HamburgGameManager.Instance.MouseGrabber!;
        var taken = item == grenade ? GrenadeFromTheStand() : MapManager.Instance.GrabbableSeatDic.GetValueOrDefault(item.ToString())
            ?? throw new InvalidOperationException($"No {item} is at home.");
        (grabber.m_target, grabber.m_targetCollider) = (taken, taken.mCollider);
        grabber.GrabBegin();
        grabber.SetUpMobileBtnView();
        Studio.Wait(seconds);
    }

    /// <summary>A real grenade where the stand shows one, as a tap on the stand makes it.</summary>
    static DistanceGrabbable GrenadeFromTheStand()
    {
        var shown = MapManager.Instance.GrenadeObjectsList[0];
        var made = MapManager.Instance.Recreate_Rubish(grenade, PoolEnum.Rubish, _isSound: false)!;
        (made.Owner.Position, made.Owner.Rotation) = (shown.Position, shown.Rotation);
        return made;
    }

    static void OwnEverything()
    {
        PlayerProp.Inst.SaveLevelDataV1(PassedStage);
        foreach (var dish in MenuLevelDataReader.GetAllKey())
            PlayerProp.Inst.UpgardeMenuFood(dish);
    }
}
