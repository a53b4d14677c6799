/*
 * Stages tutorial, challenge and endless windows in a running game. Every shot begins with
 * EnterLobby, which steps the world until loading is over and the start screen is gone. From there
 * InLobby and InRound open the spotlight guide on the short chain in Steps and hand it to a pose,
 * InBook does the same with the book, and Results opens a closing window after preparing the
 * game's state. The waits count simulated time, so a slow machine does not make them run out
 * sooner.
 */
using Griddle.Content;
using Griddle.Driver;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Startup;
using Griddle.Game.UILevel;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>
/// The spotlight overlay over the lobby and the restaurant, pointing at a button, at things on the counter and at nothing, the
/// how-to-play book and the guided round, and the windows of the challenge and of endless play, wide and square, in English,
/// French and Japanese.
/// </summary>
sealed class TutorialSheet : Sheet
{
    const string FirstStage = "10011";
    /// <summary>
    /// The first of each pair is the limit after which a wait gives up, the second the time between
    /// checks.
    /// </summary>
    const float LobbySeconds = 45, StepSeconds = .5f, LoadingSeconds = 3, LoadingStepSeconds = .05f;

    /// <summary>A short chain for the pictures: a button, a thing in the kitchen, then a click anywhere.</summary>
    static readonly string[] Steps =
    [
        """{ "id": 1, "nextId": 2, "relevanceTargetType": 2, "dialogueLanguageKey": "^strongguide_20101", "completeType": 2 }""",
        """{ "id": 2, "nextId": 3, "relevanceTargetType": 1, "dialogueLanguageKey": "^strongguide_10101", "completeType": 2 }""",
        """{ "id": 3, "nextId": 0, "relevanceTargetType": 1, "dialogueLanguageKey": "^strongguide_10102", "completeType": 1 }""",
    ];

    static readonly (string Label, Action Stage)[] Shots =
    [
        ("start button", () => InLobby(guide => Point(guide, UIMain.Current!.startBtn.Owner, 1))),
        ("counter left", () => InRound(guide => PointAtThing(guide, 0, 2))),
        ("counter right", () => InRound(guide => PointAtThing(guide, 1, 2))),
        ("click anywhere", () => InRound(guide => guide.ShowDialogue(StrongGuideDataReader.Require("3")))),
        ("book", () => InBook(_ => { })),
        ("book burger page", () => InBook(book => book.OpenPage("menu_hamburg"))),
        ("book tricks page", () => InBook(book => book.OpenPage("menu_attack"))),
        ("book safety page", () => InBook(book => book.OpenPage("menu_deffence"))),
        ("book tips page", () => InBook(book => book.OpenPage("menu_tips"))),
        ("book recipes", () => InBook(book => book.Owner.Child("main/mainbag/recipesbtn").Require<Button>().PointerClicked(default))),
        ("book steak page", () => InBook(book => book.OpenPage("menu_steak"))),
        ("book salad page", () => InBook(book => book.OpenPage("menu_salad"))),
        ("guided round", GuidedRound),
        ("challenge unlock", () => Results(UIFormID.UIChallengeUnlock, () => PlayerProp.Inst.mPlayerData.CustomerLevel = 37)),
        ("challenge result", () => Results(UIFormID.UIGameModeOver, () => HamburgGameManager.Instance.AddGoodToken())),
        ("endless results", () => Results(UIFormID.UICheckout, () => { }, results => results.ShowRefresh(GameMode.endlessmode))),
        ("endless game over", () => Results(UIFormID.UICheckout, () =>
        {
            // The mode is changed before the five bad tokens are added, so that they count in
            // endless play, and both happen before the results window opens.
            HamburgGameManager.Instance.ChangeGameMode(GameMode.endlessmode);
            for (int review = 0; review < 5; review++)
                HamburgGameManager.Instance.AddBadToken();
        }, results => results.ShowRefresh(GameMode.endlessmode))),
    ];

    public override (int Width, int Height) CellSize => (960, 540);

    public override IEnumerable<Cell> Cells() => LanguageCells.Of(Shots, LanguageCells.Three, LanguageCells.LargeScreens);

    /// <summary>
    /// Runs before once the lobby is up and the lesson hidden, so the window opens on the state it
    /// sets. The refresh is only called when the form is a UICheckout; for other forms it is
    /// ignored.
    /// </summary>
    static void Results(int formID, Action before, Action<UICheckout>? refresh = null)
    {
        EnterLobby();
        Studio.PutLessonAside();
        before();
        var window = UIManager.Instance.ShowForm(formID);
        if (window is UICheckout results)
            refresh?.Invoke(results);
        Studio.Wait(3.5f);
    }

