using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Characters.Hands;

public enum HandKind { Bare, Paw, Glove, Robot, Bandaged }

/// <summary>What one of the player's hand skins is made of and painted with.</summary>
public sealed record HandSkin(string Name, HandKind Kind, Color Skin, Color Sleeve, Color Cuff)
{
    static readonly Color Peach = Color.Hex(0xF6C39E), Tan = Color.Hex(0xB9774E), Ginger = Color.Hex(0xF29A3E);

    /// <summary>In the order of the saved hand index: 0 to 5, then 101.</summary>
    public static IReadOnlyList<HandSkin> All { get; } =
    [
        new(HandPaths.Skins[0], HandKind.Bare, Peach, Palette.Teal, Palette.Cream),
        new(HandPaths.Skins[1], HandKind.Paw, Ginger, Ginger.Darker(.1f), Palette.White),
        new(HandPaths.Skins[2], HandKind.Glove, Palette.White, Palette.Tomato, Palette.White),
        new(HandPaths.Skins[3], HandKind.Bare, Tan, Palette.Mustard, Palette.Tomato),
        new(HandPaths.Skins[4], HandKind.Robot, Palette.Steel, Palette.Shadow.Lighter(.2f), Palette.Gold),
        new(HandPaths.Skins[5], HandKind.Bare, Peach.Darker(.06f), Palette.White, Palette.Sky),
        new(HandPaths.Skins[101], HandKind.Bandaged, Peach.Lighter(.1f), Palette.Lettuce.Darker(.2f), Palette.Cream),
    ];
}
