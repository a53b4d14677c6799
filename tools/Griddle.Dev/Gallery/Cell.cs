namespace Griddle.Dev.Gallery;

/// <summary>
/// One picture of a sheet: <paramref name="Stage"/> sets up a fresh world with the game's catalog, which is then drawn.
/// </summary>
sealed record Cell(string Label, Action Stage)
{
    /// <summary>A screen size other than the sheet's, for a window at 4:3 or 21:9.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Puts assets of the cell's own in place of the game's, such as a window that another part of the game makes.</summary>
    public Action<AssetCatalog>? Replace { get; init; }

    /// <summary>The system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>A dormant object, framed on the studio's floor, with none of the game's behaviour.</summary>
    public static Cell Of(string label, Func<SceneObject> build, View? view = null) =>
        new(label, () => Studio.Frame(Studio.Prop(build()), view));

    /// <summary>Evenly spaced moments of a clip, all framed alike so that the motion shows.</summary>
    public static IEnumerable<Cell> Frames(Func<SceneObject> build, Clip clip, int count = 4, View? view = null) =>
        Enumerable.Range(1, count).Select(frame => clip.Length * frame / (count + 1)).Select(seconds => new Cell(
            FormattableString.Invariant($"{clip.Name} {seconds:0.00} s"),
            () =>
            {
                var model = Studio.Prop(build());
                Studio.Frame(model, (view ?? View.ThreeQuarter) with { Margin = 1.3f });
                clip.Pose(model, seconds);
            }));
}
