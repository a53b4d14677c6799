namespace Griddle.Content.Windows.Round;

/// <summary>The sprites of the round's windows that the kit does not have.</summary>
public static class RoundIcons
{
    public const string NoBadReview = "Round/NoBadReview", NoBurntFood = "Round/NoBurntFood", NoThrownFood = "Round/NoThrownFood";
    public const string MusicOn = "Round/MusicOn", MusicOff = "Round/MusicOff", SoundOn = "Round/SoundOn", SoundOff = "Round/SoundOff";
    public const string ShakeOn = "Round/ShakeOn", ShakeOff = "Round/ShakeOff", Bell = "Round/Bell", SavingCan = "Round/SavingCan",
        CoinJar = "Round/CoinJar";
}
