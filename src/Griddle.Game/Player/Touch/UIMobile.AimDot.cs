using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

// The hand buttons and the aim dot: what the middle of the view rests on, and whether the held item can go there.
public sealed partial class UIMobile
{
    const int HandOn = 1, HandOff = 3, PutOn = 0, PutOff = 2;
    const string GrabCaption = "^uimobile_button_grab", PutCaption = "^uimobile_button_putdown";
    const string FryerParent = "cj_frying_pan", ServingParent = "dishes", ColaParent = "jcsc_coke_machine";

    enum DotLook { Off, AsHit, On, Red }

    /// <summary>
    /// Shows the hand buttons and the aim dot for the held item and the item the ray meets. With an empty hand the dot shows, in
    /// green, while the middle of the view rests on something; a held weapon turns it red on a customer.
    /// </summary>
    public void ShowInteractable(IngredientName curIngreditent, IngredientName tarIngreditent, bool isEnable, bool isGrabbable,
        SceneObject? extraCheckObj, float objDist)
    {
        ShowHandButtons(isEnable);
        var (look, operate) = DotFor(curIngreditent, tarIngreditent, extraCheckObj, objDist);
        Dot?.IsActive = look switch { DotLook.Off => false, DotLook.AsHit => isEnable, _ => true };
        Dot?.Get<Image>()?.Color = look == DotLook.Red ? DamageAreaColor : GrabbleColor;
        if (operate is { } button && InteractBtnDic.TryGetValue(button, out var handler))
            handler.isCanClick = look == DotLook.AsHit;
    }

    void ShowHandButtons(bool isEnable)
    {
        if (curMobileBtnType is MobileBtnType.None or MobileBtnType.Btn_Use_Punch)
        {
            _handImage?.Sprite = handStateSpriteArr[isEnable ? HandOn : HandOff];
            HandBtnHandler?.nameTxt?.Text = MultinationalTextManager.instance.getValue(GrabCaption);
            HandBtn?.IsInteractable = isEnable;
            HandPutBtnHandler?.isCanClick = false;
            _handPutImage?.Sprite = handStateSpriteArr[PutOff];
            return;
        }

        bool canPut = Grabber?.CamRayHitsPutArea() == true;
        _handImage?.Sprite = _handPutImage?.Sprite = handStateSpriteArr[canPut ? PutOn : PutOff];
        HandBtn?.IsInteractable = canPut;
        HandPutBtnHandler?.isCanClick = canPut;
        string caption = MultinationalTextManager.instance.getValue(PutCaption);
        HandBtnHandler?.nameTxt?.Text = caption;
        HandPutBtnHandler?.nameTxt?.Text = caption;
    }

    /// <summary>The dot's look for the held item and what the ray meets.</summary>
    DotLook LookFor(IngredientName held, IngredientName target, SceneObject? extra, float distance) => held switch
    {
        _ when IngredientTraits.Of(held).Seasoning == SeasoningKind.Shaker =>
            IngredientTraits.Of(target).TakesShake && Grabber is { } grabber && grabber.m_maxPutDistance > distance ? DotLook.AsHit : DotLook.Off,
        IngredientName.twl_salad_dressing => IngredientTraits.Of(target).TakesDressing ? DotLook.AsHit : DotLook.Off,
        IngredientName.twl_tomato_dressing or IngredientName.twl_cheese_flakes or IngredientName.jcsc_upbread or IngredientName.jcsc_lettuce =>
            target == IngredientName.jcsc_downbread ? DotLook.AsHit : DotLook.Off,
        IngredientName.jcsc_meat => target is IngredientName.jcsc_downbread or IngredientName.cj_skillet ? DotLook.AsHit : DotLook.Off,
        IngredientName.jcsc_steak => target is IngredientName.cj_skillet or IngredientName.cj_plate ? DotLook.AsHit : DotLook.Off,
        IngredientName.twl_ice => target == IngredientName.cj_coke_cup ? DotLook.AsHit : DotLook.Off,
        IngredientName.jcsc_mixed_vegetables => target == IngredientName.cj_salad_bowl ? DotLook.AsHit : DotLook.Off,
        IngredientName.jcsc_raw_potato => target == IngredientName.cj_potato_box || ParentOf(extra) == FryerParent ? DotLook.On : DotLook.Off,
        IngredientName.jcsc_chicken => target == IngredientName.cj_plate || ParentOf(extra) == FryerParent ? DotLook.On : DotLook.Off,
        _ when IngredientTraits.Of(held).Vessel is VesselKind.Bun or VesselKind.Dish => ServedOrStacked(held, target, extra),
        IngredientName.cj_coke_cup => extra == null ? DotLook.Off
            : ParentOf(extra) == ColaParent ? DotLook.On : ServedOrStacked(held, target, extra),
        IngredientName.cj_knife => target is IngredientName.cj_plate or IngredientName.jcsc_steak ? DotLook.AsHit
            : IsVictim(extra) ? DotLook.Red : DotLook.Off,
        _ when IngredientTraits.Of(held).IsWeapon => IsVictim(extra) ? DotLook.Red : DotLook.Off,
        _ => DotLook.AsHit,
    };

    /// <summary>The dot's look, and the operate button that works exactly when the dot shows as a hit.</summary>
    (DotLook, MobileBtnType?) DotFor(IngredientName held, IngredientName target, SceneObject? extra, float distance) =>
        (LookFor(held, target, extra, distance), held switch
        {
            IngredientName.twl_salt or IngredientName.twl_paprika => MobileBtnType.Btn_Use_Sprinkle,
            IngredientName.twl_salad_dressing or IngredientName.twl_tomato_dressing => MobileBtnType.Btn_Use_Squeeze,
            IngredientName.cj_knife => MobileBtnType.Btn_Use_Cut,
            _ => null,
        });

    /// <summary>A vessel shows the dot on a serving spot that wants it, and a bun on another bun.</summary>
    DotLook ServedOrStacked(IngredientName held, IngredientName target, SceneObject? extra)
    {
        if (extra == null)
            return held == IngredientName.jcsc_downbread && target == IngredientName.jcsc_downbread ? DotLook.On : DotLook.Off;
        if (ParentOf(extra) != ServingParent)
            return DotLook.Off;
        return Grabber?.M_grabbedObj is { } item && AIManager.Instance.CheckIsCorrectDish(item, extra) ? DotLook.On : DotLook.Off;
    }

    static string? ParentOf(SceneObject? extra) => extra?.Parent?.Name;

    static bool IsVictim(SceneObject? extra) => extra?.Layer is Layers.AICustomer or Layers.Ragdoll;
}
