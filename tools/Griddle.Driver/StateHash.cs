using System.Security.Cryptography;

namespace Griddle.Driver;

/// <summary>
/// A fingerprint of a game as it is played: at each moment it is told of, every object in scene order, by name, whether
/// it is active, and its pose to the bit. Two runs of one seed agree on it only when they played the very same game,
/// which is what a change that means to keep the behaviour must show. One look at the end is not enough: the lobby
/// looks the same after rounds played differently.
/// </summary>
public sealed class StateHash : IDisposable
{
    readonly IncrementalHash running = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    public int Looks { get; private set; }

    /// <summary>Takes the world as it stands into the fingerprint.</summary>
    public void Look()
    {
        running.AppendData(Convert.FromHexString(OfScene()));
        Looks++;
    }

    public string Value => Convert.ToHexStringLower(running.GetCurrentHash());

    public void Dispose() => running.Dispose();

    public static string OfScene()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> word = stackalloc byte[sizeof(int)];
        foreach (SceneObject thing in Scene.Objects)
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(thing.Name));
            Add(hash, word, thing.IsActiveInScene ? 1 : 0);
            Vector3 position = thing.Position;
            Quaternion rotation = thing.Rotation;
            foreach (float value in (ReadOnlySpan<float>)[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W])
                Add(hash, word, BitConverter.SingleToInt32Bits(value));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    static void Add(IncrementalHash hash, Span<byte> word, int value)
    {
        BitConverter.TryWriteBytes(word, value);
        hash.AppendData(word);
    }
}
