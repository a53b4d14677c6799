namespace Griddle.Game.Player;

/// <summary>Shaking a seasoning or squeezing a dressing over whatever lies below it, and emptying a vessel that is tipped.</summary>
public sealed class Seasoner(DistanceGrabbable item)
{
    const string EffectPoint = "effectpos";
    const float SeasoningSeconds = .5f, ShakerMouth = .05f, DumpRadius = .05f, DumpReach = 2;

    static readonly IngredientName[] Seasonable =
    [
        IngredientName.twl_cheese_flakes, IngredientName.jcsc_steak, IngredientName.jcsc_lettuce, IngredientName.jcsc_raw_potato,
        IngredientName.jcsc_chicken, IngredientName.jcsc_mixed_vegetables, IngredientName.jcsc_meat,
    ];

    static readonly IngredientName[] SaltableTops =
    [
        IngredientName.twl_cheese_flakes, IngredientName.jcsc_downbread, IngredientName.jcsc_lettuce, IngredientName.jcsc_chicken,
        IngredientName.jcsc_mixed_vegetables, IngredientName.jcsc_meat,
    ];

    SceneObject Owner => item.Owner;

    public static bool IsSeasoning(IngredientName id) => id is IngredientName.twl_salt or IngredientName.twl_paprika
        or IngredientName.twl_salad_dressing or IngredientName.twl_tomato_dressing;

    /// <summary>Pours or sprinkles the held item; seasonings cost what the player pays for them each time.</summary>
    public void Dump()
    {
        if (!Enum.TryParse(item.MAIGrabbable.name, out IngredientName id))
            return;
        if (id is IngredientName.cj_skillet or IngredientName.cj_coke_cup or IngredientName.cj_Ice_shovel)
        {
            Log.Info("check Dump!!! ");
            item.mTriggerDisgrabbable?.OnDump();
        }
        else if (IsSeasoning(id))
        {
            ChargeFor(id);
            Pour(id);
        }
    }

    public void Pour(IngredientName id)
    {
        Log.Info("check Dump!!! " + id);
        var mouth = Owner.Find(EffectPoint) ?? Owner;
        ShowSeasoning(id, mouth);
        // The bottle itself lies in the way of its own cast: what it pours on is the first thing below that is not the bottle.
        var below = Casts.SphereAll(new Ray(mouth.Position, Vector3.Down), DumpRadius, DumpReach, Layers.PickableMask)
            .Where(hit => hit.Collider.Owner.GetInParents<DistanceGrabbable>() is { } owner && owner != item)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Owner.GetInParents<DistanceGrabbable>()!)
            .FirstOrDefault();
        if (below == null)
            return;
        Log.Info("check Dump!!! 检测下方是否有容器 " + below.Owner.Name + " : " + below.Id);
        Season(below.mAiGrabbable, id, mouth.Position);
    }

    static void Season(AIGrabbable target, IngredientName seasoning, Vector3 from)
    {
        bool isDressing = seasoning is IngredientName.twl_salad_dressing or IngredientName.twl_tomato_dressing;
        switch (target.mNameEnum)
        {
            case var kind when Seasonable.Contains(kind):
                target.AddSeasoning_Ingredient(seasoning);
                break;
            case IngredientName.jcsc_downbread when target.mDistanceGrabbable.mTriggerDisgrabbable is Trigger_Hamburg burger:
                if (isDressing)
                    burger.AddSauceToHamburg(seasoning, from.X, from.Y, from.Z);
                else if (burger.theTopDg is not { } top)
                    target.AddSeasoning_Ingredient(seasoning);
                else if (SaltableTops.Contains(top.Id))
                    top.MAIGrabbable.AddSeasoning_Ingredient(seasoning);
                break;
            case IngredientName.cj_salad_bowl or IngredientName.cj_plate or IngredientName.cj_potato_box:
                target.AddSeasoning(seasoning);
                break;
        }
    }

    void ChargeFor(IngredientName id)
    {
        int cost = PlayerProp.Inst.GetPlayerIngredientCost(id);
        if (cost < 1)
            return;
        SceneObjectManager.Instance.LostMoneyEffect(cost, (Owner.Find(EffectPoint) ?? Owner).Position);
        HamburgGameManager.Instance.AddRoundOtherMoney(-cost);
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.收钱);
    }

    void ShowSeasoning(IngredientName id, SceneObject mouth)
    {
        bool isShaker = id is IngredientName.twl_salt or IngredientName.twl_paprika;
        var (effect, sound) = id switch
        {
            IngredientName.twl_salt => (EffectName.effects_salt, AudioConfig.AudioType.撒盐_辣椒粉),
            IngredientName.twl_paprika => (EffectName.effects_paprika, AudioConfig.AudioType.撒盐_辣椒粉),
            IngredientName.twl_salad_dressing => (EffectName.effect_salad, AudioConfig.AudioType.挤沙拉酱),
            _ => (EffectName.effect_tomato, AudioConfig.AudioType.挤沙拉酱),
        };
        AudioManager.Instance.PlaySound(sound);
        mouth.LocalPosition = mouth.LocalPosition with { Z = isShaker ? ShakerMouth : 0 };
        if (SceneObjectManager.Instance.GetEffect(effect, SeasoningSeconds) is not { } shown)
            return;
        (shown.Position, shown.Rotation) = (mouth.Position, mouth.Rotation);
        if (!isShaker)
        {
            shown.Get<EffectRecycle>()?.AllowFollow(mouth);
            shown.Get<EffectLengthAdjust>()?.Init(Owner);
        }
    }
}
