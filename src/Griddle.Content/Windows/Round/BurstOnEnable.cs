namespace Griddle.Content.Windows.Round;

/// <summary>A sparkle that bursts out and fades each time it is switched on, also while the game is paused.</summary>
sealed class BurstOnEnable : Component
{
    const float Seconds = .6f, StartScale = .3f, EndScale = 1.2f;

    float age = Seconds;

    protected override void Enabled() => age = 0;

    protected override void Tick()
    {
        if (age >= Seconds)
            return;

        age += Clock.RealDelta;
        float share = Math.Min(age / Seconds, 1);
        Owner.LocalScale = new Vector3(float.Lerp(StartScale, EndScale, Ease.OutQuad.At(share)));
        if (Owner.Get<Visual>() is { } visual)
            visual.Alpha = 1 - share * share;
    }
}
