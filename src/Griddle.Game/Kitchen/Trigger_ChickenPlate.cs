using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;

namespace Griddle.Game.Kitchen;

/// <summary>A plate of ingredients at a home: a tap on it puts a fresh one in the hand.</summary>
public class Trigger_ChickenPlate : Component
{
    public Trigger_MobileEvent? PlateTrigger;

    /// <summary>The ingredient that the plate hands out.</summary>
    public IngredientName ingName;

    protected override void Created()
    {
        Owner.Layer = Layers.Interactable;
        PlateTrigger ??= Owner.Get<Trigger_MobileEvent>();
        PlateTrigger?.SimTriggerEnter += OnSimTriggerEnter;
    }

    public void OnSimTriggerEnter(Collider other)
    {
        if (HamburgGameManager.Existing is not { isNewGuideMode: true })
            MapManager.Instance.TryPickUpNewCreate(ingName);
    }
}
