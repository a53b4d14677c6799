namespace Griddle.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on its object. A state is current from the moment its fade begins. Deactivating the object
/// resets states, parameters, weights and pose; disabling the component only freezes it. Unknown names and layers do nothing.
/// </summary>
public sealed partial class Animator : ClipDriver
{
    AnimatorGraph graph;
    LayerPlayer[] layers;
    bool isBound;

    public Animator(AnimatorGraph graph) => (this.graph, layers) = (graph, PlayersFor(graph));

    /// <summary>Changing to a graph that differs only in replaced clips keeps every state; any other starts afresh.</summary>
    public AnimatorGraph Graph
    {
        get => graph;
        set
        {
            if (value.Layers != graph.Layers) (layers, isBound) = (PlayersFor(value), false);
            graph = value;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Lets the base layer's clips carry the object by their <see cref="ClipBuilder.Travel"/>.</summary>
    public bool MovesRoot { get; set; }

    public int LayerCount => layers.Length;

    /// <summary>The base layer's state.</summary>
    public StateInfo State => StateOf(0);

    public StateInfo StateOf(int layer) => LayerAt(layer) is { State: { } state } player
        ? new(state.Name, state.Tag, graph.ClipOf(state), player.Stack.Progress)
        : default;

    /// <summary>The index of the layer with this name, or -1.</summary>
    public int LayerIndex(string name) => Array.FindIndex(layers, player => player.Layer.Name == name);

    public float LayerWeight(int layer) => layer == 0 ? 1 : LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Math.Clamp(weight, 0, 1);

    /// <summary>Cuts to a state and starts it over. Without a layer it is looked for in each.</summary>
    public void Play(string state, int? layer = null, float progress = 0) => CrossFade(state, 0, layer, progress);

    public void CrossFade(string state, float seconds, int? layer = null, float progress = 0)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if ((layer ?? i) != i || layers[i].Layer.Find(state) is not { } found) continue;
            layers[i].Enter(found, progress, seconds);
            return;
        }
    }

    private protected override void Deactivated()
    {
        parameters.Clear();
        triggers.Clear();
        foreach (var layer in layers) layer.Reset();
        Mixer.Apply();
    }

    private protected override void Animate(float seconds)
    {
        BindAllClips();
        TakeOldestTrigger();
        for (var i = 0; i < layers.Length; i++)
        {
            var (layer, weight) = (layers[i], LayerWeight(i));
            layer.TryTransition(null);

            var from = layer.Stack.Progress;
            layer.Advance(graph, seconds * Speed, weight > 0 ? PassedEvents : null);
            if (i == 0 && MovesRoot && layer.Stack.Clip is { } clip) Travel(clip.Travel, layer.Stack.Progress - from);
            if (weight == 0) continue;

            layer.Stack.AddTo(Mixer, weight);
            Mixer.EndLayer(layer.Layer.IsAdditive);
        }
        Mixer.Apply(MoveScale);
    }

    /// <summary>Notes every part's rest pose now, before anything that works on top of the animation has bent it.</summary>
    void BindAllClips()
    {
        if (isBound) return;
        isBound = true;
        foreach (var clip in graph.Clips) Mixer.Bind(clip);
    }

    void Travel(RootTravel travel, float share)
    {
        if (travel == default) return;
        Owner.LocalPosition += Vector3.Transform(travel.Move * share * MoveScale, Owner.LocalRotation);
        Owner.LocalRotation *= Quaternion.FromAngles(0, travel.TurnDegrees * share, 0);
    }

    LayerPlayer? LayerAt(int index) => index >= 0 && index < layers.Length ? layers[index] : null;

    LayerPlayer[] PlayersFor(AnimatorGraph source) => [.. source.Layers.Select(layer => new LayerPlayer(layer, parameters))];
}
