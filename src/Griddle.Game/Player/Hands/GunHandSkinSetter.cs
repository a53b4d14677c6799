using Griddle.Game.Data.Save;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>Dresses a gun's own hand models in the player's hand skin.</summary>
public sealed class GunHandSkinSetter : Component
{
    public SceneObject? HandParentT;

    public IReadOnlyDictionary<int, string> handIndexWithName => HandPaths.Skins;

    /// <summary>An index without a skin shows none.</summary>
    protected override void Enabled()
    {
        if (HandParentT == null)
            return;
        foreach (var skin in HandParentT.Children)
            skin.IsActive = false;
        if (handIndexWithName.TryGetValue(PlayerProp.Inst.mPlayerData.PlayerData_handindex, out var name))
            HandParentT.Find(name)?.IsActive = true;
    }
}
