/*
 * Checks small framework services in a world whose catalogue holds only the build settings:
 * singletons, events, delay timers, the log window, number and version text, arc geometry and the
 * frame rate label. Time moves only when a test calls world.Step with the seconds of a frame.
 * Services are reached through their Instance properties while the world in the field is alive,
 * and Dispose ends it after the test.
 */
using System.Globalization;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Tests.Framework;

public sealed class CoreTests : IDisposable
{
    readonly World world = new(new Host { RethrowExceptions = true }, BuildSettings("""{ "isDebug": 0, "serverIP": "", "testServerIP": "" }"""));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_second_copy_of_a_singleton_takes_its_object_with_it()
    {
        var first = RoutineUtil.Instance;
        var copy = Scene.Spawn(new SceneObject("copy").With(new RoutineUtil()));
        world.Step(0);
        // Loading another scene must leave the first instance alive, as the checks below show.
        Scene.Load(new Template("Other", () => new SceneObject("Other")));

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, RoutineUtil.Instance);
        Assert.Equal("RoutineUtil (Singleton)", first.Owner.Name);

        // Once the instance is destroyed, the next read of Instance makes a new one instead of
        // handing back the dead object.
        first.Owner.DestroyNow();
        Assert.NotSame(first, RoutineUtil.Instance);
    }

    /// <summary>
    /// The first raise calls First and Second, giving "12": Second is still heard although First
    /// has just removed it, and Third, just added, has to wait. The second raise calls First and
    /// Third, giving "13". Registering First or Third again adds no second call, and the raise of
    /// another type adds nothing.
    /// </summary>
    [Fact]
    public void A_raise_reaches_the_listeners_it_began_with_in_order_and_once_each()
    {
        const EventType Type = EventType.TotalMoneyChange;
        var hub = EventMgr.Instance;
        string heard = "";
        hub.RegisterEvent(Type, First);
        hub.RegisterEvent(Type, Second);
        hub.RegisterEvent(Type, First);
        hub.ResponseEvent(Type);
        hub.ResponseEvent(EventType.GoodTokenChange);
        hub.ResponseEvent(Type);

        Assert.Equal("1213", heard);

        void First(ParameterBase? _)
        {
            heard += 1;
            hub.UnRegisterEvent(Type, Second);
            hub.RegisterEvent(Type, Third);
        }

        void Second(ParameterBase? _) => heard += 2;
        void Third(ParameterBase? _) => heard += 3;
    }

    [Fact]
    public void Delay_timers_run_side_by_side_and_are_reused()
    {
        string fired = "";
        var slow = TimePieceFactory.Instance.GetTimePiece(.2f, () => fired += "slow");
        slow.Run();
        TimePieceFactory.Instance.GetTimePiece(.05f, () => fired += "quick ").Run();
        // The first frame of .1 passes the .05 timer, and the .2 timer ends within the three
        // frames, so the quick one fires first although it was started last.
        for (int frame = 0; frame < 3; frame++)
            world.Step(.1f);

        Assert.Equal("quick slow", fired);
        // Both timers have finished by now, so the factory hands out an old one instead of making
        // another.
        Assert.Same(slow, TimePieceFactory.Instance.GetTimePiece(1, () => { }));
    }

    [Fact]
    public void The_log_window_keeps_the_end_of_the_log()
    {
        var console = LogManager.Instance;
        Log.Info(new string('x', 10_000));
        Log.Error("last");

        // The window keeps 10,000 characters: "last" with its line break takes 5 and the break
        // before it 1, which leaves 9,994 of the first line.
        Assert.Equal(new string('x', 9_994) + "\nlast\n", console.GetLogContent());
    }

    /// <summary>
    /// 10 is greater than 3 as a number, though "10" sorts before "3" as text; a missing part
    /// counts as zero, so "1.0" equals "1".
    /// </summary>
    [Theory]
    [InlineData("1.0.3", "1.0.10", -1)]
    [InlineData("2", "1.9.9", 1)]
    [InlineData("1.0", "1", 0)]
    public void Versions_compare_number_by_number(string first, string second, int order) =>
        Assert.Equal(order, UtilTools.VersionCompare(first, second));

    [Fact]
    public void Numbers_read_and_show_alike_where_the_decimal_sign_is_a_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        // Swaps the decimal and group signs, so a conversion that used the current culture would
        // misread "1.5" or write "1,00K". The finally block restores the culture, so that later
        // code on this thread is not affected.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(new Vector3(1.5f, -.25f, 200), PublicFunction.Str2Vector3("(1.5, -0.25,2e2)"));
            // One unreadable part makes the whole vector zero; the good 1 and 3 are not kept.
            Assert.Equal(Vector3.Zero, PublicFunction.Str2Vector3("(1, -, 3)"));
            Assert.Equal(["999.5", "1.00K", "2.50M", "1.00B"], new[] { 999.5, 1000, 2.5e6, 1e9 }.Select(PublicFunction.BigNumber2Str));
            // Fractions of a second are cut, not rounded: 59.9 shows as 00:59.
            Assert.Equal(["00:59", "1:00", "10:00", "1:00:30"], new[] { 59.9f, 60, 600, 3630 }.Select(PublicFunction.Float2TimeStr));
            Assert.Equal(["99999", "100K", "1M+"], new long[] { 99_999, 100_000, 1_000_001 }.Select(UtilTools.NumFormat));
            // 24.6 is rounded to 25 and becomes one sprite per digit, after sprite 10, which leads
            // here with isAdd false.
            Assert.Equal("<sprite=10><sprite=2><sprite=5>", PublicFunction.Number2ArtText(24.6f, isAdd: false));
            Assert.Equal([12, 0], new[] { "Dish3_12", "Dish" }.Select(PublicFunction.GetIndexFromStr));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// The circle's top is the origin, at phase pi/2, and half the line turns by length / 2 /
    /// Radius from there. For 40 that is .4 radians; for 50 pi the end lies at phase 0; 250 goes
    /// past the half circle to a negative phase.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(50 * Math.PI)]
    [InlineData(250)]
    public void A_line_is_carried_onto_an_arc_of_its_own_length(double length)
    {
        const double Radius = 50;
        var centre = new Complex(0, -Radius);
        var arc = new Line2CirArcTransformator(-length / 2, length / 2, centre, Complex.Zero);

        Assert.Equal(0, arc.MapLinePoint(0).Magnitude, 6);
        Assert.Equal(Radius, (arc.MapLinePoint(length / 5) - centre).Magnitude, 6);
        Assert.Equal(Math.PI / 2 - length / 2 / Radius, (arc.MapLinePoint(length / 2) - centre).Phase, 6);
    }

    [Fact]
    public void The_frame_rate_shows_as_the_build_was_when_the_display_started()
    {
        var label = new Label("");
        Scene.Spawn(new SceneObject("fps").With(new FPSDisplayUtil()).With(new SceneObject("fpsText").With(label)));
        world.Step(.1f);
        Assert.Equal((500, true), (App.FrameRateLimit, label.Owner.IsActive));

        // Called only after the display has started, so the label must go on showing by what it
        // found at its start.
        Config.Init();
        world.Step(.3f);
        world.Step(.3f);

        Assert.StartsWith("FPS: ", label.Text);
    }

    /// <summary>
    /// Static because a field initialiser, which cannot use the instance, calls it.
    /// </summary>
    static AssetCatalog BuildSettings(string json)
    {
        var catalog = new AssetCatalog();
        catalog.Add("BuildSetting/BuildSetting", () => json);
        return catalog;
    }
}
