using Griddle.Game.Customers;
using Griddle.Game.Player;

namespace Griddle.Game.Round;

// Objects made ahead, while the loading cover is up, so that nothing in a round stalls a frame the first time it is used.
public sealed partial class SceneObjectManager
{
    /// <summary>What most rounds break, throw or show, whatever the stage.</summary>
    static readonly (string Name, PoolEnum Kind)[] RoundPieces =
    [
        (DistanceGrabbable.BrokenPlate, PoolEnum.ThrowObjs), (AICustomer.Stone, PoolEnum.ThrowObjs),
        .. Enum.GetNames<EffectName>().Select(effect => (effect, PoolEnum.Effect)),
    ];

    /// <summary>Makes sure that the pool of <paramref name="name"/> holds a free object, making it now rather than on first use.</summary>
    public void Ready(string name, PoolEnum kind) => GetPoolObject(name, kind);

    /// <summary>
    /// Readies a free body of each template in <paramref name="bodies"/> and then the round's common pieces, one a frame so
    /// that the cover's bar keeps moving.
    /// </summary>
    public void ReadyForRound(IEnumerable<string> bodies)
    {
        (string, PoolEnum)[] pieces = [.. bodies.Select(body => (body, PoolEnum.AI)), .. RoundPieces];
        StartRoutine(ReadyOneAFrame(pieces));
    }

    IEnumerator<Wait> ReadyOneAFrame((string Name, PoolEnum Kind)[] pieces)
    {
        foreach (var (name, kind) in pieces)
        {
            yield return Wait.NextFrame;
            Ready(name, kind);
        }
    }
}
