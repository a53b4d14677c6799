/*
 * Checks toggles, a slider and a text field through the input a player would give, and through
 * code. Each test places elements around the canvas centre, sends clicks, drags or keys, and
 * compares the values that the events report.
 */
namespace Griddle.Engine.Tests.UI;

public sealed class ControlTests : CanvasFixture
{
    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_changes_by_click_and_by_code()
    {
        var group = Root.Add<ToggleGroup>();
        // The toggles are placed under the group's object and are not told of the group in any
        // other way. They cover x -150 to -50 and 50 to 150.
        var (left, right) = (Element(100, 100, x: -100).Add<Toggle>(), Element(100, 100, x: 100).Add<Toggle>());
        var changes = new List<string>();
        left.Changed += isOn => changes.Add($"left {isOn}");
        right.Changed += isOn => changes.Add($"right {isOn}");

        left.IsOn = true;
        Click(100);
        // The right toggle is on already, and a group that does not allow none ignores the click,
        // so no change is added.
        Click(100);
        Assert.Equal(["left True", "left False", "right True"], changes);

        group.AllowsNone = true;
        Click(100);
        Assert.False(right.IsOn);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var track = Element(400, 60);
        var knob = Element(60, 60, parent: track);
        var slider = track.Add(new Slider(knob: knob.Rect));
        var values = new List<float>();
        slider.Changed += values.Add;

        Drag(-100, 0, 700, 200);
        slider.Value = .75f;

        // On a track from -200 to 200, the press at -100 gives .25. The move to 700 is held at 1,
        // even though it has left the track, and the release adds nothing.
        Assert.Equal([.25f, 1, .75f], values);
        Assert.Equal(100, knob.LocalPosition.X);
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_has_the_focus()
    {
        var element = Element(600, 80);
        var field = element.Add(new TextField(element.Add(new Label())));
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Click();
        Assert.True(Keyboard.WantsText);
        // Left puts the caret before the e, and Backspace then has to remove the burger whole,
        // though it takes two chars in a string.
        Type(KeyEvent.Typed("好🍔e"), new(Key.Left, true), new(Key.Backspace, true), KeyEvent.Typed("吃"), new(Key.Enter, true));
        Assert.Equal("好吃e", submitted);

        Click();
        // The field ends 40 units from the centre, so a click at 300 misses it and takes the focus
        // away.
        Click(y: 300);
        Type(KeyEvent.Typed("lost"));
        Assert.Equal(("好吃e", false), (field.Text, Keyboard.WantsText));
    }

    void Type(params KeyEvent[] keys)
    {
        foreach (var key in keys) Keyboard.Push(key);
        Frame();
    }
}
