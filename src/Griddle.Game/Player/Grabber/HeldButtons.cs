using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Player;

/// <summary>The touch buttons that follow the held item: a tool or weapon has its own, anything else the plain hand.</summary>
public sealed class HeldButtons(TouchHold hold)
{
    /// <summary>Told when the rifle or the gatling is taken up: a press fires for as long as it is held, a drag included.</summary>
    const string HoldToFireText = "^round_hold_to_fire";

    /// <summary>Told when a grenade is taken up: let go anywhere, even put down on the worktop, it goes off at its first knock.</summary>
    const string GrenadeText = "^round_grenade_first_knock";

    /// <summary>Told when the skillet is taken up: a click on an empty pan lifts it off the stove, and Put back sets it there again.</summary>
    const string SkilletText = "^round_skillet_taken";

    /// <summary>The held item's name, none when the hand is empty.</summary>
    public IngredientName Ingredient { get; private set; }

    /// <summary>The button set of the held item.</summary>
    public MobileBtnType ButtonType { get; private set; } = MobileBtnType.None;

    /// <summary>Chooses the buttons of the held item: a tool or weapon has its own, anything else the plain hand.</summary>
    public void SetUpMobileBtnView()
    {
        if (hold.Item is not { } held)
            return;
        ButtonType = held.Owner.Name switch
        {
            "cj_knife" => MobileBtnType.Btn_Use_Cut,
            "twl_salt" or "twl_paprika" => MobileBtnType.Btn_Use_Sprinkle,
            "twl_salad_dressing" or "twl_tomato_dressing" => MobileBtnType.Btn_Use_Squeeze,
            "cj_gun" => MobileBtnType.Btn_Use_Shoot_Pistol,
            "cj_rifle" => MobileBtnType.Btn_Use_Shoot_AK,
            "cj_gatlin" => MobileBtnType.Btn_Use_Shoot_Gatlin,
            "fire_extinguisher" => MobileBtnType.Btn_Use_Spray,
            "cj_baseball_bat" => MobileBtnType.Btn_Use_Smash_bat,
            "cj_skillet" => MobileBtnType.Btn_Use_Smash_skillet,
            _ => MobileBtnType.Btn_Hand,
        };
        Ingredient = Enum.TryParse(held.Owner.Name, out IngredientName name) ? name : IngredientName.none;
        UIMobile.instance?.EnableHandBtn(true);
        UIMobile.instance?.SetBtnView(ButtonType);
        if (ButtonType is MobileBtnType.Btn_Use_Shoot_AK or MobileBtnType.Btn_Use_Shoot_Gatlin)
            UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(HoldToFireText));
        else if (Ingredient == IngredientName.grenade)
            UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(GrenadeText));
        else if (Ingredient == IngredientName.cj_skillet)
            UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(SkilletText));
    }

    /// <summary>The hand is empty again: no buttons are shown and no item is named.</summary>
    public void Clear()
    {
        UIMobile.instance?.EnableHandBtn(false);
        UIMobile.instance?.SetBtnView(MobileBtnType.None);
        Ingredient = IngredientName.none;
    }
}
