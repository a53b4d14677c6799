namespace Griddle.Game.Round;

public sealed partial class HamburgGameManager
{
    /// <summary>Screens whose width over height is at most this count as squarer, and lay out for 4:3.</summary>
    const float SquareScreenMaxAspect = 1.6f;

    /// <summary>The screen is nearer 4:3 than 16:9.</summary>
    public static bool Is43Function() => Screen.Aspect <= SquareScreenMaxAspect;
}
