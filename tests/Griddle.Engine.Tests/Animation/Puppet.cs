/*
 * Builds the body that the clip tests animate and steps its world. It is itself a component on the
 * body's root object, so it receives clip events there and lists them in the order heard.
 */
namespace Griddle.Engine.Tests.Animation;

/// <summary>A world with a small body in it, which notes the clip events that it hears.</summary>
sealed class Puppet : Component, IClipListener, IDisposable
{
    /// <summary>
    /// A power of two, so that frame times add up without rounding and tests can compare exactly.
    /// </summary>
    public const float FrameSeconds = 1 / 16f;

    readonly World world = new(new Host { RethrowExceptions = true });

    /// <summary>
    /// The world's field initialiser has run by now, so there is a world to spawn into.
    /// </summary>
    public Puppet() => Scene.Spawn(new SceneObject("puppet")
        .With(new SceneObject("hips").At(y: 1)
            .With(new SceneObject("armL"), new SceneObject("armR"), new("tears") { IsActive = false }))
        .With(this));

    public List<string> Heard { get; } = [];

    public SceneObject Hips => Owner.Child("hips");

    public void OnClipEvent(string name) => Heard.Add(name);

    public void Run(float seconds = FrameSeconds)
    {
        // A time that is no whole number of frames is rounded up to the next one.
        for (var i = 0; i < seconds / FrameSeconds; i++) world.Step(FrameSeconds);
    }

    public void Dispose() => world.Dispose();
}
