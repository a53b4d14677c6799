namespace Griddle.Game.Kitchen;

/// <summary>The trigger of a cola cup, which fills under a dispenser.</summary>
public partial class Trigger_ColoCup : Component;
