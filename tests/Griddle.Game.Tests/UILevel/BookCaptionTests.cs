using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// The how-to-play book's captions, as a player leafs through it: each one's letters stand out from the face of the button
/// or card beneath them. Their coloured outlines are thin, so the letters themselves must carry the contrast.
/// </summary>
public sealed class BookCaptionTests
{
    /// <summary>Large bold type reads at a luminance contrast of two to one with what lies beneath it.</summary>
    const double LeastContrast = 2;

    /// <summary>The colour of the middle of each face that a caption lies on, by the face's sprite.</summary>
    static readonly Dictionary<string, string> Faces = new()
    {
        ["Green"] = "#6DBB36",
        ["Mustard"] = "#F7AC28",
        ["Teal"] = "#2AA398",
        ["Tomato"] = "#E44A36",
        ["Tile"] = "#FFFCF3",
        ["Card"] = "#F5DFB8",
    };

    [Fact]
    public void Every_caption_of_the_book_stands_out_from_the_face_beneath_it()
    {
        using var game = TestGame.InLobby();
        game.Press(UIFormID.UIMain, "HowToBtn");
        var book = game.Window<UITutorial>(UIFormID.UITutorial).Owner;
        var faint = new List<string>();

        Check(book.Child("main"), faint);
        game.Click(book.Child("main/mainbag/recipesbtn"));
        Check(book.Child("recipes"), faint);
        game.Click(book.Child("recipes/mainbag/hamburgbtn"));
        Check(book.Child("showtab"), faint);
        game.Click(book.Child("showtab/exitbtn"));
        game.Click(book.Child("recipes/exitbtn"));
        game.Click(book.Child("main/mainbag/techniquebtn"));
        Check(book.Child("technique"), faint);
        game.Click(book.Child("technique/mainbag/btn"));
        Check(book.Child("showtab"), faint);

        Assert.Empty(faint);
    }

    static void Check(SceneObject tab, List<string> faint)
    {
        Assert.True(tab.IsActiveInScene, $"{tab.Name} is not open");
        foreach (var label in tab.GetAllInChildren<Label>().Where(label => label.Text.Length > 0 && !label.Owner.Name.Contains("title")))
        {
            var face = label.Owner.GetInParents<Image>()?.Sprite?.Name;
            if (face is null || !Faces.TryGetValue(face, out string? under))
                continue;
            Assert.True(Color.TryParse(under, out var beneath));
            double contrast = Contrast(label.Color, beneath);
            if (contrast < LeastContrast)
                faint.Add($"\"{label.Text}\" on {face}: {contrast:0.00}");
        }
    }

    static double Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + .05) / (darker + .05);
    }

    static double Luminance(Color color)
    {
        static double Linear(float channel) => channel <= .04045 ? channel / 12.92 : Math.Pow((channel + .055) / 1.055, 2.4);
        return .2126 * Linear(color.R) + .7152 * Linear(color.G) + .0722 * Linear(color.B);
    }
}
