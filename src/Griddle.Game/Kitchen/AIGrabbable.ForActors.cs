namespace Griddle.Game.Kitchen;

// What a customer reads of a served dish before the kitchen's scoring arrives.
public partial class AIGrabbable
{
    /// <summary>The cola's ice, 0 for none.</summary>
    public int mIce;

    /// <summary>The dish is not quite what was ordered.</summary>
    public bool IsNotFinishTarget;

    /// <summary>Loot left by a customer, which counts as the big variant of its ingredient.</summary>
    public bool IsDrop { get; private set; }

    public bool die_burst_is_run;

    /// <summary>How good the dish is, 0 to 100. The scoring comes with the kitchen's dishes; until then every dish scores 0.</summary>
    public int CalculateFoodness() => 0;

    /// <summary>How good a dish of several foods is against its recipe; scored with the kitchen's dishes, 0 until then.</summary>
    public int CalculateFoodness_Mul(IngredientMenu recipe) => 0;

    public void SetDrop(bool isDrop, string itemName) => IsDrop = isDrop;
}
