namespace Griddle.Game.Player;

/// <summary>The hands that the pointer moves. Only the choice of skin is here so far.</summary>
public sealed partial class MouseGrabber : Component
{
    /// <summary>Shows the skin of a saved hand index on both hands; an unknown index wears skin 0.</summary>
    public void SwitchHandModel(int handIndex)
    {
        string worn = HandPaths.Skins.GetValueOrDefault(handIndex, HandPaths.Skins[0]);
        foreach (string skins in new[] { HandPaths.LeftSkins, HandPaths.RightSkins })
        {
            if (Owner.Find(skins) is not { } node)
                continue;
            foreach (var skin in node.Children)
                skin.IsActive = skin.Name == worn;
        }
    }
}
