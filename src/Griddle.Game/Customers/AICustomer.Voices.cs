using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// The customer's lines on its dishes; only the robber talks over another voice, and it keeps no gap between its lines.
public partial class AICustomer
{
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
    const int Liked = 2;

    protected override bool TalksOver(AudioType type) => type is >= FirstRobberLine and <= LastRobberLine;

    protected override bool KeepsGapBetweenLines => !IsRobber;

    /// <summary>What the customer says of a dish it liked (2), found lukewarm (1) or disliked (0); nothing during the spotlight lessons.</summary>
    public void PlayCustomerSound_Foodness(int index, string dish)
    {
        if (HamburgGameManager.Instance.CheckIsStrongGuideLevel() || index is < 0 or > Liked)
            return;
        if (IngredientMenuReader.Lookup(dish) is not { } recipe || !Enum.TryParse(recipe.IngredientType, out FoodType kind))
        {
            Log.Error("食物类型错误 " + dish);
            return;
        }

        if (FoodLineOf(kind, dish, mGetFood is { ContainsBigFood: true }, index) is { } line)
            PlayCustomerSound(line.Voice, line.Talk);
    }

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
}
