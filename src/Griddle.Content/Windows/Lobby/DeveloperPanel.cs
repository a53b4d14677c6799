using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The developers' spawn panel: a row of customer kinds, one of dishes and one of seats, and the buttons that act.</summary>
static class DeveloperPanel
{
    const float PickWidth = 150, PickHeight = 84, PickGap = 12;

    /// <summary>The panel shares the lobby's layer, so it draws and takes the pointer above it, short of the next layer.</summary>
    const int OverLobbyOrder = Startup.Canvases.LayerOrderStep * 3 / 2;

    static readonly CustomerType[] Kinds =
    [
        CustomerType.Cattle, CustomerType.Pig, CustomerType.Chicken, CustomerType.Sheep, CustomerType.Potato, CustomerType.Orangutan,
        CustomerType.Female, CustomerType.Male, CustomerType.CatCustomer, CustomerType.Rabbit, CustomerType.Robber,
    ];

    /// <summary>One recipe of each dish.</summary>
    static readonly string[] Dishes = ["HB_ml_1", "GS", "FC_c_1", "FF", "SAL", "Coke"];

    static readonly int[] Seats = [0, 1];

    public static SceneObject Build() => Page("UIGm",
            Dimmer(),
            Panel("Panel", 1800, 760,
                Picks("Kinds", 220, Kinds.Select(kind => (((int)kind).ToString(CultureInfo.InvariantCulture), kind.ToString()))),
                Picks("Foods", 60, Dishes.Select(dish => (dish, dish))),
                Picks("Seats", -100, Seats.Select(seat => (seat.ToString(CultureInfo.InvariantCulture), $"Seat {seat}"))),
                PushButton("CancelBtn", "Cancel", Tone.Grey, 300).Pin(Align.Bottom, -360, 100),
                PushButton("Delete", "Delete save", Tone.Tomato, 300).Pin(Align.Bottom, 0, 100),
                PushButton("EnsureBtn", "Spawn", Tone.Green, 300).Pin(Align.Bottom, 360, 100)))
        .With(new UIGm()).DrawnAt(OverLobbyOrder);

    /// <summary>Fixes the draw order of a part of a template, as its builder says.</summary>
    static SceneObject DrawnAt(this SceneObject part, int order)
    {
        var fixer = new UIRenderOrder { order = order, IsUI = true };
        part.With(fixer);
        fixer.Validate();
        return part;
    }

    /// <summary>A row of pick buttons, each named after what it picks and marked by its "highlight" once picked.</summary>
    static SceneObject Picks(string list, float y, IEnumerable<(string Name, string Text)> picks) =>
        Row(list, PickGap, [.. picks.Select(Pick)]).At(y: y);

    static SceneObject Pick((string Name, string Text) pick) =>
        Picture(pick.Name, Skin.Button(Tone.Teal), PickWidth, PickHeight).Pressable()
            .With(
                Picture("highlight", "Kit/Field", 0, 0).Stretched(-8).Tinted(Palette.Mustard.WithAlpha(.6f)).Hidden(),
                OutlinedText("text", pick.Text, 30).Stretched(10, 6, 10, 14).OnOneLine());
}
