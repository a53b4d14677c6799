/*
 * Gives physics tests a world of their own, short ways to build and drop blocks, and a component
 * that listens. The world is made in a field initializer because the constructor already needs it
 * to spawn the floor, and the floor is in place before a derived constructor adds more. A test
 * builds dormant objects, spawns them, advances time with Step or Play, and then reads what an Ear
 * has written down.
 */
namespace Griddle.Engine.Tests.Physics;

/// <summary>A world with a floor at height 0, and short ways to put things on it.</summary>
public abstract class Playground : IDisposable
{
    protected const float Side = 0.1f;

    readonly World world = new(new Host { RethrowExceptions = true });

    /// <summary>
    /// The block is 1 high and centred at -0.5, so its top lies at height 0.
    /// </summary>
    protected Playground() => Floor = Scene.Spawn(Block("floor", new(40, 1, 40)).At(y: -0.5f));

    protected SceneObject Floor { get; }

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(float seconds = Clock.FixedStep) => world.Step(seconds);

    protected void Play(float seconds)
    {
        // Without the rounding, a quotient of 50.0001 would run 51 steps instead of 50.
        for (int i = 0; i < MathF.Round(seconds / Clock.FixedStep); i++)
            Step();
    }

    protected static SceneObject Block(string name, Vector3 size, bool isTrigger = false) =>
        new SceneObject(name).With(new BoxCollider { Size = size, IsTrigger = isTrigger });

    protected static SceneObject Cube(string name = "cube") => Block(name, new(Side));

    /// <summary>
    /// Returns the body and not the object, so callers go through Owner to add more.
    /// </summary>
    protected static Body Drop(SceneObject dormant, Body? body = null) => Scene.Spawn(dormant).Add(body ?? new Body());

    protected static void AssertNear(Vector3 expected, Vector3 actual, float metres = 0.003f) =>
        Assert.True(Vector3.Distance(expected, actual) <= metres, $"Expected {expected}, got {actual}");

    /// <summary>Writes down what its object hears.</summary>
    protected sealed class Ear : Component
    {
        readonly List<string> heard = [];

        /// <summary>
        /// Counts trigger and contact stays together, and Take does not reset it.
        /// </summary>
        public int Stays { get; private set; }

        public Contact LastBegun { get; private set; }

        public Action<Collider>? OnEnter { get; set; }

        /// <summary>What was heard since the last call.</summary>
        public string Take()
        {
            string all = string.Join(", ", heard);
            heard.Clear();
            return all;
        }

        protected override void TriggerEntered(Collider other)
        {
            // Written down before the callback runs, so the entry is on record even if the
            // callback destroys the other object.
            heard.Add($"enter {other.Owner.Name}");
            OnEnter?.Invoke(other);
        }

        protected override void TriggerStayed(Collider other) => Stays++;

        protected override void TriggerExited(Collider other) => heard.Add($"exit {other.Owner.Name}");

        protected override void ContactBegan(Contact contact)
        {
            heard.Add($"touch {contact.OtherObject.Name}");
            LastBegun = contact;
        }

        protected override void ContactStayed(Contact contact) => Stays++;

        protected override void ContactEnded(Contact contact) => heard.Add($"leave {contact.OtherObject.Name}");
    }
}
