/*
 * Pins the quaternion conversions to hand-worked directions and to their own inverses. Angles are
 * turned into a rotation and read back, both as angles and through the forward and up directions
 * it produces. An axis and angle are likewise squeezed into one vector and compared with the
 * vector expected. Distances stand in for component checks, so one tolerance covers the whole
 * vector.
 */
namespace Griddle.Engine.Tests.Maths;

public sealed class RotationTests
{
    /// <summary>
    /// In the last case the roll about z leaves forward at (0, 0, 1), the 45 degree pitch tips it
    /// to (0, -0.7071, 0.7071), and the half turn about y flips z to -0.7071.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 180, 30, 0, -0.7071f, -0.7071f)]
    public void Angles_turn_about_z_then_x_then_y_in_a_left_handed_world(float x, float y, float z, float toX, float toY, float toZ) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(toX, toY, toZ), Quaternion.FromAngles(x, y, z) * Vector3.Forward), 3);

    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(340, 0, 350)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 40, 0)]
    public void Angles_and_facing_give_a_rotation_back(float x, float y, float z)
    {
        var rotation = Quaternion.FromAngles(x, y, z);

        // Angles must come back in the 0 to 360 range, 340 and not -20. At x = 90 or 270, y and z
        // turn about the same line, so those cases expect the roll to be read back as 0.
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), rotation.Angles), 0, 0.05f);
        Assert.InRange(Quaternion.AngleBetween(rotation, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up)), 0, 0.1f);
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 0, 30)]
    [InlineData(0, 1, 1, 179)]
    [InlineData(1, 1, 0, 270)] // the short way round: 90 degrees the other way
    public void A_turn_as_one_vector_keeps_its_axis_and_its_shortest_angle(float x, float y, float z, float degrees)
    {
        var axis = Vector3.Normalize(new Vector3(x, y, z));
        float shortest = degrees > 180 ? degrees - 360 : degrees;

        var turn = Quaternion.Around(axis, degrees).AxisTimesRadians;

        Assert.Equal(0, Vector3.Distance(axis * shortest * Scalar.RadiansPerDegree, turn), 4);
    }
}
