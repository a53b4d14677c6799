/*
 * Checks how UIManager opens, hides, ends and layers windows, and how its toasts and tips time
 * themselves. The constructor starts a TestGame whose catalog serves BuildWindow for three form
 * ids, so those forms come up with a Recorder that writes its life cycle into the shared calls
 * list. Tests then drive the manager, step the game and compare calls or the scene. Toasts and
 * tips are not replaced, so those two tests look at their texts and scale instead.
 */
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Tests.Framework;

public sealed class WindowTests : IDisposable
{
    readonly List<string> calls = [];
    readonly TestGame game;

    public WindowTests() => game = new TestGame(new GameSetup
    {
        Replace = catalog =>
        {
            foreach (int formID in new[] { UIFormID.UIFoodPopup, UIFormID.UISetting, UIFormID.UIDemo })
                catalog.AddTemplate(ResPath.GetUIResPath(formID)!, BuildWindow);
        },
    });

    static UIManager Windows => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hiding_keeps_a_window_and_exiting_ends_it()
    {
        var first = Windows.ShowForm(UIFormID.UISetting, "a")!;
        // The form is already showing, so this call adds nothing to calls: no second init and no
        // "show ignored".
        Windows.ShowForm(UIFormID.UISetting, "ignored");
        Windows.HideForm(UIFormID.UISetting);
        Assert.Same(first, Windows.ShowForm(UIFormID.UISetting, "b"));
        first.Exit();
        var second = Windows.ShowForm(UIFormID.UISetting, "c");
        // Exiting a window that has already ended must add no second "hide" and must not take down
        // the new window under the same id.
        first.Exit();
        game.Step();

        Assert.Equal(["init", "show a", "hide", "show b", "hide", "init", "show c"], calls);
        Assert.True(first.IsDestroyed);
        Assert.Same(second, Windows.GetUIForm(UIFormID.UISetting));
        Assert.Null(Windows.ShowForm(UIFormID.FormID(13, UIFormID.UILayer1)));
    }

    [Fact]
    public void The_higher_id_gets_the_click_whichever_opened_first_also_while_paused()
    {
        // A stopped clock shows that the opening tween, the click and its sound do not depend on
        // game time.
        Clock.Scale = 0;
        var popup = Windows.ShowForm(UIFormID.UIFoodPopup)!;
        Windows.ShowForm(UIFormID.UISetting);
        Windows.ShowForm(UIFormID.UIDemo);
        // The tween starts from scale zero, so the button can only be hit after the wait below.
        Assert.Equal(Vector3.Zero, popup.content!.Owner.LocalScale);
        game.Wait(.25f);
        game.Click(Screen.Size / 2);

        Assert.Equal("click UIFoodPopup", calls[^1]);
        Assert.Contains(Scene.FindComponents<Speaker>(), speaker => speaker.IsPlaying);
    }

    [Fact]
    public void A_toast_closes_by_game_time()
    {
        Windows.ShowForm<ToastUI>(UIFormID.ToastUI)!.InitTxt("Hot!", 1.5f);
        game.Wait(1.4f);
        Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal(["Hot!"], game.TextsOf(UIFormID.ToastUI));

        Clock.Scale = 1;
        // Only running time counts: 1.4 s before the pause and .15 s after it make 1.55 s, just
        // past the 1.5 s asked for, while the 2 s at scale 0 add nothing.
        game.Wait(.15f);
        Assert.False(game.IsShowing(UIFormID.ToastUI));
    }

    [Fact]
    public void A_second_tip_takes_over_from_the_first()
    {
        Clock.Scale = 0;
        Windows.ShowTextTips("one");
        game.Wait(1);
        Windows.ShowTextTips("two");
        game.Wait(1);
        // Two seconds after "one" and one second after "two", a single tip stands at full size, so
        // the first tip's closing has not cut the second short.
        var label = Assert.Single(Scene.FindComponents<UITips>()).Owner.GetInChildren<Label>()!;
        Assert.Equal(("two", 1f), (label.Text, label.Owner.Parent!.LocalScale.X));

        game.Wait(.6f);
        Assert.Equal(0, label.Owner.WorldScale.X);
    }

    SceneObject BuildWindow()
    {
        var (root, panel, button, shade) = (new SceneObject("Window"), new SceneObject("Panel"), new Button(), new Image());
        panel.Rect.Size = new Vector2(200);
        // The name is read at the click, not when the window is built, which is why the test sees
        // the form's name rather than "Window".
        button.Clicked += () => calls.Add("click " + root.Name);
        return root.With(panel.With(button, shade))
            .With(new Recorder(calls) { showTweenAnim = true, content = panel.Rect, tweenImageBg = shade });
    }

    sealed class Recorder(List<string> calls) : UIBase
    {
        protected override void OnInit()
        {
            base.OnInit();
            calls.Add("init");
        }

        protected override void OnShow(object? param)
        {
            base.OnShow(param);
            calls.Add($"show {param}");
        }

        protected override void OnHide() => calls.Add("hide");
    }
}
