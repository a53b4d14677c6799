namespace Griddle.Engine;

/// <summary>
/// One running game. All state hangs from it and none from statics, so disposing it tears the game down completely.
/// It is current on the thread that made it, which lets tests run many side by side.
/// </summary>
public sealed class World : IDisposable
{
    const string StartsPart = "starts", DestroyingPart = "destroying";

    [ThreadStatic] static World? current;
    static int slotCount;
    static readonly string[] StageParts = [.. Enum.GetNames<FrameStage>().Select(name => name.ToLowerInvariant())];

    readonly List<object> sharedInOrder = [];
    readonly List<IFrameSystem> systems = [];
    object?[] slots = new object?[256];

    public World(Host? host = null, AssetCatalog? catalog = null)
    {
        Host = host ?? new Host();
        Catalog = catalog ?? new AssetCatalog();
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public static bool IsRunning => current != null;

    public Host Host { get; }

    public AssetCatalog Catalog { get; }

    /// <summary>Set while a tool measures where the frames' work goes.</summary>
    public FrameProfile? Profile { get; set; }

    /// <summary>
    /// The world's one <typeparamref name="T"/>, made on first use. An <see cref="IFrameSystem"/> joins the frame,
    /// and an <see cref="IDisposable"/> is disposed with the world.
    /// </summary>
    public static T Shared<T>() where T : class, new()
    {
        var world = Current;
        int slot = Slot<T>.Index;
        return slot < world.slots.Length && world.slots[slot] is T made ? made : world.Keep(slot, new T());
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public void Step(float realSeconds)
    {
        var clock = Shared<ClockState>();
        var scene = Shared<SceneState>();
        var routines = Shared<RoutineRunner>();

        var profile = Profile;
        profile?.BeginFrame();
        clock.BeginFrame(realSeconds);
        Shared<InputState>().BeginFrame();
        scene.StartNewComponents();
        profile?.Charge(StartsPart);
        Run(FrameStage.Input, profile);
        while (clock.BeginFixedStep())
        {
            scene.Run(Hook.FixedTick, profile);
            Run(FrameStage.Physics, profile);
            routines.Resume(ResumePoint.FixedStep, profile);
        }

        scene.Run(Hook.Tick, profile);
        routines.Resume(ResumePoint.Frame, profile);
        Run(FrameStage.Tweens, profile);
        Run(FrameStage.Animation, profile);
        scene.Run(Hook.LateTick, profile);
        Run(FrameStage.Presentation, profile);
        routines.Resume(ResumePoint.EndOfFrame, profile);
        scene.FinishDestroying();
        profile?.Charge(DestroyingPart);
        Run(FrameStage.Storage, profile);
    }

    /// <summary>Fills <paramref name="list"/> with what the last frame shows. A game without a window never calls it.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Shared<SceneState>().Draw(list);
    }

    /// <summary>Ends the game. Components hear nothing of it: what must be released is a shared <see cref="IDisposable"/>.</summary>
    public void Dispose()
    {
        var other = current == this ? null : current;
        current = this;
        for (int i = sharedInOrder.Count - 1; i >= 0; i--)
            (sharedInOrder[i] as IDisposable)?.Dispose();
        sharedInOrder.Clear();
        systems.Clear();
        slots = [];
        current = other;
    }

    void Run(FrameStage stage, FrameProfile? profile)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            if (systems[i].Stage == stage)
            {
                systems[i].Run();
                profile?.Charge(StageParts[(int)stage], systems[i].GetType());
            }
        }
    }

    T Keep<T>(int slot, T made) where T : class
    {
        if (slot >= slots.Length)
            Array.Resize(ref slots, slot * 2 + 1);
        slots[slot] = made;
        sharedInOrder.Add(made);
        if (made is IFrameSystem system)
            systems.Add(system);
        return made;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
