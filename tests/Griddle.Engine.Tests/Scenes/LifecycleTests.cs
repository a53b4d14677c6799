/*
 * Checks the order of component hooks, how objects are copied, reparented and released, and what a
 * new world starts with. Witness components write each hook into the list they share with the
 * test, and Expect compares what a single action added to it. The host here does not ask for
 * exceptions to be rethrown, so one thrown in a hook ends up in the log, where a test can look for
 * it.
 */
using System.Runtime.CompilerServices;

namespace Griddle.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly List<string> heard = [];
    readonly List<LogLine> log = [];
    readonly World world;

    /// <summary>
    /// Built here because a field initializer may not refer to another instance field such as log.
    /// </summary>
    public LifecycleTests() => world = new World(new Host { Log = log.Add });

    public void Dispose() => world.Dispose();

    [Fact]
    public void Hooks_follow_an_object_from_dormant_to_destroyed()
    {
        var thing = new SceneObject("thing").With(new Witness(heard));
        var parent = new SceneObject("parent") { IsActive = false }.With(thing);

        Expect("", () => Scene.Spawn(parent));
        Expect("created enabled", () => parent.IsActive = true);
        // The step is long enough for one fixed step, so the fixed hook shows up between the start
        // and the tick.
        Expect("started fixed tick late", () => world.Step(0.02f));
        Expect("disabled", () => thing.Require<Witness>().IsEnabled = false);
        Expect("", () => world.Step(0.02f));
        Expect("enabled", () => thing.Require<Witness>().IsEnabled = true);
        // Destroy only marks the parent: the child still exists afterwards, and its last hooks
        // come with the next step.
        Expect("", parent.Destroy);
        Assert.True(thing.Exists());

        Clock.Scale = 0;
        // At scale 0 there is no fixed step, yet tick and late still run before the destruction.
        // There is no second "started" although the component was disabled and enabled again.
        Expect("tick late disabled destroyed", () => world.Step(0.02f));
        Assert.False(thing.Exists());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_exception_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        // Spawned first, so that its exception would keep the witness from ticking if it ended the
        // frame.
        Scene.Spawn("broken").Add<Broken>();
        Scene.Spawn("sound").Add(new Witness(heard));

        // A step of 0.01 is too short for a fixed step, so no "fixed" is expected.
        Expect("started tick late", () => world.Step(0.01f));
        Assert.Equal(LogLevel.Exception, Assert.Single(log).Level);
    }

    [Fact]
    public void Copies_of_a_template_keep_its_name_and_share_nothing()
    {
        // The factory builds a new tree for each copy, which is why the straws of two copies are
        // different objects.
        var template = new Template("cup", () => new SceneObject("").With(new SceneObject("lid") { IsActive = false }.With(new SceneObject("straw"))));
        var (first, second) = (template.Spawn(), template.Spawn());

        Assert.Equal("cup/lid/straw", second.Child("lid/straw").Path);
        // Child and Find on a copy reach the straw under the inactive lid, whereas Scene.Find
        // gives null for it.
        Assert.NotSame(first.Find("lid/straw"), second.Find("lid/straw"));
        Assert.Null(Scene.Find("straw"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var tray = Scene.Spawn("tray").At(1, 2, 3).Turned(y: 90).Scaled(2);
        var bun = Scene.Spawn("bun").At(3, 2, 3);

        bun.SetParent(tray);
        // The bun is 2 along x from the tray. Undoing the quarter turn makes that 2 forward, and
        // undoing the scale of 2 makes it 1.
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, bun.LocalPosition), 4);
        Assert.Equal(Vector3.One, bun.WorldScale);

        tray.LocalAngles = Vector3.Zero;
        // With the turn gone, the local step of 1 forward becomes 2 along z, from 3 to 5.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 5), bun.Position), 4);
    }

    [Fact]
    public void A_new_world_inherits_nothing_from_the_last()
    {
        Scene.Spawn("left over");
        Clock.Scale = 0;
        float firstDraw = Rng.Value;
        // The test's own Dispose calls this again at the end, so a world has to bear being
        // disposed twice.
        world.Dispose();

        using var next = new World();
        Assert.Empty(Scene.Roots);
        // The first draw comes out the same because the random numbers start over with each world.
        Assert.Equal((1, firstDraw), (Clock.Scale, Rng.Value));
    }

    void Expect(string hooks, Action action)
    {
        // Cleared first, so hooks from earlier actions do not count.
        heard.Clear();
        action();
        Assert.Equal(hooks, string.Join(' ', heard));
    }

    [Fact]
    public void Ticking_components_are_let_go_once_destroyed_with_their_object_or_alone()
    {
        var (destroyed, switchedOff) = (SpawnTicking(), SpawnTicking());
        world.Step(0.02f);

        Destroy(destroyed);
        SwitchOff(switchedOff);
        world.Step(0.02f);
        world.Step(0.02f);
        // The component can be collected only if neither the engine nor this method's frame still
        // refers to it. The two steps before give the engine time to let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(destroyed.IsAlive);
        Assert.False(switchedOff.IsAlive);
    }

    /// <summary>
    /// Kept from being inlined, so that no strong reference to the component lingers in the
    /// caller's frame and keeps it alive. The two helpers below need this for the same reason.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference SpawnTicking() => new(Scene.Spawn("ticking").Add(new Witness(heard)));

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Destroy(WeakReference component) => ((Component)component.Target!).Owner.Destroy();

    /// <summary>
    /// Removes the component alone, while its object stays in the scene.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void SwitchOff(WeakReference component) => ((Component)component.Target!).RemoveNow();

    sealed class Broken : Component
    {
        protected override void Tick() => throw new InvalidOperationException();
    }

    sealed class Witness(List<string> heard) : Component
    {
        protected override void Created() => heard.Add("created");

        protected override void Enabled() => heard.Add("enabled");

        protected override void Started() => heard.Add("started");

        protected override void FixedTick() => heard.Add("fixed");

        protected override void Tick() => heard.Add("tick");

        protected override void LateTick() => heard.Add("late");

        protected override void Disabled() => heard.Add("disabled");

        protected override void Destroyed() => heard.Add("destroyed");
    }
}
