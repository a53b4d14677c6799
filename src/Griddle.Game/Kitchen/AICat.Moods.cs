/*
 * Starts a clip of the cat and what goes with it. PlayAnim first updates the flags for eating,
 * comfort and hit, two of which can carry over from the clip before, then plays the sound, fires
 * the animator trigger and, for a mood, floats an effect over the cat. A blow takes its own path:
 * it starts HurtThePlayer, a routine that shakes the view and the controller after a delay.
 */
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

// The cat's clips, each with its sound and the mood that floats over it, and the sting in the player's view after a blow.
public partial class AICat
{
    const float HurtDelaySeconds = .5f, HurtSeconds = 2.3f, HurtEndSeconds = .5f, HurtFlashSeconds = .5f;

    public void PlayAnim(CatAnimationClipName clip)
    {
        bool keepsEating = clip is CatAnimationClipName.ani_angry or CatAnimationClipName.ani_satisfied;
        // Anger or satisfaction during a meal does not end it: eat then angry stays true, idle
        // then angry stays false, eat then idle turns false.
        _isEating = clip == CatAnimationClipName.ani_eat || _isEating && keepsEating;
        _isLucatIng = clip == CatAnimationClipName.ani_comfort;
        if (clip == CatAnimationClipName.ani_hit)
        {
            _isHitIng = true;
            Sound(AudioConfig.AudioType.客人受击);
            mAni?.SetTrigger(clip.ToString());
            // A second blow restarts the delay and the flashes instead of running two routines at
            // once.
            _flashScreenRoutine?.Stop();
            _flashScreenRoutine = StartRoutine(HurtThePlayer());
            return;
        }

        // Of the clips that get this far, only the angry one lets an earlier hit last; the others
        // clear it.
        _isHitIng = clip == CatAnimationClipName.ani_angry && _isHitIng;
        switch (clip)
        {
            case CatAnimationClipName.ani_idle:
                mAni?.SetTrigger(clip.ToString());
                break;
            case CatAnimationClipName.ani_eat:
                Sound(AudioConfig.AudioType.吃饭);
                mAni?.SetTrigger(clip.ToString());
                break;
            case CatAnimationClipName.ani_angry:
                Mood(clip, AudioConfig.AudioType.愤怒, EffectName.effects_angry);
                break;
            case CatAnimationClipName.ani_satisfied:
                Mood(clip, AudioConfig.AudioType.满意, EffectName.effects_satisfied);
                break;
            case CatAnimationClipName.ani_comfort:
                // Repeated petting lets the running sound finish instead of stacking copies; the
                // trigger and the effect still start afresh.
                if (_comfortAudioSource is not { IsPlaying: true })
                    _comfortAudioSource = Sound(AudioConfig.AudioType.啦啦队舒服);
                mAni?.SetTrigger(clip.ToString());
                ShowMood(EffectName.effects_exultant);
                break;
        }
    }

    void Mood(CatAnimationClipName clip, AudioConfig.AudioType sound, EffectName mood)
    {
        Sound(sound);
        mAni?.SetTrigger(clip.ToString());
        ShowMood(mood);
    }

    void ShowMood(EffectName mood)
    {
        if (SceneObjectManager.Instance.GetEffect(mood, MoodEffectSeconds) is { } effect)
            effect.Position = Owner.Position + new Vector3(0, MoodEffectHeight, 0);
    }

    static Speaker? Sound(AudioConfig.AudioType type) =>
        AudioManager.Instance.PlaySound(AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.cat, type));

    /// <summary>The player's view flashes and shakes every half second for a couple of seconds.</summary>
    IEnumerator<Wait> HurtThePlayer()
    {
        yield return Wait.Seconds(HurtDelaySeconds);
        float left = HurtSeconds, sinceFlash = 0;
        // The loop lasts 2.3 - 0.5 = 1.8 s, so at ordinary frame rates the view flashes three
        // times, just after 0.5, 1.0 and 1.5 s of it.
        while (left > HurtEndSeconds)
        {
            left -= Clock.Delta;
            sinceFlash += Clock.Delta;
            if (sinceFlash > HurtFlashSeconds)
            {
                sinceFlash = 0;
                CameraManager.Instance.ShowCameraHurtHood();
                CameraManager.Instance.ShowCameraShake();
                HandManager.Instance.SetControllerVibration(VibrationType.Short);
            }

            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The cat's clips, each started by the animator trigger of its name.</summary>
public enum CatAnimationClipName
{
    /// <summary>
    /// PlayAnim sends these names to the animator as text, so a rename here must be made there too.
    /// </summary>
    ani_idle, ani_eat, ani_angry, ani_satisfied, ani_comfort, ani_amazed, ani_hit, ani_attack,
}