    static void Point(UIStrongGuide guide, SceneObject element, int step)
    {
        // The target is set a second of game time before the finger and the dialogue are shown.
        // The step number becomes a string because the guide table is looked up by text key, 2 as
        // "2".
        guide.SpotElement(element);
        Studio.Wait(1);
        guide.ShowFinger();
        guide.ShowDialogue(StrongGuideDataReader.Require(step.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>Points at one of the things on the counter that the player can pick up, from the left.</summary>
    static void PointAtThing(UIStrongGuide guide, int fromLeft, int step)
    {
        var camera = Camera.Main!;
        // Keeps active objects with a running box collider whose diagonal is between .05 and .6,
        // and whose centre lies in front of the camera and inside a window of the screen. On a
        // screen of 1000 by 500 that is x from 150 to 850 and y from 50 to 300, which leaves out
        // things near the edges. The filter goes by the collider's centre, the sorting by the
        // object's position.
        var things = Scene.Objects.Where(thing => thing.IsActiveInScene && thing.Get<BoxCollider>() is { IsRunning: true } box
                && box.Bounds.Size.Length() is > .05f and < .6f && camera.WorldToScreen(box.Bounds.Center) is var seen && seen.Z > 0
                && seen.X > Screen.Width * .15f && seen.X < Screen.Width * .85f && seen.Y > Screen.Height * .1f && seen.Y < Screen.Height * .6f)
            .OrderBy(thing => camera.WorldToScreen(thing.Position).X).ToList();
        // Picks from the middle of the left or right half instead of the outermost thing: of eight
        // things, fromLeft 0 takes index 2 and fromLeft 1 takes index 4 + 2 = 6.
        var target = things[Math.Min(fromLeft * things.Count / 2 + things.Count / 4, things.Count - 1)];
        guide.SpotSceneObject(target);
        Studio.Wait(1);
        guide.ShowFinger();
        guide.ShowDialogue(StrongGuideDataReader.Require(step.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>The how-to-play book over the lobby, once the lobby's own tutorial is out of the way.</summary>
    static void InBook(Action<UITutorial> pose)
    {
        EnterLobby();
        // The guide may not be open, hence the null check. It and the main lobby window go before
        // the book is shown, so that neither is in the picture.
        UIManager.Instance.GetUIForm(UIFormID.UIStrongGuide)?.Exit();
        UIManager.Instance.HideForm(UIFormID.UIMain);
        pose((UITutorial)UIManager.Instance.ShowForm(UIFormID.UITutorial)!);
        Studio.Wait(1);
    }

    /// <summary>The guided round a little way in: the customer seated, the recipe board and the arrow over the plate.</summary>
    static void GuidedRound()
    {
        const float SeatedSeconds = 8;
        // The button is pressed as the pose, and InBook then runs one second itself, so the
        // picture is taken nine seconds after the press.
        InBook(book => book.Owner.Child("main/mainbag/guidebtn").Require<Button>().PointerClicked(default));
        Studio.Wait(SeatedSeconds);
    }

    static void InLobby(Action<UIStrongGuide> pose)
    {
        EnterLobby();
        pose(OpenGuide());
        Studio.Wait(1);
    }

    static void InRound(Action<UIStrongGuide> pose)
    {
        EnterLobby();
        // Saves a result for the first stage before entering 10021, the one that follows it.
        PlayerProp.Inst.SaveLevelDataV1(FirstStage);
        UIMain.Current!.testEnterLevel("10021");
        // Ends as soon as the loading cover is hidden or absent, checking every three steps of the
        // world.
        for (float waited = 0; UIManager.Instance.GetUIForm(UIFormID.UILevelLoading) is { IsVisible: true }; waited += LoadingStepSeconds)
        {
            if (waited > LoadingSeconds)
                throw new TimeoutException("The loading cover stayed.");
            Studio.Wait(LoadingStepSeconds);
        }

        Studio.Wait(1);
        // The round's information window would cover the counter, so it is hidden before the guide
        // opens and looks for its targets.
        UIManager.Instance.HideForm(UIFormID.UIEnterGameInfoWindow);
        Studio.Wait(.5f);
        pose(OpenGuide());
        Studio.Wait(1);
    }

    static UIStrongGuide OpenGuide()
    {
        // The short chain is put in place before the form opens, since both the guide and the
        // poses work from these step ids.
        GuideSteps.Use(Steps);
        return (UIStrongGuide)UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, 1)!;
    }

    static void EnterLobby()
    {
        GameContent.Start();
        // A start screen that is missing counts as gone, just like a hidden one. With half-second
        // checks the wait gives up when waited reaches 45.5, after 91 waits.
        for (float waited = 0; !(GameManager.Instance.LoadOver && UIManager.Instance.GetUIForm(UIFormID.UIStartScreen) is not { IsVisible: true }); waited += StepSeconds)
        {
            if (waited > LobbySeconds)
                throw new TimeoutException("The lobby did not come.");
            Studio.Wait(StepSeconds);
        }

        Studio.Wait(1);
    }
}
