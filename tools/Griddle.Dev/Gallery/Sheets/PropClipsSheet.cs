using Griddle.Content;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Moments of every clip of the cat and of the talking trash can.</summary>
sealed class PropClipsSheet : Sheet
{
    public override (int Width, int Height) CellSize => (240, 240);

    public override IEnumerable<Cell> Cells() =>
        FramesOf(PropPaths.CatTemplate, PropPaths.CatBody).Concat(FramesOf(PropPaths.TrashCanTemplate, PropPaths.TrashCanBody));

    static IEnumerable<Cell> FramesOf(string template, string animated)
    {
        Clip[] clips;
        using (new World(catalog: GameContent.Catalog))
            clips = [.. Assets.Require<Template>(template).Build().Child(animated).Require<Animator>().Graph.Clips];
        return clips.SelectMany(clip => Cell.Frames(() => Studio.Prop(Assets.Require<Template>(template).Build()), clip, count: 3)
            .Select(frame => frame with { Stage = () => Posed(template, animated, clip, frame) }));
    }

    /// <summary>The clip's parts are named from the animated body, so the pose is taken there.</summary>
    static void Posed(string template, string animated, Clip clip, Cell frame)
    {
        float seconds = float.Parse(frame.Label.Split(' ')[^2], System.Globalization.CultureInfo.InvariantCulture);
        var prop = Studio.Prop(Assets.Require<Template>(template).Build());
        Studio.Frame(prop, View.ThreeQuarter with { Margin = 1.4f });
        clip.Pose(prop.Child(animated), seconds);
    }
}
