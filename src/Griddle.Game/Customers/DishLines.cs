using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

/// <summary>What a customer says of a dish: its order when it sits down, and how it found the dish once tasted.</summary>
public static class DishLines
{
    /// <summary>The robber's lines, which cut off any other voice.</summary>
    const AudioType FirstRobberLine = AudioType.劫匪进门威胁语音大笑, LastRobberLine = (AudioType)13008;

    /// <summary>The lines on a dish by its kind, liked first, then lukewarm, then disliked.</summary>
    static readonly Dictionary<FoodType, int> FoodLines = new()
    {
        [FoodType.cpsc_hamburg] = 1091,
        [FoodType.cpsc_fried_chicken] = 1097,
        [FoodType.cpsc_fried_steak] = 1100,
        [FoodType.cpsc_fried_potato] = 1103,
        [FoodType.cpsc_coke] = 1106,
        [FoodType.cpsc_salad] = 1109,
    };

    const string PaprikaChicken = "cpsc_fried_chicken_paprika";
    const int PaprikaChickenLines = 1094, BigSteakLines = 1112, BigChickenLines = 1115, BigFriesLines = 1118;

    /// <summary>The index of the line on a dish that was liked; 1 is lukewarm and 0 disliked.</summary>
    public const int Liked = 2;

    public static bool IsRobberLine(AudioType type) => type is >= FirstRobberLine and <= LastRobberLine;

    /// <summary>
    /// The line on a dish of the kind that was liked (2), lukewarm (1) or disliked (0), with its talking face; the big servings
    /// and the paprika drumstick have lines of their own. None for a kind without lines.
    /// </summary>
    public static (AudioType Voice, AnimationClipName Talk)? FoodLineOf(FoodType kind, string dish, bool big, int index)
    {
        int? first = kind switch
        {
            FoodType.cpsc_fried_chicken when dish == PaprikaChicken => PaprikaChickenLines,
            FoodType.cpsc_fried_chicken when big => BigChickenLines,
            FoodType.cpsc_fried_steak when big => BigSteakLines,
            FoodType.cpsc_fried_potato when big => BigFriesLines,
            _ => FoodLines.TryGetValue(kind, out int lines) ? lines : null,
        };
        var talk = index switch
        {
            Liked => AnimationClipName.ani_talksatisfied,
            1 => AnimationClipName.ani_talksilent,
            _ => AnimationClipName.ani_talkangry,
        };
        return first is { } line ? ((AudioType)(line + Liked - index), talk) : null;
    }

    /// <summary>The line that orders the dish, by its kind; none for a dish that is no recipe or a kind without one.</summary>
    public static AudioType? OrderLineOf(string dish)
    {
        if (IngredientMenuReader.Lookup(dish) is not { } row || !Enum.TryParse(row.IngredientType, out FoodType kind))
            return null;
        int? line = kind switch
        {
            FoodType.cpsc_hamburg => 1083,
            FoodType.cpsc_fried_chicken => dish == PaprikaChicken ? 1084 : 1085,
            FoodType.cpsc_fried_steak => 1086,
            FoodType.cpsc_fried_potato => 1087,
            FoodType.cpsc_coke => 1088,
            FoodType.cpsc_salad => 1090,
            _ => null,
        };
        return (AudioType?)line;
    }
}
