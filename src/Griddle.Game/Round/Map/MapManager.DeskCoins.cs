/*
 * Keeps the desk's coins in one stack: AddCoinsOnDesk pushes, and both removals pop, so the newest
 * coin goes first and is destroyed, not handed back to the pool. PutCoinsOnDesk launches pooled
 * coins over several frames but does not push them itself.
 */
namespace Griddle.Game.Round;

// The coins that customers' payments leave lying on the desk beside the money can, the last paid on top.
public sealed partial class MapManager
{
    const float CoinScale = 1.2f;
    const int CoinValue = 10;
    const float SecondsBetweenCoins = .2f;

    public readonly Stack<SceneObject> CoinsOnDesk = new();

    public void AddCoinsOnDesk(SceneObject? coin)
    {
        // Null is dropped here, so the removals can destroy what they pop without a check.
        if (coin != null)
            CoinsOnDesk.Push(coin);
    }

    public int GetCoinsOnDeskNum() => CoinsOnDesk.Count;

    public void DeQueueCoinsOnDeskByNum(int num)
    {
        Log.Error("check DeQueueCoinsOnDeskByNum " + num);
        // Stops at whichever runs out first: asked for 5 with 3 lying there, it destroys 3; zero
        // or less removes none.
        for (int i = 0; i < num && CoinsOnDesk.Count > 0; i++)
            CoinsOnDesk.Pop().DestroyNow();
    }

    public void ClearCoinsOnDesk()
    {
        while (CoinsOnDesk.Count > 0)
            CoinsOnDesk.Pop().DestroyNow();
    }

    /// <summary>Puts coins on the desk one after another. Nothing calls it.</summary>
    public void InitCoinsOnDesk(int num) => StartRoutine(PutCoinsOnDesk(num));

    IEnumerator<Wait> PutCoinsOnDesk(int num)
    {
        for (int i = 0; i < num; i++)
        {
            if (SceneObjectManager.Instance.GetPoolObject(RestaurantAssets.CoinPool, PoolEnum.coin) is { } coin)
            {
                coin.SetParent(MoneyLayer);
                coin.LocalScale = new Vector3(CoinScale);
                coin.IsActive = true;
                // Worked out anew for each coin: the can's top, else the money layer, else the
                // world origin.
                var top = HamburgGameManager.Instance.aiMoneyCollectCan?.CanTop?.Position ?? MoneyLayer?.Position ?? Vector3.Zero;
                coin.Require<ParabolicMovement>().Init(top, top, CoinValue, moneyPoint: 0, forceGold: true).StartRun();
            }

            // Waits even when the pool gave no coin, so 5 turns take about a second either way.
            yield return Wait.Seconds(SecondsBetweenCoins);
        }
    }
}
