using Griddle.Game.Round.Coins;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The coins that customers' payments leave lying on the desk beside the money can, the last paid on top.</summary>
/// <param name="startRoutine">Runs a routine on the map, so that it ends with the map.</param>
/// <param name="moneyLayer">The current table's layer of coins.</param>
public sealed class DeskCoins(Func<IEnumerator<Wait>, Routine> startRoutine, Func<SceneObject?> moneyLayer)
{
    const float CoinScale = 1.2f;
    const int CoinValue = 10;
    const float SecondsBetweenCoins = .2f;

    public Stack<SceneObject> CoinsOnDesk { get; } = new();

    public void AddCoinsOnDesk(SceneObject? coin)
    {
        if (coin != null)
            CoinsOnDesk.Push(coin);
    }

    public int GetCoinsOnDeskNum() => CoinsOnDesk.Count;

    public void DeQueueCoinsOnDeskByNum(int num)
    {
        Log.Error("check DeQueueCoinsOnDeskByNum " + num);
        for (int i = 0; i < num && CoinsOnDesk.Count > 0; i++)
            CoinsOnDesk.Pop().DestroyNow();
    }

    public void ClearCoinsOnDesk()
    {
        while (CoinsOnDesk.Count > 0)
            CoinsOnDesk.Pop().DestroyNow();
    }

    /// <summary>Puts coins on the desk one after another. Nothing calls it.</summary>
    public void InitCoinsOnDesk(int num) => startRoutine(PutCoinsOnDesk(num));

    IEnumerator<Wait> PutCoinsOnDesk(int num)
    {
        for (int i = 0; i < num; i++)
        {
            if (SceneObjectManager.Instance.GetPoolObject(RestaurantAssets.CoinPool, PoolEnum.coin) is { } coin)
            {
                var layer = moneyLayer();
                coin.SetParent(layer);
                coin.LocalScale = new Vector3(CoinScale);
                coin.IsActive = true;
                var top = HamburgGameManager.Instance.aiMoneyCollectCan?.CanTop?.Position ?? layer?.Position ?? Vector3.Zero;
                coin.Require<ParabolicMovement>().Init(top, top, CoinValue, moneyPoint: 0, forceGold: true).StartRun();
            }

            yield return Wait.Seconds(SecondsBetweenCoins);
        }
    }
}
