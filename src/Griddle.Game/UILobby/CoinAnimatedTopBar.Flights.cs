namespace Griddle.Game.UILobby;

// The icons that fly from where something was earned into the bar.
public sealed partial class CoinAnimatedTopBar
{
    const int MostIcons = 15, ValuePerIcon = 10;
    const float IconSeconds = .3f, LandingScale = .5f;

    /// <summary>One icon for every ten gained, one at the least and fifteen at the most.</summary>
    public static int FlightSize(TopBarValueParameter value) =>
        Math.Clamp((value.TarValue - value.StartValue) / ValuePerIcon, 1, MostIcons);

    public void CoinFly(TopBarValueParameter value) => StartRoutine(Fly(value, CoinsPool, CoinTemplate));

    public void GoodTokenFly(TopBarValueParameter value) => StartRoutine(Fly(value, GoodTokenPool, GoodTokenTemplate));

    IEnumerator<Wait> Fly(TopBarValueParameter value, Queue<SceneObject> pool, SceneObject target)
    {
        int icons = FlightSize(value);
        float gap = (value.Duration - IconSeconds) / icons;
        for (int sent = 0; sent < icons; sent++)
        {
            // Flights share the pool; one that finds it empty sends no more.
            if (!pool.TryDequeue(out var icon))
                yield break;
            Launch(icon, value.StartWorldPos, target, pool);
            yield return gap > 0 ? Wait.RealSeconds(gap) : Wait.NextFrame;
        }
    }

    static void Launch(SceneObject icon, Vector3 from, SceneObject target, Queue<SceneObject> pool)
    {
        icon.Position = from;
        icon.LocalScale = Vector3.One;
        icon.IsActive = true;
        icon.ScaleTo(LandingScale, IconSeconds).Eased(Ease.InOutQuad).InRealTime();
        icon.MoveTo(target.Position, IconSeconds).Eased(Ease.InOutQuad).InRealTime().Then(() =>
        {
            icon.IsActive = false;
            pool.Enqueue(icon);
        });
    }
}
