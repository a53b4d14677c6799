namespace Griddle.Game.Customers;

/// <summary>Holds one state for each id and runs exactly one of them at a time.</summary>
public sealed class AIStateMachine(AIBase ai)
{
    public IAIState? MIaiState { get; private set; }

    public readonly AIBase mAI = ai;

    readonly Dictionary<AIStateEnum, IAIState> mAIStateDic = [];

    /// <exception cref="ArgumentException">A state of that id is already there.</exception>
    public void AddState(IAIState state) => mAIStateDic.Add(state.mAIState, state);

    /// <summary>Leaves the current state and enters the new one, both before returning.</summary>
    /// <exception cref="KeyNotFoundException">No state of that id was added; the old one has been left but stays current.</exception>
    public void NextState(AIStateEnum id)
    {
        MIaiState?.OnExit();
        if (!mAIStateDic.TryGetValue(id, out var next))
            throw new KeyNotFoundException($"{mAI.MObject?.Name} has no state {id}.");
        MIaiState = next;
        next.OnEnter();
    }

    public void Update() => MIaiState?.OnUpdate();
}
