namespace Griddle.Game.Player;

/// <summary>Which of the two tracked controllers.</summary>
public enum ControllerHand
{
    Left = 0,
    Right = 1,
}
