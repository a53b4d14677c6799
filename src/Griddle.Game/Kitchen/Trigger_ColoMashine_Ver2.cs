using Griddle.Game.Framework.Audio;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>The cola dispenser: a cup set under its tap fills, one cup at a time.</summary>
public class Trigger_ColoMashine_Ver2 : Trigger_Disgrabbable
{
    public SceneObject? OnSwitch, OffSwitch;

    /// <summary>The cup standing under the tap, or none.</summary>
    public Trigger_ColoCup? curGarbble;

    /// <summary>The pour: the dispenser's first child.</summary>
    public SceneObject? effect_coke;

    public Speaker? music_coketake;

    protected override void Created()
    {
        effect_coke = Owner.Children.FirstOrDefault();
        effect_coke?.IsActive = false;
        OnSwitch?.IsActive = false;
        OffSwitch?.IsActive = true;
    }

    public bool isCurrentAvailable() => curGarbble == null;

    public override void OnIngredientEnter(Collider other) { }

    /// <summary>Takes the cup and pours for three seconds; false when the tap is taken, or in the guided round.</summary>
    public bool StartCoke(Trigger_ColoCup cup)
    {
        if (curGarbble != null)
            return false;
        curGarbble = cup;
        if (HamburgGameManager.Existing is { mGameMode: GameMode.guidemode })
            return false;

        cup.Notify_StartCoke(Clock.Time);
        PlaySound(AudioConfig.AudioType.可乐机开关);
        effect_coke?.IsActive = true;
        music_coketake = AudioManager.Instance.PlaySound(AudioConfig.AudioType.接可乐, loop: true);
        After(Wait.Seconds(Trigger_ColoCup.FillSeconds), () =>
        {
            effect_coke?.IsActive = false;
            music_coketake?.Stop();
        });
        return true;
    }

    public void CupExit(Trigger_ColoCup cup)
    {
        if (curGarbble != cup)
            return;
        curGarbble = null;
        Log.Error("CupExit");
    }

    public void ClearCup()
    {
        curGarbble = null;
        Log.Error("CupExit");
    }
}
