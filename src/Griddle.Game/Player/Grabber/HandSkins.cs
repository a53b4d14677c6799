using Griddle.Game.Data.Save;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>The hand models that the touch hands can wear, of which each hand shows the player's saved skin.</summary>
public sealed class HandSkins
{
    /// <summary>The models under each hand, by the player's hand-skin index.</summary>
    public static IReadOnlyDictionary<int, string> Names => HandPaths.Skins;

    public SceneObject? LeftParent { get; set; }

    public SceneObject? RightParent { get; set; }

    /// <summary>Dresses both hands in the saved skin; one that is not known wears the first.</summary>
    public void SwitchHandModel()
    {
        int saved = PlayerProp.Inst.mPlayerData.PlayerData_handindex;
        // A saved index without a skin would throw here and leave the touch rig half set up: it wears the first skin instead.
        string skin = Names.GetValueOrDefault(saved) ?? Names[0];
        foreach (var parent in new[] { LeftParent, RightParent })
        {
            if (parent == null)
                continue;
            foreach (var child in parent.Children)
                child.IsActive = child.Name == skin;
        }
    }
}
