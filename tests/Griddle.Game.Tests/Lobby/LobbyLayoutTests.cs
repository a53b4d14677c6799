using Griddle.Content.Restaurant;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>Where the lobby's buttons stand, wide and square, once the stores and the rewards have opened.</summary>
public sealed class LobbyLayoutTests
{
    const int StagesPassed = 9;

    /// <summary>The room left between a button and the stove or the fryer, as a share of the screen's height.</summary>
    const float Clearance = .03f;

    /// <summary>The least room between two buttons, names included, as a share of the screen's height, so they never crowd.</summary>
    const float Apart = .012f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void No_lobby_button_covers_another_nor_the_stove_or_the_fryer(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        for (int stage = 1; stage <= StagesPassed; stage++)
            PlayerProp.Inst.SaveLevelDataV1($"{10001 + 10 * stage}");
        UIMain.Current!.ResetInitState();
        game.Wait(1.5f);

        // A button takes its own picture and the names written under it; the clear tap over the VIP's head is not seen.
        var buttons = UIMain.Current!.Owner.GetAllInChildren<Button>()
            .Where(button => button.Owner.IsActiveInScene && button.Owner.Get<Image>() is { Sprite: not null })
            .Select(button => (button.Owner.Name, Area: Covered(button.Owner))).ToList();
        var kitchen = Corners(Layout.Fryer, Layout.FryerSize).Select(point => ("fryer", point))
            .Append(("stove", Layout.Stove))
            .Select(place => (place.Item1, Point: Camera.Main!.WorldToScreen(place.Item2).XY)).ToList();

        Assert.Contains(buttons, button => button.Name == "ChallengeBtn");
        // The side entrances say what they are before a click, each under its picture.
        var entrances = UIMain.Current!.onlineRewardManager;
        Assert.Equal(["Gifts for staying", "Saving can"], new[] { entrances.onlineRdEnterenceObj, entrances.savingCanEnterenceObj }
            .Select(entrance => entrance.GetAllInChildren<Label>().FirstOrDefault(label => label.Owner.Name == "Name" && label.Owner.IsActiveInScene)?.Text));
        Assert.All(buttons, button =>
        {
            Assert.All(buttons.Where(other => other.Name != button.Name), other =>
                Assert.True(button.Area.Grown(Apart * height).Overlap(other.Area).IsEmpty,
                    $"{button.Name} {button.Area} crowds {other.Name} {other.Area}."));
            Assert.All(kitchen, place => Assert.False(button.Area.Grown(Clearance * height).Contains(place.Point),
                $"{button.Name} {button.Area} crowds the {place.Item1} at {place.Point}."));
        });
    }

    /// <summary>The cat on its cushion at the end of the counter shows whole, its head clear of every button and its name.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void No_lobby_button_nor_its_name_covers_the_cats_head(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        for (int stage = 1; stage <= StagesPassed; stage++)
            PlayerProp.Inst.SaveLevelDataV1($"{10001 + 10 * stage}");
        UIMain.Current!.ResetInitState();
        game.Wait(1.5f);

        var head = CatHead();
        var buttons = UIMain.Current!.Owner.GetAllInChildren<Button>()
            .Where(button => button.Owner.IsActiveInScene && button.Owner.Get<Image>() is { Sprite: not null })
            .Select(button => (button.Owner.Name, Area: Covered(button.Owner))).ToList();

        Assert.Contains(buttons, button => button.Name == "OnlineReward");
        Assert.All(buttons, button => Assert.True(button.Area.Overlap(head).IsEmpty,
            $"{button.Name} {button.Area} covers the cat's head {head}."));
    }

    /// <summary>The square on the screen that the cat's head takes.</summary>
    static Area CatHead()
    {
        var pet = Scene.FindComponent<AICatHeadDetection>()!.Owner;
        var ball = pet.Require<SphereCollider>();
        var centre = pet.Position + pet.Rotation * ball.Center;
        var eye = Camera.Main!;
        var middle = eye.WorldToScreen(centre).XY;
        float radius = Vector2.Distance(middle, eye.WorldToScreen(centre + eye.Owner.Right * ball.Radius).XY);
        return new Area(middle - new Vector2(radius), middle + new Vector2(radius));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_coin_counter_leaves_the_diners_name_over_the_door_whole(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        game.Wait(1.5f);

        var counter = game.Window<UIShowCoin>(UIFormID.UIShowCoin);
        float counterLeft = Math.Min(counter.coinAnimation.ScreenArea.Min.X, counter.coinImage.Owner.Rect.ScreenArea.Min.X);
        var ends = new[] { -1, 1 }.Select(side => Camera.Main!.WorldToScreen(
            new Vector3(Layout.CentreX + side * Layout.NameSignWidth / 2, Layout.NameSignY, Layout.StreetWall)).XY).ToList();

        Assert.True(ends.Max(end => end.X) < counterLeft, $"The sign's ends {string.Join(" and ", ends)} reach under the coin counter from {counterLeft}.");
    }

    /// <summary>The middle of a box that stands on the worktop, and the corners of its top and of its foot.</summary>
    static IEnumerable<Vector3> Corners(Vector3 foot, Vector3 size)
    {
        yield return foot + new Vector3(0, size.Y / 2, 0);
        foreach (var (x, y, z) in new[] { (-1, 0, -1), (1, 0, -1), (-1, 1, -1), (1, 1, -1), (-1, 1, 1), (1, 1, 1) })
            yield return foot + new Vector3(x * size.X / 2, y * size.Y, z * size.Z / 2);
    }

    static Area Covered(SceneObject button) => button.GetAllInChildren<Label>()
        .Where(label => label.Owner.IsActiveInScene && label.Text.Length > 0 && label.Owner.Parent == button)
        .Select(label => label.Owner.Rect.ScreenArea)
        .Aggregate(button.Rect.ScreenArea, (area, label) => new Area(Vector2.Min(area.Min, label.Min), Vector2.Max(area.Max, label.Max)));
}
