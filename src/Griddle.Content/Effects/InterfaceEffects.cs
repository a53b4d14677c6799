namespace Griddle.Content.Effects;

/// <summary>
/// Particles for windows, with radii in canvas units; they run while the game is paused. Each waits for
/// <see cref="ParticleEmitter.Play"/>, unless it is made to play whenever it is shown.
/// </summary>
public static class InterfaceEffects
{
    public static SceneObject StarBurst(string name, float radius, bool playsWhenShown = false) => OnCanvas(name, playsWhenShown,
        Particles.Shockwave(radius), Particles.Streaks(radius), Particles.Stars(radius));

    public static SceneObject Sparkles(string name, float radius, bool playsWhenShown = false) => OnCanvas(name, playsWhenShown,
        Particles.Twinkle(radius, perSecond: 12) with { Burst = 4, Seconds = .7f });

    public static SceneObject CoinBurst(string name, float radius, bool playsWhenShown = false) => OnCanvas(name, playsWhenShown,
        Particles.Coins(radius), Particles.Twinkle(radius, perSecond: 12) with { Seconds = .5f });

    public static SceneObject Confetti(string name, float radius, bool playsWhenShown = false) => OnCanvas(name, playsWhenShown,
        Particles.Confetti(radius, count: 70));

    public static SceneObject OnCanvas(string name, bool playsWhenShown, params ParticleStyle[] styles) => Group(name)
        .With(new ParticleEmitter(styles) { PlaysWhenEnabled = playsWhenShown, InRealTime = true }, new CanvasParticles());
}
