namespace Griddle.Game.Data.Save.Records;

/// <summary>The spotlight tutorials that the player has been through.</summary>
public sealed class PlayerStrongGuideData
{
    public List<int> CompletedStrongGuide = [];
}
