/*
 * Hangs a mark on a bun, writes the bun's reach and aim flags directly, runs one frame and reads
 * back the mark's state, its two child looks and its facing. No headset rig is set up, so the
 * flags come from the test alone.
 */
using Griddle.Game.Data;
using Griddle.Game.Player;

namespace Griddle.Game.Tests.Player.Headset;

/// <summary>An item's headset mark: which look it shows for being in reach and aimed at, and that it faces the player.</summary>
public sealed class CrosshairTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    public void Dispose() => cook.Game.Dispose();

    [Theory]
    [InlineData(false, false, false, CrosshairState.Disabled)]
    [InlineData(false, true, false, CrosshairState.Disabled)]
    [InlineData(true, false, false, CrosshairState.Enabled)]
    [InlineData(true, true, false, CrosshairState.Targeted)]
    [InlineData(true, true, true, CrosshairState.Disabled)]
    public void The_mark_shows_reach_and_aim_and_hides_while_the_item_is_held(bool inRange, bool targeted, bool held, CrosshairState shown)
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        var mark = Scene.Spawn("crosshair", bun.Owner);
        var (aimed, near) = (Scene.Spawn("targeted", mark), Scene.Spawn("enabled", mark));
        bun.m_crosshair = mark.Add(new GrabbableCrosshair { m_targetedCrosshair = aimed, m_enabledCrosshair = near });
        // Clicking before the flags are written leaves the frame below with exactly the flags of
        // the test case, whatever the click did to them.
        if (held)
            cook.Click(bun);

        (bun.InRange, bun.Targeted) = (inRange, targeted);
        cook.Game.Step();

        Assert.Equal(shown, bun.m_crosshair.m_state);
        // Disabled expects (false, false), so both looks must be off; Targeted expects (true,
        // false), so aiming also switches the in-reach look off.
        Assert.Equal((shown == CrosshairState.Targeted, shown == CrosshairState.Enabled), (aimed.IsActive, near.IsActive));
        if (shown != CrosshairState.Disabled)
        {
            var toEye = CameraManager.Instance.CenterEyeAnchor.Position - mark.Position;
            Assert.True(Vector3.AngleBetween(mark.Forward, toEye) < 1, "it faces the player's eye");
        }
    }
}
