using Griddle.Game.Data.Save;

namespace Griddle.Game.UILobby;

/// <summary>One hand skin on the settings window's hands tab, with its use button or its in-use mark.</summary>
public sealed class UISetting_SkinContainer : Component
{
    public int handIndex { get; init; } = 1;

    public required Image imgBkg { get; init; }
    public required Sprite bgk_Sel { get; init; }
    public required Sprite bgk_UnSel { get; init; }
    public required SceneObject SelFrameObj { get; init; }
    public required SceneObject HintInUse { get; init; }
    public required Button BtnUse { get; init; }

    public SceneObject BtnUseObj => BtnUse.Owner;

    /// <summary>Marks the row in use, or offers it.</summary>
    public void Refresh()
    {
        bool inUse = PlayerProp.Inst.mPlayerData.PlayerData_handindex == handIndex;
        HintInUse.IsActive = inUse;
        SelFrameObj.IsActive = inUse;
        imgBkg.Sprite = inUse ? bgk_Sel : bgk_UnSel;
        // Offered back only for skins 0 and 1, a skin numbered 2 or more that was once worn would keep its use button
        // hidden and could never be put on again.
        BtnUseObj.IsActive = !inUse;
    }

    protected override void Created() => BtnUse.Clicked += () => Owner.GetInParents<UISetting>()?.RefreshHandSetting(handIndex);

    protected override void Enabled() => Refresh();
}
