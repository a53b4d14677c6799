using Griddle.Game.Framework.UI;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>What the saving can and the coin collector share: four fill states, each but the first with its sparkle, and an outline.</summary>
public abstract class MoneyCan : Component
{
    readonly SceneObject?[] stateObjects = new SceneObject?[PropPaths.CanStates.Length];
    readonly ParticleEmitter?[] stateParticles = new ParticleEmitter?[PropPaths.CanStates.Length];

    public SceneObject? CanTop;
    public Animator? CanAnimator;
    public List<MeshView> outLineRenderers = [];

    public int maxMoney { get; set; } = 100;

    /// <summary>How full the can looks, or −1 before it has been told.</summary>
    public SavingCanState curState { get; protected set; } = (SavingCanState)(-1);

    protected override void Created()
    {
        CanTop ??= Owner.Find(PropPaths.CanTop);
        CanAnimator ??= Owner.Get<Animator>();
        if (outLineRenderers.Count == 0 && Owner.Find(PropPaths.CanOutline) is { } outline)
            outLineRenderers = outline.GetAllInChildren<MeshView>(includeInactive: true);
        for (int i = 0; i < PropPaths.CanStates.Length; i++)
        {
            stateObjects[i] = Owner.Find(PropPaths.CanStates[i]);
            stateParticles[i] = stateObjects[i]?.Find(PropPaths.CanParticle)?.Get<ParticleEmitter>();
        }
    }

    protected override void Started() => maxMoney = Config.GameSetData.SavingCanMaxMoney;

    public abstract void SetStateWithMoney(int coins);

    /// <summary>The saving can's window opens.</summary>
    public void OnSavingCanClick() => UIManager.Instance.ShowForm(UIFormID.UISavingCan);

    public void OpenOutLine(bool open) => outLineRenderers.ForEach(outline => outline.IsEnabled = open);

    public void PlayStateParticle(SavingCanState state)
    {
        if (state is SavingCanState.Quater or SavingCanState.Half or SavingCanState.Full)
            stateParticles[(int)state]?.Play();
    }

    public void ResetState()
    {
        foreach (var state in stateObjects)
            state?.IsActive = false;
    }

    protected void ShowState(SavingCanState state)
    {
        ResetState();
        stateObjects[(int)state]?.IsActive = true;
    }

    /// <summary>Rewards come to the can through its window.</summary>
    public void OnReceiveReward() { }
}

/// <summary>How full a can looks.</summary>
public enum SavingCanState
{
    Empty,
    /// <summary>A quarter full.</summary>
    Quater,
    Half,
    Full,
}
