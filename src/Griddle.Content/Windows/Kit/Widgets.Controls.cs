namespace Griddle.Content.Windows.Kit;

public static partial class Widgets
{
    /// <summary>The share of a glossy button's height that its lip takes, which lifts the middle of its face.</summary>
    const float LipShare = .11f;

    /// <summary>A glossy button with a "text" and, if asked for, an "icon" before it.</summary>
    public static SceneObject PushButton(
        string name, string text, Tone tone = Tone.Green, float width = 340, float height = 116, string? icon = null)
    {
        var button = Picture(name, Skin.Button(tone), width, height).Pressable();
        if (icon is not null) button.With(Icon("icon", icon, height * .62f).Pin(Align.Left, height * .52f, height * LipShare / 2));
        return button.With(OutlinedText("text", text, height * .42f)
            .Stretched(height * (icon is null ? .22f : .9f), height * .1f, height * .22f, height * (.1f + LipShare)));
    }

    /// <summary>A square glossy button with an "icon".</summary>
    public static SceneObject IconButton(string name, string icon, Tone tone = Tone.Teal, float size = 116) =>
        Picture(name, Skin.Button(tone), size, size).Pressable().With(Icon("icon", icon, size * .62f).At(y: size * LipShare / 2));

    public static SceneObject RoundButton(string name, string icon, Tone tone = Tone.Teal, float size = 116) =>
        Picture(name, Skin.Disc(tone), size, size).Pressable().With(Icon("icon", icon, size * .56f).At(y: size * LipShare / 3));

    /// <summary>Sits on the top right corner of its parent.</summary>
    public static SceneObject CloseButton(string name = "Close") =>
        RoundButton(name, Icons.Cross, Tone.Tomato, 100).Pin(Align.TopRight, -24, -24);

    /// <summary>Makes any part a button that answers the pointer, or swaps in another kind of <see cref="Button"/>.</summary>
    public static SceneObject Pressable(this SceneObject part, Button? button = null)
    {
        part.Get<Button>()?.RemoveNow();
        part.GetOrAdd<PressLook>();
        return part.With(button ?? new Button());
    }

    /// <summary>A toggle with the faces "off" and "on", each with a "text". Put tabs under a <see cref="ToggleGroup"/>.</summary>
    public static SceneObject TabToggle(string name, string text, float width = 260, float height = 92, bool isOn = false)
    {
        float size = height * .4f, margin = height * .2f;
        var on = Picture("on", Skin.Button(Tone.Mustard), 0, 0).Stretched()
            .With(OutlinedText("text", text, size).Stretched(margin, margin / 2, margin, margin));
        var off = RaisedCard("off", 0, 0).Stretched(3).Tinted(Palette.Cream)
            .With(Text("text", text, size).Tinted(Palette.Patty).Stretched(margin, margin / 3, margin, margin * .8f));
        return Holder(name, width, height, off, on).With(new Toggle { IsOn = isOn, Mark = on }, new PressLook());
    }

    public static SceneObject Checkbox(string name, bool isOn = false, float size = 72) => Picture(name, "Kit/Field", size, size)
        .With(Icon("tick", Icons.Tick, size * 1.1f).At(size * .1f, size * .1f).Keep(out SceneObject tick))
        .With(new Toggle { IsOn = isOn, Mark = tick }, new PressLook());

    public static SceneObject SliderBar(string name, float width = 480, Tone tone = Tone.Green, float value = 0)
    {
        const float KnobSize = 76, GrooveHeight = 44;
        var knob = Picture("knob", Skin.Disc(Tone.Mustard), KnobSize, KnobSize);
        return Holder(name, width, KnobSize,
                Groove("groove", width, GrooveHeight, tone, out var fill),
                Holder("track", width - GrooveHeight, KnobSize, knob))
            .With(new Slider(fill, knob.Rect) { Value = value });
    }

    /// <summary>A <see cref="TextField"/> that shows its "hint" until something is typed.</summary>
    public static SceneObject InputBox(string name, string hint, float width, float height = 84)
    {
        const float Size = 36, Margin = 24;
        var alignment = height > Size * 4 ? Align.TopLeft : Align.Left;
        var prompt = Text("hint", hint, Size).Aligned(alignment).Tinted(Palette.Wood.Lighter(.25f)).Stretched(Margin);
        var typed = Text("text", "", Size).Aligned(alignment).Stretched(Margin).Keep(out Label label);
        return Picture(name, "Kit/Field", width, height).With(prompt, typed).With(new TextField(label, prompt));
    }
}
