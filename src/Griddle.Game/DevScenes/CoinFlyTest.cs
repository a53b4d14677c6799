using Griddle.Game.Round.Coins;

namespace Griddle.Game.DevScenes;

/// <summary>Flies an amount of coins from one point to another, split into hundreds, tens and ones, one every fifth of a second.</summary>
public sealed class CoinFlyTest : Component
{
    public const string CoinTemplate = "Prefabs/Coin";

    const float CoinInterval = .2f;

    /// <summary>Coins land scattered over a square this many twentieths of a metre wide.</summary>
    const int Scatter = 100;

    const float ScatterStep = 1 / 20f;

    public SceneObject? StartTrans, EndTrans, CtrTrans;

    public void Test(int coins) => StartRoutine(Fly(coins));

    IEnumerator<Wait> Fly(int coins)
    {
        yield return Wait.NextFrame;
        var template = AssetsLoadManager.Instance.LoadAsset<Template>(CoinTemplate);
        foreach (int value in Split(coins))
        {
            yield return Wait.Seconds(CoinInterval);
            if (template == null || StartTrans == null || EndTrans == null)
                continue;
            var coin = template.Spawn(Owner);
            coin.IsActive = true;
            var scatter = new Vector3(Rng.Range(0, Scatter) * ScatterStep, 0, Rng.Range(0, Scatter) * ScatterStep);
            var flight = coin.GetOrAdd<ParabolicMovement>().Init(StartTrans.Position, EndTrans.Position + scatter, value, 0, false);
            flight.controlPoint = CtrTrans?.Position ?? flight.controlPoint;
            flight.StartRun();
        }
    }

    /// <summary>A coin's value for each coin of the amount: the hundreds first, then the tens, then the ones.</summary>
    public static IEnumerable<int> Split(int coins) =>
        Enumerable.Repeat(100, coins / 100).Concat(Enumerable.Repeat(10, coins % 100 / 10)).Concat(Enumerable.Repeat(1, coins % 10));
}
