namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Sends a pooled object back to its pool, by deactivating it, after some seconds of game time.</summary>
public sealed class EffectRecycle : Component
{
    public float recycleTime { get; set; } = 2;

    public float Timer { get; private set; }

    public SceneObject? target { get; private set; }

    public void ResetTime(float seconds) => (recycleTime, Timer) = (seconds, 0);

    public void AllowFollow(SceneObject followed) => target = followed;

    protected override void Enabled() => Timer = 0;

    protected override void Tick()
    {
        Timer += Clock.Delta;
        if (Timer >= recycleTime)
        {
            Owner.IsActive = false;
            target = null;
        }

        if (target.Exists())
            Owner.Position = target.Position;
    }
}
