using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Player;

/// <summary>How much of the worktop the working arm hides, measured on the screen as the player sees it.</summary>
public sealed class ArmCoverTests
{
    /// <summary>The worktop fills the part of the view below the seated customers' counter: about the lower half.</summary>
    const float WorktopShareOfView = .5f;

    /// <summary>At most these shares of the worktop may lie behind the sleeve.</summary>
    const float MostCoveredAtTheBoard = .07f, MostCoveredAtTheFarTrays = .05f;

    /// <summary>The bowls' tray, at the back of the worktop and across the view from the right hand.</summary>
    const IngredientName FarItem = IngredientName.cj_salad_bowl;

    /// <summary>How near the item the hand has come when it is taken to be there.</summary>
    const float ReachedMetres = .15f;

    /// <summary>The screen is sampled every so many pixels each way.</summary>
    const int SamplePixels = 8;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_arm_that_cuts_on_the_board_leaves_the_worktop_in_sight(int width, int height)
    {
        using var game = Shift.Open(screen: (width, height)).Game;
        var cook = new Cook(game);
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        var steak = plate.Owner.GetInChildren<AISteak>()!.Owner.Require<DistanceGrabbable>();
        cook.Take(IngredientName.cj_knife);
        var hands = HamburgGameManager.Instance.PlayerHandAnimManager!;

        // Clicked as the driver's click does, without its wait for the hand to come back.
        ClickWithoutWaiting(cook, steak);
        game.WaitUntil(() => hands.IsCutting, 3, "the hand to cut");

        AssertWorktopInSight(MostCoveredAtTheBoard, $"cutting at {width}x{height}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_arm_that_reaches_to_the_far_trays_leaves_the_worktop_in_sight(int width, int height)
    {
        using var game = Shift.Open(screen: (width, height)).Game;
        var cook = new Cook(game);
        var far = Cook.AtHome(FarItem);
        var hands = HamburgGameManager.Instance.PlayerHandAnimManager!;

        ClickWithoutWaiting(cook, far);
        game.WaitUntil(() => Vector3.Distance(hands.RhandTrans.Position, far.Owner.Position) < ReachedMetres, 3, "the hand to reach");

        AssertWorktopInSight(MostCoveredAtTheFarTrays, $"reaching for {FarItem} at {width}x{height}");
    }

    /// <summary>
    /// Reaching out to the far trays, the arm on the screen is a forearm from the wrist to an elbow in sight, bent there towards
    /// the corner that it comes from: not one straight bar from the corner of the view to the hand.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_arm_that_reaches_to_the_far_trays_bends_at_an_elbow_in_sight(int width, int height)
    {
        const float LeastBendDegrees = 15;
        using var game = Shift.Open(screen: (width, height)).Game;
        var cook = new Cook(game);
        var far = Cook.AtHome(FarItem);
        var hands = HamburgGameManager.Instance.PlayerHandAnimManager!;

        ClickWithoutWaiting(cook, far);
        game.WaitUntil(() => Vector3.Distance(hands.RhandTrans.Position, far.Owner.Position) < ReachedMetres, 3, "the hand to reach");

        var wrist = Cook.Hand.skinParentR!.Children.Single(child => child.IsActive);
        var elbow = wrist.Branch().SingleOrDefault(part => part.Name == "sleeveElbow");
        Assert.NotNull(elbow);
        var shoulder = Cook.Hand.Owner.FindDeep("ShoulderR")!;
        var camera = Camera.Main!;
        var (atWrist, atElbow, atShoulder) = (camera.WorldToScreen(wrist.Position).XY, camera.WorldToScreen(elbow.Position).XY,
            camera.WorldToScreen(shoulder.Position).XY);
        var size = camera.PixelSize;
        Assert.True(atElbow.X is > 0 && atElbow.X < size.X && atElbow.Y > 0 && atElbow.Y < size.Y, $"The elbow is at {atElbow}, off the {size} screen.");
        var (forearm, upperArm) = (Vector2.Normalize(atElbow - atWrist), Vector2.Normalize(atShoulder - atElbow));
        float bend = MathF.Acos(Math.Clamp(Vector2.Dot(forearm, upperArm), -1, 1)) / Scalar.RadiansPerDegree;
        Assert.True(bend >= LeastBendDegrees, $"The arm bends by {bend:0} degrees on the screen at {width}x{height}: a straight bar.");
    }

    static void ClickWithoutWaiting(Cook cook, DistanceGrabbable item)
    {
        var middle = item.mCollider!.Bounds.Center;
        cook.Show(middle);
        cook.Game.Click(Cook.OnScreen(middle));
    }

    static void AssertWorktopInSight(float most, string moment)
    {
        float covered = WorktopCoveredBySleeve();
        Assert.True(covered <= most, $"The sleeve hides {covered:P1} of the worktop {moment}.");
    }

    /// <summary>The share of the worktop's samples whose line of sight meets the shown sleeve, forearm, elbow and upper arm.</summary>
    static float WorktopCoveredBySleeve()
    {
        var wrist = Cook.Hand.skinParentR!.Children.Single(child => child.IsActive);
        var triangles = wrist.Branch().Where(part => part.Name.StartsWith("sleeve", StringComparison.Ordinal) && part.IsActiveInScene)
            .Select(part => part.Require<MeshView>()).SelectMany(Triangles).ToArray();
        var camera = Camera.Main!;
        var size = camera.PixelSize;
        int samples = 0, hidden = 0;
        for (float y = SamplePixels / 2f; y < size.Y * WorktopShareOfView; y += SamplePixels)
        {
            for (float x = SamplePixels / 2f; x < size.X; x += SamplePixels)
            {
                var ray = camera.RayThrough(new Vector2(x, y));
                samples++;
                if (triangles.Any(triangle => Meets(ray, triangle)))
                    hidden++;
            }
        }
        return (float)hidden / samples;
    }

    internal static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshView view)
    {
        var corners = view.Mesh.Vertices.ToArray().Select(vertex => view.Owner.PointToWorld(vertex.Position)).ToArray();
        var indices = view.Mesh.Indices.ToArray();
        for (int i = 0; i < indices.Length; i += 3)
            yield return (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
    }

    /// <summary>Whether the ray passes through the triangle in front of the eye.</summary>
    static bool Meets(Ray ray, (Vector3 A, Vector3 B, Vector3 C) triangle) => MeetsWithin(ray, triangle, float.MaxValue);

    /// <summary>Whether the ray passes through the triangle in front of the eye, nearer than the given distance.</summary>
    internal static bool MeetsWithin(Ray ray, (Vector3 A, Vector3 B, Vector3 C) triangle, float far)
    {
        var (a, b, c) = triangle;
        Vector3 ab = b - a, ac = c - a, across = Vector3.Cross(ray.Direction, ac);
        float determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;
        var fromA = ray.Origin - a;
        float u = Vector3.Dot(fromA, across) / determinant;
        if (u < 0 || u > 1)
            return false;
        var up = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(ray.Direction, up) / determinant;
        float along = Vector3.Dot(ac, up) / determinant;
        return v >= 0 && u + v <= 1 && along > 0 && along < far;
    }
}
