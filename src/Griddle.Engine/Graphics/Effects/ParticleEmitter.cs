namespace Griddle.Engine.Graphics.Effects;

/// <summary>
/// Plays some styles of particle together, at its object's pose and scale. The first appear late in the frame, so an effect may
/// be activated first and placed afterwards. Beside a <see cref="CanvasParticles"/> it belongs to the interface.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component, IDrawable
{
    readonly ParticleSwarm[] swarms = [.. styles.Select(style => new ParticleSwarm(style))];

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool InRealTime { get; set; }

    /// <summary>True while particles are still to come or still alive.</summary>
    public bool IsPlaying => Array.Exists(swarms, static swarm => swarm.IsEmitting || swarm.Count > 0);

    public int ParticleCount => swarms.Sum(swarm => swarm.Count);

    internal ReadOnlySpan<ParticleSwarm> Swarms => swarms;

    internal bool IsOnCanvas => Owner.Get<CanvasParticles>() is not null;

    /// <summary>Starts from the beginning; particles that are alive live on.</summary>
    public void Play()
    {
        foreach (var swarm in swarms) swarm.Start();
    }

    /// <summary>Makes no more particles, and with <paramref name="clear"/> also takes away those that are alive.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var swarm in swarms) swarm.Stop(clear);
    }

    public void Draw(DrawList list)
    {
        if (!IsPlaying || IsOnCanvas) return;

        var view = Viewpoint.Main;
        foreach (var swarm in swarms) swarm.Draw(list, Owner, view);
    }

    protected override void Enabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void Disabled() => Stop(clear: true);

    protected override void LateTick()
    {
        var seconds = InRealTime ? Clock.RealDelta : Clock.Delta;
        foreach (var swarm in swarms) swarm.Advance(seconds, this);
    }
}
