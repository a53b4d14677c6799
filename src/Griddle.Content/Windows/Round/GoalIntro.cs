using System.Text.RegularExpressions;
using Griddle.Content.Windows.Startup;
using Griddle.Game.UILevel;

namespace Griddle.Content.Windows.Round;

/// <summary>The goal intro: the grumbler holds up a board with the stage's limit, goal and extra condition.</summary>
static class GoalIntro
{
    const float RowWidth = 740, RowHeight = 96, IconSize = 80, CharacterScale = .8f;

    /// <summary>Clear of the rows above and below, which stand 100 apart.</summary>
    const int LimitIconSize = 90;

    public static SceneObject Build()
    {
        var goal = Row("up", out var goalIcon, out var goalText);
        var limit = Row("mid", out var limitIcon, out var limitText);
        var extra = Row("down", out var extraIcon, out var extraText);
        return Page("UIEnterGameInfoWindow",
                Dimmer("bgImage").Keep(out Image backdrop),
                Grumbler.Portrait("characterImage", stage: 2).Scaled(CharacterScale).At(-480, -80).Keep(out Image character),
                Panel("centerRT", 860, 460, Holder("Rows", RowWidth, 300, goal, limit, extra).At(y: -55))
                    .With(TitleRibbon("Title", "^enterGameInfo_title", 700))
                    .At(220, -20).Keep(out UiRect centre))
            .With(new UIEnterGameInfoWindow
            {
                bgImage = backdrop,
                centerRT = centre,
                characterImage = character,
                upImage = goalIcon,
                upTxt = goalText,
                upRect = goal.Rect,
                midImage = limitIcon,
                midTxt = limitText,
                midRect = limit.Rect,
                downImage = extraIcon,
                downTxt = extraText,
                downRect = extra.Rect,
                stageConditionImageSprite = [.. new[] { Icons.Customer, Icons.Clock }.Select(RowSized)],
                stageClearConditionImageSprite = Sprites(Icons.Plate, Icons.Coin, Icons.ThumbUp),
                stageClearExtraConditionImageSprite = Sprites(RoundIcons.NoBadReview, RoundIcons.NoBurntFood, RoundIcons.NoThrownFood),
            });
    }

    static SceneObject Row(string name, out Image icon, out Label text) => Holder(name + "Rect", RowWidth, RowHeight,
            Icon(name + "Image", null, IconSize).Pin(Align.Left, IconSize / 2).Keep(out icon),
            Text(name + "Txt", "", 50, RowWidth - IconSize - 40).OnOneLine().Aligned(Align.Left)
                .Pivoted(Align.Left).Pin(Align.Left, IconSize + 30).Keep(out text));

    static Sprite[] Sprites(params string[] paths) => [.. paths.Select(Assets.Require<Sprite>)];

    /// <summary>
    /// The limit's icon takes its own size in the row, and the top bar's icon takes it from there, so it is drawn for the row:
    /// the kit's icon with the row's size written on it.
    /// </summary>
    static Sprite RowSized(string path)
    {
        var svg = ContentFiles.ReadText($"sprites/{path}.svg") ?? throw new FileNotFoundException($"No sprite {path}.");
        int rootEnd = svg.IndexOf('>', StringComparison.Ordinal);
        string size = $"width=\"{LimitIconSize}\" height=\"{LimitIconSize}\"";
        string root = Regex.Replace(svg[..rootEnd], "width=\"[^\"]*\" height=\"[^\"]*\"", size);
        return new Sprite(root + svg[rootEnd..], path[(path.LastIndexOf('/') + 1)..]);
    }
}
