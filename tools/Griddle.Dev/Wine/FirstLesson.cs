using System.Globalization;
using System.Text.RegularExpressions;

namespace Griddle.Dev.Wine;

/// <summary>The real program's first lesson, from the lobby's Start to the first burger served, as a player clicks it.</summary>
public static class FirstLesson
{
    /// <summary>Where each step of the lobby's lesson and of the burger lesson points, in the window's pixels at 1280x720.</summary>
    public static readonly IReadOnlyList<(int Step, int X, int Y)> Clicks =
    [
        (20101, 640, 612), // the lobby's Start
        (20102, 640, 360), // anywhere, past the day's goal
        (20103, 640, 520), // the goal's Start
        (10101, 640, 360), // anywhere: a customer is coming
        (10102, 578, 468), // the bottom bun
        (10103, 545, 585), // the board
        (10104, 468, 470), // the lettuce
        (10105, 545, 585), // the bun on the board
        (10106, 688, 468), // the raw patty, which hops onto the skillet
        (10108, 885, 500), // the cooked patty on the skillet
        (10109, 545, 585), // the burger on the board
        (10110, 357, 468), // the top bun
        (10111, 545, 585), // the burger
        (10112, 545, 585), // the finished burger, to pick it up
        (10113, 340, 345), // the counter in front of the first seat
    ];

    public const string Size = "1280x720";

    /// <summary>
    /// A click while the hand is still busy with the last item does nothing, as a player who clicks too soon finds: it is
    /// given again, no faster than a player would, until the step is done.
    /// </summary>
    public static readonly TimeSpan ClickAgainAfter = TimeSpan.FromSeconds(1);

    public const int MostClicksOnAStep = 20;

    public static string Shown(int step) => $"Guide step {step} is shown.";

    public static string Done(int step) => $"curGuideId: {step}";

    /// <summary>The start of the log's line for a served dish, which says what it paid.</summary>
    public const string Served = "Foodness";

    static readonly Regex ServedLine = new(@"Foodness (\d+), pays (\d+)");

    /// <returns>What the dish of a served line paid; 0 for any other line.</returns>
    public static int Paid(string line) =>
        ServedLine.Match(line) is { Success: true } served ? int.Parse(served.Groups[2].Value, CultureInfo.InvariantCulture) : 0;
}
