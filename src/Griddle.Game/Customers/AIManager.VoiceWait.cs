namespace Griddle.Game.Customers;

// Whether a customer's voice line is awaited, so that the talking trash can keeps quiet meanwhile.
public sealed partial class AIManager
{
    /// <summary>Set while a customer's voice line is awaited; customers' voices set it as they come.</summary>
    public bool IsAudioWaiting { get; set; }
}
