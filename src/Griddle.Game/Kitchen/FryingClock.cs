using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>
/// The frying clock: raw turns cooked, then charred, then ruined, for as long as the item lies in hot oil or a hot pan; and the
/// station that it lies in.
/// </summary>
public sealed class FryingClock(ItemRecord record)
{
    const float DefaultFryTime = 10;

    /// <summary>The skillet or the fryer that the item lies in, or none.</summary>
    public Trigger_Skillet? Skillet { get; set; }

    public Trigger_Pan? Pan { get; set; }

    /// <summary>Doneness: 0 raw, 1 cooked, 2 charred, 3 ruined.</summary>
    public int Stage { get; set; }

    /// <summary>The frying loop of the station that the item cooks in.</summary>
    public string? LoopName { get; private set; }

    public bool IsFrying { get; private set; }

    /// <summary>Seconds fried so far, kept while the item is out of the heat.</summary>
    public float FriedSeconds { get; set; }

    /// <summary>Bubbles round the item while it fries.</summary>
    public SceneObject? Bubbles { get; private set; }

    /// <summary>The guided round's frying step was already taken for this item.</summary>
    public bool HasGuideFry { get; private set; }

    /// <summary>Seconds of frying until raw turns cooked.</summary>
    public float CookedAfter { get; private set; } = DefaultFryTime;

    public event Action<DistanceGrabbable>? Ended;

    SceneObject Object => record.Object;

    DistanceGrabbable Grabbable => record.Grabbable;

    /// <summary>Names the loop that the item sizzles with in its station, if it fries at all.</summary>
    public void ChooseLoop(IngredientName name) =>
        LoopName = FryingLoop(name) is { } loop ? AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, loop) : null;

    /// <summary>Both stations forget the item.</summary>
    public void ForgetStations() => (Pan, Skillet) = (null, null);

    public void StartFry()
    {
        IsFrying = true;
        PlayEffect(true);
        Grabbable.ResetGrabTimeOnPutIngredient();
        CookedAfter = IngredientTraits.Of((IngredientName)record.Id).CookTimeBy switch
        {
            CookingStation.Fryer => PlayerProp.Inst.FriedTime,
            CookingStation.Skillet => PlayerProp.Inst.SkilletTime,
            _ => CookedAfter,
        };
        Grabbable.OnGrabMoveEndCallback?.Invoke();
    }

    public void EndFry()
    {
        IsFrying = false;
        PlayEffect(false);
        Ended?.Invoke(Grabbable);
    }

    /// <summary>Counts total frying seconds; at most one doneness step a frame.</summary>
    public void UpdateFry()
    {
        if (!IsFrying)
            return;

        FriedSeconds += Clock.Delta;
        var config = BasicConfigSingle.Inst.MBasicConfig;
        var round = HamburgGameManager.Existing;
        // The guided round and the new player's guide never let food burn.
        bool canBurn = round == null || round.mGameMode != GameMode.guidemode && !round.isNewGuideMode;
        switch (Stage)
        {
            case 0 when FriedSeconds >= CookedAfter:
                Stage = 1;
                DonenessLook.Show(Object, FoodTexture.food_cooked);
                GuideCooked(round);
                break;
            case 1 when canBurn && FriedSeconds >= config.frytime2:
                Stage = 2;
                DonenessLook.Show(Object, FoodTexture.food_charred);
                break;
            case 2 when canBurn && FriedSeconds >= config.frytime3:
                Stage = 3;
                // Ruined food leaves play: out of the hand first, so that the hand does not go on holding nothing.
                Grabbable.ReleaseFromHand();
                Grabbable.FryFail();
                break;
        }
    }

    /// <summary>Raises the doneness by one within the scores. Nothing in the game calls it.</summary>
    public void AddSauce() => Stage = Math.Clamp(Stage + 1, 0, record.Foodness.Length - 1);

    /// <summary>Bubbles round the item while it fries.</summary>
    public void PlayEffect(bool open)
    {
        if (!open)
        {
            Bubbles?.IsActive = false;
            Bubbles = null;
            return;
        }

        if (Bubbles == null && SceneObjectManager.Instance.GetEffect(EffectName.effects_pan, SceneObjectManager.UntilDeactivated) is { } effect)
        {
            effect.SetParent(Object, keepWorldPose: false);
            effect.LocalPosition = Vector3.Zero;
            effect.Get<EffectFollow>()?.target = Object;
            Bubbles = effect;
        }

        Bubbles?.IsActive = true;
    }

    void GuideCooked(HamburgGameManager? round)
    {
        if (round is not { mGameMode: GameMode.guidemode } || HasGuideFry || !round.CheckGuideNext("UpdateFry"))
            return;

        MapManager.Instance.HighLightObject(Object, true);
        Grabbable.SetGuideGrabble(true);
        round.NextGuide("");
        HasGuideFry = true;
    }

    static AudioConfig.AudioType? FryingLoop(IngredientName name) => IngredientTraits.Of(name).CookTimeBy switch
    {
        CookingStation.Skillet => AudioConfig.AudioType.煎锅煎循环,
        CookingStation.Fryer => AudioConfig.AudioType.油锅炸循环,
        _ => null,
    };
}
