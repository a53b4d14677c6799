namespace Griddle.Game.Customers;

/// <summary>One voice line at a time: the routine waits for the line to end, then puts the speaker's face back and runs what follows.</summary>
public sealed class VoiceLine(Func<IEnumerator<Wait>, Routine> startRoutine)
{
    Routine? mAudioRoutine;

    /// <summary>True while a voice line waits for its end.</summary>
    public bool IsAudioWaiting => mAudioRoutine != null;

    /// <summary>When the line ends, the speaker's face rests (angry if it is) and the follow-up runs.</summary>
    public void PlayAudioCallback(Speaker? source, AIBase speaker, Action? then)
    {
        if (source == null)
        {
            DebugExtra.Log("<color=red>PlayAudioCallback _source is null</color>");
            return;
        }

        mAudioRoutine = startRoutine(PlayAudioCallbackRoutine(source, () =>
        {
            speaker.ResetExpressionAnim();
            if (speaker.HasAngry)
                speaker.PlayExpression(AnimationClipName.ani_angry, false);
            then?.Invoke();
        }));
    }

    public void ForeceAudioStop()
    {
        mAudioRoutine?.Stop();
        mAudioRoutine = null;
    }

    /// <summary>Waits for the line's end, then runs what follows and frees the voice.</summary>
    IEnumerator<Wait> PlayAudioCallbackRoutine(Speaker source, Action done)
    {
        // At least a frame: a line already over would clear the handle before it is kept, and later voices would wait for good.
        do
            yield return Wait.NextFrame;
        while (source.IsPlaying);
        done();
        mAudioRoutine = null;
    }
}
