using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The cow's bubble and the pointing hand, on the screens a player's window takes: whole on screen.</summary>
public sealed class LessonBubbleTests
{
    /// <summary>The share of the cow's picture left free above her horns, so that her outline and a nod stay in it.</summary>
    const float HeadroomShare = .04f;

    const float TalkSeconds = 3, LookSeconds = .25f;

    /// <summary>A step on the menu store's cross, in the top right corner of the screen.</summary>
    static readonly string[] CornerStep =
    [
        """{ "id": 1, "nextId": 0, "relevanceTargetType": 2, "relevanceTargetPath": "UILayer0/UIMenuLevel/Board/CloseBtn", "dialogueLanguageKey": "^strongguide_20207", "completeType": 2 }""",
    ];

    static (TestGame Game, UIStrongGuide Guide) OpenOnTheCorner(int width, int height, string language = "en")
    {
        var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height), Language = language });
        UIManager.Instance.ShowForm(UIFormID.UIMenuLevel);
        game.Wait(seconds: 1);
        GuideSteps.Use(CornerStep);
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, 1);
        var guide = game.Window<UIStrongGuide>(UIFormID.UIStrongGuide);
        game.Wait(seconds: 1);
        return (game, guide);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    public void The_cow_keeps_her_head_in_her_picture_and_the_hand_stays_on_screen_beside_a_hole_in_the_corner(int width, int height)
    {
        var (game, guide) = OpenOnTheCorner(width, height);
        using var _ = game;
        var screen = new Area(Vector2.Zero, Screen.Size);
        for (float talked = 0; talked < TalkSeconds; talked += LookSeconds)
        {
            game.Wait(seconds: LookSeconds);
            var cow = guide.characterCam!;
            float headTop = cow.ChatarcterNeckBoneT.Branch().Select(part => part.Get<MeshView>()).OfType<MeshView>()
                .Max(view => view.WorldBounds.Max.Y);
            float size = cow.camera.OrthographicSize!.Value, pictureTop = cow.CamT.Position.Y + size;
            Assert.True(headTop <= pictureTop - 2 * size * HeadroomShare, $"Her head reaches {headTop}, her picture {pictureTop}.");
        }

        var picture = guide.characterImage.Rect.ScreenArea;
        Assert.True(screen.Overlap(picture) == picture, $"The cow's picture {picture} leaves the screen {screen}.");
        var hand = guide.finger.Rect.ScreenArea;
        Assert.True(screen.Overlap(hand) == hand, $"The hand {hand} leaves the screen {screen}.");
        var hole = SpotlightFollower.HoleOnScreen(guide);
        Assert.True(Vector2.Distance(hand.Center, hole) < hand.Width * 2, $"The hand {hand} is far from the hole at {hole}.");
    }
}
