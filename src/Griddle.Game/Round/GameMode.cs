namespace Griddle.Game.Round;

public enum GameMode
{
    /// <summary>No round is running.</summary>
    None,

    /// <summary>The five-minute challenge.</summary>
    fivelimitmode,

    /// <summary>Stage play and the casual level.</summary>
    endlessmode,

    /// <summary>The guided round.</summary>
    guidemode,
}
