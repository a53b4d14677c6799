namespace Griddle.Game.Kitchen;

// The frying clock: raw turns cooked, then charred, then ruined, for as long as the item lies in hot oil or a hot pan.
public partial class AIGrabbable
{
    const float CompletionEffectSeconds = 2, CompletionEffectHeight = .1f;

    public void StartFry()
    {
        isFry = true;
        PlayEffect(true);
        mDistanceGrabbable.ResetGrabTimeOnPutIngredient();
        curLevelFryTime = Id switch
        {
            (int)IngredientName.jcsc_raw_potato or (int)IngredientName.jcsc_chicken => PlayerProp.Inst.FriedTime,
            (int)IngredientName.jcsc_steak or (int)IngredientName.jcsc_meat => PlayerProp.Inst.SkilletTime,
            _ => curLevelFryTime,
        };
        mDistanceGrabbable.OnGrabMoveEndCallback?.Invoke();
    }

    public void EndFry()
    {
        isFry = false;
        PlayEffect(false);
        OnEndFryAct?.Invoke(mDistanceGrabbable);
    }

    public void ResetFryTime(float seconds) => mFryTime = seconds;

    /// <summary>Counts total frying seconds; at most one doneness step a frame.</summary>
    public void UpdateFry()
    {
        if (!isFry)
            return;

        mFryTime += Clock.Delta;
        var config = BasicConfigSingle.Inst.MBasicConfig;
        var round = HamburgGameManager.Existing;
        // The guided round and the new player's guide never let food burn.
        bool canBurn = round == null || round.mGameMode != GameMode.guidemode && !round.isNewGuideMode;
        switch (mStage)
        {
            case 0 when mFryTime >= curLevelFryTime:
                mStage = 1;
                ChangeModel(FoodTexture.food_cooked);
                GuideCooked(round);
                break;
            case 1 when canBurn && mFryTime >= config.frytime2:
                mStage = 2;
                ChangeModel(FoodTexture.food_charred);
                break;
            case 2 when canBurn && mFryTime >= config.frytime3:
                mStage = 3;
                // Ruined food leaves play: out of the hand first, so that the hand does not go on holding nothing.
                mDistanceGrabbable.ReleaseFromHand();
                mDistanceGrabbable.FryFail();
                break;
        }
    }

    void GuideCooked(HamburgGameManager? round)
    {
        if (round is not { mGameMode: GameMode.guidemode } || hasGuideFry || !round.CheckGuideNext("UpdateFry"))
            return;

        MapManager.Instance.HighLightObject(mObject, true);
        mDistanceGrabbable.SetGuideGrabble(true);
        round.NextGuide("");
        hasGuideFry = true;
    }

    /// <summary>Shows the look of a doneness: the child named after it, under the model, with its siblings hidden.</summary>
    public void ChangeModel(FoodTexture texture) => ChangeModel(mObject, texture);

    /// <summary>The same on any food's object, such as one that a customer throws.</summary>
    public static void ChangeModel(SceneObject food, FoodTexture texture)
    {
        foreach (var look in food.Branch())
        {
            if (!Enum.TryParse(look.Name, out FoodTexture shown) || IsSeasoningModel(look))
                continue;
            look.IsActive = shown == texture;
        }
    }

    /// <summary>The look of a doneness stage; failed food keeps the charred look.</summary>
    public static FoodTexture LookOf(int stage) => stage switch
    {
        0 => FoodTexture.food_raw,
        1 => FoodTexture.food_cooked,
        _ => FoodTexture.food_charred,
    };

    static bool IsSeasoningModel(SceneObject part)
    {
        for (var above = part.Parent; above != null; above = above.Parent)
            if (above.Name is ItemPaths.SeasoningShown or ItemPaths.SeasoningStock)
                return true;
        return false;
    }

    /// <summary>Bubbles round the item while it fries.</summary>
    public void PlayEffect(bool open)
    {
        if (!open)
        {
            effect_pan?.IsActive = false;
            effect_pan = null;
            return;
        }

        if (effect_pan == null && SceneObjectManager.Instance.GetEffect(EffectName.effects_pan, SceneObjectManager.UntilDeactivated) is { } effect)
        {
            effect.SetParent(mObject, keepWorldPose: false);
            effect.LocalPosition = Vector3.Zero;
            effect.Get<EffectFollow>()?.target = mObject;
            effect_pan = effect;
        }

        effect_pan?.IsActive = true;
    }

    /// <summary>The sparkle of a finished dish.</summary>
    void ShowFinishEffect()
    {
        if (SceneObjectManager.Instance.GetEffect(EffectName.effects_basicfood, CompletionEffectSeconds) is { } effect)
            effect.Position = mObject.Position + new Vector3(0, CompletionEffectHeight, 0);
    }

    /// <summary>A piece cut off a steak takes over its doneness, seasoning and frying.</summary>
    public void Cut(DistanceGrabbable source)
    {
        var from = source.mAiGrabbable;
        (mStage, mSalt, mPepper, mFryTime) = (from.mStage, from.mSalt, from.mPepper, from.mFryTime);
        mPrice = IngredientsReader.Lookup((int)IngredientName.jcsc_steak_one)?.Cost ?? mPrice;
        mDistanceGrabbable.ResetGrabTimeOnPutIngredient();
    }
}
