using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;

namespace Griddle.Game.Kitchen;

/// <summary>The cat's head: a finished dish brought to it is eaten, and a tap with an empty hand pets it.</summary>
public partial class AICatHeadDetection : Component
{
    /// <summary>The head, for whatever aims at the cat.</summary>
    public static SceneObject? HeadT
    {
        get => World.Shared<Head>().Shown;
        private set => World.Shared<Head>().Shown = value;
    }

    public AICat? cat;

    /// <summary>The dishes that the cat eats.</summary>
    readonly string[] _toolNames = ["cj_coke_cup", "cj_plate", "cj_potato_box", "cj_salad_bowl", "jcsc_downbread"];

    public AICat? _aiCat => cat;

    protected override void Created()
    {
        cat ??= Owner.GetInParents<AICat>();
        HeadT = Owner;
        Owner.Get<Trigger_MobileEvent>()?.SimTriggerEnter += OnSimTrigger;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!_toolNames.Contains(other.Owner.Name) || other.Owner.Get<DistanceGrabbable>() is not { } dish || !dish.mAiGrabbable.IsFinish)
            return;
        cat?.Eat(dish);
    }

    /// <summary>A tap on the head: an empty hand pets the cat.</summary>
    public void OnSimTrigger(Collider other)
    {
        Log.Error("OnSimTrigger: " + other.Owner.Name);
        if (other.Owner.Tag == Tags.Hand && other.Owner.GetInParents<MouseInputGrabber>() is { M_grabbedObj: null })
            cat?.LuCat();
    }

    /// <summary>Each game's own cat head.</summary>
    sealed class Head
    {
        public SceneObject? Shown;
    }
}
