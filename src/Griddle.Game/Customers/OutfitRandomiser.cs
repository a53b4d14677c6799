namespace Griddle.Game.Customers;

/// <summary>
/// Dresses a person afresh for each visit: of every slot (hair, top, legs…) it shows one option and hides the others.
/// An option is one or more parts under the owner, named by path: a pair of trousers is a part on each leg.
/// </summary>
public sealed class OutfitRandomiser : Component
{
    readonly List<string[][]> slots = [];
    readonly List<SceneObject[][]> found = [];

    /// <summary>True once <see cref="Prepare"/> has found every option.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Each slot's options, each the paths of its parts.</summary>
    public IReadOnlyList<string[][]> Slots => slots;

    /// <summary>Adds a slot whose options take turns.</summary>
    public OutfitRandomiser Slot(params string[][] options)
    {
        ArgumentOutOfRangeException.ThrowIfZero(options.Length);
        slots.Add(options);
        IsLoaded = false;
        return this;
    }

    public void Prepare()
    {
        found.Clear();
        foreach (var options in slots)
            found.Add([.. options.Select(parts => parts.Select(path => Owner.Child(path)).ToArray())]);
        IsLoaded = true;
    }

    public void Randomise()
    {
        if (!IsLoaded) Prepare();
        foreach (var options in found)
            Wear(options, Rng.Range(0, options.Length));
    }

    static void Wear(SceneObject[][] options, int chosen)
    {
        for (var i = 0; i < options.Length; i++)
            foreach (var part in options[i])
                part.IsActive = i == chosen;
    }
}
