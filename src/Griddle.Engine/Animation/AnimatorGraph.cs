using System.Collections.Immutable;

namespace Griddle.Engine.Animation;

/// <summary>
/// The layers, states and transitions that an <see cref="Animator"/> runs. It never changes, so bodies share one.
/// </summary>
public sealed class AnimatorGraph
{
    readonly ImmutableDictionary<string, Clip> replacements;

    /// <summary>The first layer is the base; later ones are laid over it in order.</summary>
    public AnimatorGraph(params AnimatorLayer[] layers) : this(layers, ImmutableDictionary<string, Clip>.Empty)
    {
        ArgumentOutOfRangeException.ThrowIfZero(layers.Length);
        foreach (var layer in layers) layer.Seal();
    }

    AnimatorGraph(AnimatorLayer[] layers, ImmutableDictionary<string, Clip> replacements) =>
        (Layers, this.replacements) = (layers, replacements);

    internal AnimatorLayer[] Layers { get; }

    IEnumerable<AnimatorState> States => Layers.SelectMany(layer => layer.States);

    /// <summary>Every clip that a state plays, with replacements in place.</summary>
    public IEnumerable<Clip> Clips => States.Select(ClipOf).OfType<Clip>().Distinct();

    /// <summary>The clip that plays in the slot of this name: the one the graph was written with, or what replaced it.</summary>
    public Clip? FindClip(string slot) =>
        States.FirstOrDefault(state => state.Clip?.Name == slot) is { } found ? ClipOf(found) : null;

    /// <summary>
    /// The same graph with another clip in every state that was written with the clip named <paramref name="slot"/>.
    /// </summary>
    public AnimatorGraph Replacing(string slot, Clip clip) => new(Layers, replacements.SetItem(slot, clip));

    public bool HasTrigger(string name)
    {
        foreach (var layer in Layers)
            foreach (var transition in layer.Transitions)
                if (transition.Trigger == name) return true;
        return false;
    }

    internal Clip? ClipOf(AnimatorState state) => state.Clip is { } own ? replacements.GetValueOrDefault(own.Name, own) : null;
}
