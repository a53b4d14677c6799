using Griddle.Game.Customers;

namespace Griddle.Game.Tests.Customers;

/// <summary>
/// How near the footprints of two walking customers came to each other since it was set watching: below 0 one was inside
/// the other.
/// </summary>
public sealed class ClosestWalkers
{
    public float Apart { get; private set; } = float.MaxValue;

    /// <summary>The two, in their states and where they stood.</summary>
    public string Who { get; private set; } = "";

    /// <param name="oneIn">When given, only pairs of which one is in this state are watched.</param>
    public static ClosestWalkers Watch(TestGame game, AIStateEnum? oneIn = null)
    {
        var closest = new ClosestWalkers();
        game.FrameRan += _ => closest.See(AIManager.Instance.mAIList.OfType<AICustomer>().Where(one => one.MAgent is { IsRunning: true }).ToList(), oneIn);
        return closest;
    }

    void See(List<AICustomer> walking, AIStateEnum? oneIn)
    {
        foreach (var (one, other) in walking.SelectMany((one, i) => walking.Skip(i + 1).Select(other => (one, other))))
        {
            if (oneIn is { } state && one.MAIState != state && other.MAIState != state)
                continue;
            float apart = (one.Position - other.Position).Flat.Length() - one.MAgent!.Radius - other.MAgent!.Radius;
            if (apart < Apart)
                (Apart, Who) = (apart, $"{one.MAIState} at {one.Position} and {other.MAIState} at {other.Position}");
        }
    }
}
