namespace Griddle.Content.Restaurant;

/// <summary>
/// Where everything in the restaurant stands. The plan is drawn as the cook sees it: its x runs to the right of the cook's
/// nose, y is the height, and z is the world's, coming towards the cook. Every <see cref="Vector3"/> here is a world position.
/// </summary>
public static partial class Layout
{
    /// <summary>The world x of the line that the cook looks along.</summary>
    public const float CentreX = -1.182f;

    // The room, on the plan.
    public const float LeftWall = CentreX - 3;
    public const float RightWall = CentreX + 3.5f;
    public const float StreetWall = -3.5f;
    public const float RearWall = 3.5f;
    public const float Ceiling = 3.1f;
    public const float DoorWidth = 1.3f;
    public const float DoorHeight = 2.1f;

    /// <summary>The diner's name over the door: the height of its middle and its width, in metres.</summary>
    public const float NameSignY = 2.61f, NameSignWidth = 2.2f;

    // The cook's side: a worktop, the serving counter beyond it, and a low partition on the left.
    public const float Partition = -2;
    public const float WorktopHeight = .9f;
    public const float WorktopNear = 1.6f;
    public const float WorktopFar = .62f;
    public const float CounterHeight = .97f;
    public const float CounterFar = .2f;

    /// <summary>Degrees, vertical. Squarer screens widen it, and then see about as much from side to side.</summary>
    public const float FieldOfView = 58;

    public const float SquareScreenFieldOfView = 70;

    /// <summary>Degrees below the horizon at which the view starts.</summary>
    public const float StartPitch = 22;

    /// <summary>The length of put ray that reaches every vessel, both serving spots and the cat with room to spare.</summary>
    public const float PutReach = 3;

    /// <summary>Where the player's rig stands, turned to face -z.</summary>
    public static Vector3 Rig { get; } = Plan(0, 1.55f, 1.8f);

    /// <summary>
    /// The menu and game anchors, from the rig. It is the step back that squarer screens take anyway, so every screen shares one
    /// viewpoint, and one from which the board and the customers' faces fit in the same picture.
    /// </summary>
    public static Vector3 EyeFromRig { get; } = new(0, .1f, -.4f);

    public static Pose Eye { get; } = new(Plan(0, 1.65f, 2.2f), new(StartPitch, 180, 0));

    /// <summary>The anchor that looks into the open drawer.</summary>
    public static Pose WeaponEye { get; } = new(Plan(-.55f, 1.7f, 2.45f), new(30, 128, 0));

    public static Vector3 Plan(float right, float y, float z) => new(CentreX - right, y, z);

    /// <summary>Carries a shape that was drawn on the plan into the world.</summary>
    public static Shape FromPlan(this Shape shape) => shape.Scaled(x: -1).At(x: CentreX);

    /// <summary>A world position and Euler angles.</summary>
    public readonly record struct Pose(Vector3 Position, Vector3 Angles = default);
}
