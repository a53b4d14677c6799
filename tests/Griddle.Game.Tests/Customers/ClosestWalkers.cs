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

    public static ClosestWalkers Watch(TestGame game)
    {
        var closest = new ClosestWalkers();
        game.FrameRan += _ => closest.See(AIManager.Instance.mAIList.OfType<AICustomer>().Where(one => one.MAgent is { IsRunning: true }).ToList());
        return closest;
    }

    void See(List<AICustomer> walking)
    {
        foreach (var (one, other) in walking.SelectMany((one, i) => walking.Skip(i + 1).Select(other => (one, other))))
        {
            float apart = (one.Position - other.Position).Flat.Length() - one.MAgent!.Radius - other.MAgent!.Radius;
            if (apart < Apart)
                (Apart, Who) = (apart, $"{one.MAIState} at {one.Position} and {other.MAIState} at {other.Position}");
        }
    }
}
