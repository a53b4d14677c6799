using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Player;

/// <summary>
/// What the resting hand holds shows in its fingers, on the screen and not behind the hand, and the hand at rest leaves the
/// stations and the put-back button in sight, as the player sees them.
/// </summary>
public sealed class HeldInSightTests
{
    /// <summary>At least this share of the held item's surface points is on the screen and not behind the hand or its arm.</summary>
    const float LeastShown = .5f;

    /// <summary>At most this share of a station's surface points, or of the button's face, lies behind the resting hand.</summary>
    const float MostCovered = .02f;

    /// <summary>The hold point lies at least this share of the screen's height above its bottom edge.</summary>
    const float LeastHoldHeightShare = .125f;

    /// <summary>How far ahead the point lies that a view turned away to take the item is turned back to.</summary>
    const float LookAheadMetres = 10;

    /// <summary>Taking the item turned the view away when it now looks more than about 3 degrees off where it did.</summary>
    const float LookedAwayCosine = .9985f;

    /// <summary>The button's face is sampled every so many pixels each way.</summary>
    const int SamplePixels = 4;

    /// <summary>Each item at each window shape; the top bun stands for a burger built up to it on the board, and the gun for what shows its own hands.</summary>
    public static TheoryData<IngredientName, int, int> HeldItems => new()
    {
        { IngredientName.cj_knife, 1280, 720 }, { IngredientName.cj_knife, 1024, 768 },
        { IngredientName.cj_coke_cup, 1280, 720 }, { IngredientName.cj_coke_cup, 1024, 768 },
        { IngredientName.cj_potato_box, 1280, 720 }, { IngredientName.cj_potato_box, 1024, 768 },
        { IngredientName.jcsc_downbread, 1280, 720 }, { IngredientName.jcsc_downbread, 1024, 768 },
        { IngredientName.cj_plate, 1280, 720 }, { IngredientName.cj_plate, 1024, 768 },
        { IngredientName.jcsc_upbread, 1280, 720 }, { IngredientName.jcsc_upbread, 1024, 768 },
        { IngredientName.cj_gun, 1280, 720 }, { IngredientName.cj_gun, 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(HeldItems))]
    public void A_held_item_shows_in_the_fingers_above_the_screens_edge_and_leaves_the_stations_in_sight(IngredientName item, int width, int height)
    {
        using var game = Shift.Open(screen: (width, height)).Game;
        var cook = new Cook(game);
        var view = Camera.Main!.Owner;
        var (ahead, looking) = (view.Position + view.Forward * LookAheadMetres, view.Forward);
        var held = TakeInHand(cook, item);
        if (Vector3.Dot(view.Forward, looking) < LookedAwayCosine)
            cook.LookAt(ahead);
        game.Wait(1);

        var camera = Camera.Main!;
        var size = camera.PixelSize;
        var hand = HandTriangles(held);
        var at = camera.WorldToScreen(Cook.Hand.mHandHoldTR.Position).XY;
        var faults = new List<string>();
        if (item != IngredientName.cj_gun)
        {
            if (at.Y < size.Y * LeastHoldHeightShare)
                faults.Add($"the hold point is {at.Y:0} px above the bottom edge");
            float shown = Share(SurfacePoints(held.Owner), point => OnScreen(camera, point) && !Behind(hand, camera, point));
            if (shown < LeastShown)
                faults.Add($"only {shown:P0} of the held item shows");
        }

        var table = MapManager.Instance!.CurTableObj!;
        foreach (var station in new[] { TablePaths.Stove, TablePaths.Fryer, TablePaths.Board })
        {
            float covered = Share(SurfacePoints(table.Child(station)), point => Behind(hand, camera, point));
            if (covered > MostCovered)
                faults.Add($"the hand hides {covered:P0} of {station}");
        }

        float buttonCovered = ButtonCovered(camera, hand);
        if (buttonCovered > MostCovered)
            faults.Add($"the hand hides {buttonCovered:P0} of the put-back button");
        Assert.True(faults.Count == 0, $"Holding {item} at {width}x{height}: {string.Join("; ", faults)}.");
    }

    /// <summary>A burger is taken up from the board as the cook built it, the cup from the machine, the pistol from its drawer.</summary>
    static DistanceGrabbable TakeInHand(Cook cook, IngredientName item)
    {
        if (item == IngredientName.jcsc_upbread)
        {
            var burger = cook.SetOnBoard(IngredientName.jcsc_downbread);
            cook.Bring(IngredientName.jcsc_lettuce, burger);
            cook.Bring(IngredientName.twl_cheese_flakes, burger);
            cook.Bring(IngredientName.jcsc_upbread, burger);
            cook.Click(burger);
            Assert.Same(burger, Cook.Held);
            return burger;
        }

        if (item == IngredientName.cj_coke_cup)
            cook.Click(cook.Cola(ice: 0));
        else if (item == IngredientName.cj_gun)
            cook.Click(MapManager.Instance!.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner).Take(item);
        else
            cook.Take(item);
        return Cook.Held ?? throw new InvalidOperationException($"{item} did not come into the hand.");
    }

    /// <summary>The shown hand, its arm and any hand the held item shows of its own.</summary>
    static (Vector3 A, Vector3 B, Vector3 C)[] HandTriangles(DistanceGrabbable held)
    {
        var wrist = Cook.Hand.skinParentR!.Children.Single(child => child.IsActive);
        var ownHands = held.Owner.Children.Where(child => child.Name is ItemPaths.GunRightHand or ItemPaths.GunLeftHand);
        return ownHands.Prepend(wrist).SelectMany(part => part.Branch()).Where(part => part.IsActiveInScene)
            .Select(part => part.Get<MeshView>()).OfType<MeshView>().SelectMany(ArmCoverTests.Triangles).ToArray();
    }

    static Vector3[] SurfacePoints(SceneObject thing) => thing.Branch().Where(part => part.IsActiveInScene)
        .Select(part => part.Get<MeshView>()).OfType<MeshView>()
        .SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex => view.Owner.PointToWorld(vertex.Position))).ToArray();

    static float Share(Vector3[] points, Func<Vector3, bool> counts) => (float)points.Count(counts) / points.Length;

    static bool OnScreen(Camera camera, Vector3 point)
    {
        var at = camera.WorldToScreen(point);
        var size = camera.PixelSize;
        return at.Z > 0 && at.X >= 0 && at.X <= size.X && at.Y >= 0 && at.Y <= size.Y;
    }

    static bool Behind((Vector3 A, Vector3 B, Vector3 C)[] hand, Camera camera, Vector3 point)
    {
        var eye = camera.Owner.Position;
        var ray = new Ray(eye, (point - eye).Normalized);
        float far = Vector3.Distance(eye, point);
        return hand.Any(triangle => ArmCoverTests.MeetsWithin(ray, triangle, far));
    }

    static float ButtonCovered(Camera camera, (Vector3 A, Vector3 B, Vector3 C)[] hand)
    {
        var area = UIMobile.instance!.InteractBtnObjDic[MobileBtnType.Btn_Drop].Rect.ScreenArea;
        int samples = 0, hidden = 0;
        for (float y = area.Min.Y + SamplePixels / 2f; y < area.Max.Y; y += SamplePixels)
        {
            for (float x = area.Min.X + SamplePixels / 2f; x < area.Max.X; x += SamplePixels)
            {
                var ray = camera.RayThrough(new Vector2(x, y));
                samples++;
                if (hand.Any(triangle => ArmCoverTests.MeetsWithin(ray, triangle, float.MaxValue)))
                    hidden++;
            }
        }
        return (float)hidden / samples;
    }
}
