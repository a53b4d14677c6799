using System.Globalization;
using Griddle.Content.Settings;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The cow's bubble and the pointing hand, on the screens a player's window takes: whole on screen and readable.</summary>
public sealed class LessonBubbleTests
{
    /// <summary>Letters smaller than this, in screen pixels, are hard to read at arm's length from a monitor.</summary>
    const float ReadablePixels = 13;

    /// <summary>The share of the cow's picture left free above her horns, so that her outline and a nod stay in it.</summary>
    const float HeadroomShare = .04f;

    const float TalkSeconds = 3, LookSeconds = .25f, PopSeconds = .5f;

    const string LessonKeys = "^strongguide_";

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
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("ja")]
    [InlineData("zh-CN")]
    public void Every_lesson_line_fits_the_small_box_of_a_square_screen_in_readable_letters(string language)
    {
        var (game, guide) = OpenOnTheCorner(1024, 768, language);
        using var _ = game;
        var keys = LanguagePacks.Entries().Select(cells => cells[0]).Where(key => key.StartsWith(LessonKeys, StringComparison.Ordinal));
        var faults = new List<string>();
        foreach (string key in keys)
        {
            guide.ShowDialogue(new TableStrongGuideData { id = 1, dialogueLanguageKey = key, completeType = 2 });
            game.Wait(seconds: PopSeconds);
            var text = guide.text;
            float pixels = text.ShownFontSize * text.Rect.ScreenArea.Height / text.Rect.Size.Y;
            if (text.Overflows || pixels < ReadablePixels)
                faults.Add($"{key}: {pixels:0.#} px{(text.Overflows ? ", cut off" : "")}: {text.Text}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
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

    /// <summary>
    /// A lesson that only talks, bubble after bubble, while the customer waits, is clicked through unread: between two things
    /// to do, at most this many steps are read or watched.
    /// </summary>
    const int MostStepsWithNothingToDo = 3;

    const int ActionOnTarget = 2;

    static readonly int[] ChainStarts = [20101, 10101, 10201, 20201, 20202, 10301, 20301, 20302, 10401, 10501, 10601];

    [Fact]
    public void No_lesson_talks_for_more_than_three_bubbles_between_two_things_to_do()
    {
        using var game = TestGame.InLobby(new GameSetup { Tutorials = true });
        Assert.NotNull(Row(ChainStarts[0]));
        var faults = new List<string>();
        foreach (int start in ChainStarts)
        {
            var talking = new List<int>();
            for (var step = Row(start); step != null; step = Row(step.nextId))
            {
                if (step.completeType == ActionOnTarget)
                {
                    talking.Clear();
                    continue;
                }

                talking.Add(step.id);
                if (talking.Count == MostStepsWithNothingToDo + 1)
                    faults.Add($"chain {start}: {string.Join(", ", talking)}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The chain tests time the later lessons as played; this reads every lesson's timed steps from the table.</summary>
    [Fact]
    public void Every_step_that_moves_on_by_itself_waits_long_enough_to_read_its_words()
    {
        using var game = TestGame.InLobby(new GameSetup { Tutorials = true });
        var faults = new List<string>();
        foreach (int start in ChainStarts)
        {
            for (var step = Row(start); step != null; step = Row(step.nextId))
            {
                if (step.completeType != TimedStep || step.dialogueLanguageKey.Length == 0)
                    continue;
                int words = MultinationalTextManager.instance.getValue(step.dialogueLanguageKey).Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
                if (step.nextWaitTime / 1000f < words / ReadingWordsPerSecond)
                    faults.Add($"step {step.id}: {words} words in {step.nextWaitTime} ms");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    const int ClickAnywhereStep = 1;

    /// <summary>The lessons that wait for the first order that needs them: salt on fries, salt on a steak, ice in a cola.</summary>
    static readonly int[] OrderLessonStarts = [10701, 10711, 10311];

    const string ClickAnywhere = "Click anywhere";

    static List<TableStrongGuideData> EveryStep()
    {
        var steps = new List<TableStrongGuideData>();
        foreach (int start in ChainStarts.Concat(OrderLessonStarts))
        {
            for (var step = Row(start); step != null && !steps.Any(seen => seen.id == step.id); step = Row(step.nextId))
                steps.Add(step);
        }

        return steps;
    }

    /// <summary>
    /// A player who is not told what moves a lesson on clicks the bubble or waits, unsure: a step that waits for a click anywhere
    /// says so, a step that waits on its target names the click or the drag to make there, and a step that moves on by itself
    /// asks for no click.
    /// </summary>
    [Fact]
    public void Every_lesson_step_says_what_moves_it_on()
    {
        using var game = TestGame.InLobby(new GameSetup { Tutorials = true });
        var faults = new List<string>();
        foreach (var step in EveryStep())
        {
            string words = MultinationalTextManager.instance.getValue(step.dialogueLanguageKey);
            bool saysAnywhere = words.Contains(ClickAnywhere, StringComparison.Ordinal);
            bool namesAClick = words.Contains("lick ", StringComparison.Ordinal) || words.Contains("rag ", StringComparison.Ordinal);
            bool right = step.completeType switch
            {
                ClickAnywhereStep => saysAnywhere,
                ActionOnTarget => namesAClick && !saysAnywhere,
                _ => !namesAClick,
            };
            if (!right)
                faults.Add($"step {step.id} (completes by {step.completeType}): {words}");
        }

        Assert.True(EveryStep().Any(step => step.id == OrderLessonStarts[^1]), "The ice lesson is among the steps read.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The click that a step's words promise works wherever it lands, away from the bubble too; a step that moves on by itself
    /// does so in its time, and a click meanwhile neither ends it early nor holds it.
    /// </summary>
    [Fact]
    public void A_click_anywhere_off_the_bubble_moves_a_lesson_on_and_a_step_that_waits_moves_on_by_itself()
    {
        List<TableStrongGuideData> steps;
        using (TestGame.InLobby(new GameSetup { Tutorials = true }))
            steps = EveryStep().Where(step => step.completeType is ClickAnywhereStep or TimedStep).ToList();
        using var game = TestGame.InLobby(new GameSetup());
        var faults = new List<string>();
        foreach (var step in steps)
        {
            GuideSteps.Use(Alone(step));
            UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, step.id);
            game.Wait(seconds: 1);
            var guide = SpotlightFollower.Overlay;
            if (guide == null)
            {
                faults.Add($"step {step.id}: gone before a click");
                continue;
            }

            game.Click(FarFrom(guide.text.Rect.ScreenArea));
            game.Wait(seconds: PopSeconds);
            if (step.completeType == ClickAnywhereStep && SpotlightFollower.Overlay != null)
                faults.Add($"step {step.id}: a click off the bubble did not move it on");
            if (step.completeType == TimedStep)
            {
                if (SpotlightFollower.Overlay == null)
                    faults.Add($"step {step.id}: a click ended it before its time");
                game.Wait(seconds: step.nextWaitTime / 1000f);
                if (SpotlightFollower.Overlay != null)
                    faults.Add($"step {step.id}: still shows after {step.nextWaitTime} ms");
            }

            if (SpotlightFollower.Overlay is { } left)
                left.Exit();
            game.Wait(seconds: PopSeconds);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The step as a chain of its own.</summary>
    static string Alone(TableStrongGuideData step) => string.Create(CultureInfo.InvariantCulture,
        $$"""{ "id": {{step.id}}, "nextId": 0, "relevanceTargetType": {{step.relevanceTargetType}}, "relevanceTargetPath": "{{step.relevanceTargetPath}}", "dialogueLanguageKey": "{{step.dialogueLanguageKey}}", "completeType": {{step.completeType}}, "nextWaitTime": {{step.nextWaitTime}}, "ratio": "{{step.ratio}}" }""");

    /// <summary>The corner of the screen furthest from the bubble, a little inside it.</summary>
    static Vector2 FarFrom(Area bubble)
    {
        const float Inset = 24;
        float x = bubble.Center.X < Screen.Width / 2f ? Screen.Width - Inset : Inset;
        float y = bubble.Center.Y < Screen.Height / 2f ? Screen.Height - Inset : Inset;
        return new Vector2(x, y);
    }

    const int TimedStep = 3;

    /// <summary>A newcomer reading the cow's words while finding what the hole shows.</summary>
    const float ReadingWordsPerSecond = 2.5f;

    static TableStrongGuideData? Row(int id) => StrongGuideDataReader.Lookup(id.ToString(CultureInfo.InvariantCulture));
}
