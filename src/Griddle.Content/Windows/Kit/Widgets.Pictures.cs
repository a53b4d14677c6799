namespace Griddle.Content.Windows.Kit;

public static partial class Widgets
{
    const float RaysDegreesPerSecond = 18;

    /// <summary>A sprite stretched to a size; with none, a plain colour.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        Holder(name, width, height).With(new Image(sprite));

    public static SceneObject Picture(string name, string path, float width, float height) =>
        Picture(name, Assets.Require<Sprite>(path), width, height);

    /// <summary>A sprite at the size that it was drawn for.</summary>
    public static SceneObject Picture(string name, string path) =>
        Picture(name, path, 0, 0).Tuned<Image>(image => image.UseNativeSize());

    /// <summary>A sprite fitted into a square. Leave out the path when code sets the sprite.</summary>
    public static SceneObject Icon(string name, string? path, float size) =>
        Holder(name, size, size).With(new Image(path is null ? null : Assets.Require<Sprite>(path)) { KeepsAspect = true });

    /// <summary>Slowly turning sunbeams, to go behind a prize.</summary>
    public static SceneObject LightRays(string name, float size) =>
        Icon(name, Icons.Rays, size).Tinted(Palette.Gold).With(new Spinner(RaysDegreesPerSecond));

    /// <summary>Darkens the screen behind a window and keeps the pointer from it. It is see-through even at full alpha.</summary>
    public static SceneObject Dimmer(string name = "Dimmer") => Picture(name, "Kit/Dimmer").Stretched().Blocking();

    /// <summary>The framed cream board of a window. Its frame takes 26 units on each side.</summary>
    public static SceneObject Panel(string name, float width, float height, params SceneObject[] children) =>
        Picture(name, "Kit/Panel", width, height).Blocking().With(children);

    /// <summary>A title, "text", on a ribbon that lies across the top edge of its parent and covers the top 70 units of it.</summary>
    public static SceneObject TitleRibbon(string name, string text, float width = 680, Tone tone = Tone.Tomato) =>
        Picture(name, Skin.Ribbon(tone), width, 140).Pin(Align.Top, y: -6)
            .With(OutlinedText("text", text, 60).Stretched(86, 14, 86, 44));

    /// <summary>A hollow in a panel, which gathers what belongs together.</summary>
    public static SceneObject InsetCard(string name, float width, float height, params SceneObject[] children) =>
        Picture(name, "Kit/Card", width, height).With(children);

    /// <summary>A raised white card: an item of a store, a row of a list, a plate over the 3D view.</summary>
    public static SceneObject RaisedCard(string name, float width, float height, params SceneObject[] children) =>
        Picture(name, "Kit/Tile", width, height).With(children);

    /// <summary>A bubble whose "tail" leaves the given side, or the bottom or top near a corner; the centre means none.</summary>
    public static SceneObject SpeechBubble(string name, float width, float height, Align tail, params SceneObject[] children)
    {
        const float TailOverhang = 17, CornerClearance = 85;
        var bubble = Picture(name, "Kit/Bubble", width, height);
        var side = tail.Point() * 2 - Vector2.One;
        var offset = side.Y == 0 ? side * TailOverhang : new Vector2(-side.X * CornerClearance, side.Y * TailOverhang);
        float degrees = side.Y == 0 ? side.X * 90 : side.Y > 0 ? 180 : 0;
        if (tail != Align.Center) bubble.With(Picture("tail", "Kit/BubbleTail").Pin(tail, offset.X, offset.Y).Turned(z: degrees));
        return bubble.With(children);
    }

    /// <summary>A round mark, with a "text" such as "!" or a count, on the top right corner of its parent.</summary>
    public static SceneObject Badge(string name, string text = "!", Tone tone = Tone.Tomato, float size = 56) =>
        Picture(name, Skin.Disc(tone), size, size).Pin(Align.TopRight, -size / 5, -size / 5)
            .With(OutlinedText("text", text, size * .56f).Stretched(size / 8, size / 12, size / 8, size / 6));

    /// <summary>An amount, "text", on a pill with an "icon" over its left end.</summary>
    public static SceneObject PricePill(string name, string text, float width = 240, float height = 68, string icon = Icons.Coin) =>
        Picture(name, "Kit/Pill", width, height).With(
            Icon("icon", icon, height * 1.25f).Pin(Align.Left, height * .36f),
            Text("text", text, height * .58f).Stretched(height, 4, height * .3f, 10).OnOneLine());

    /// <summary>Set the <see cref="Slider.Value"/> of its root, or the <see cref="Image.Fill"/> of its child "fill".</summary>
    public static SceneObject ProgressBar(string name, float width, float height = 48, Tone tone = Tone.Green, float value = 0) =>
        Groove(name, width, height, tone, out var fill).With(new Slider(fill) { Value = value, IsEnabled = false });

    static SceneObject Groove(string name, float width, float height, Tone tone, out Image fill) =>
        Picture(name, "Kit/Groove", width, height)
            .With(Picture("fill", Skin.Bar(tone), 0, 0).Stretched(height * .11f).Keep(out fill));
}
