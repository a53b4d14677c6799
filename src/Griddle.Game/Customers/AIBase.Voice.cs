using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// An actor's lines: one actor speaks at a time, each at most every two seconds, with a talking face while it does.
public abstract partial class AIBase
{
    /// <summary>When the actor last spoke, and the least gap between its lines.</summary>
    public float lastPlayTime, playInterval = 2;

    /// <summary>Whether this line cuts off the line that is being heard instead of giving way to it.</summary>
    protected virtual bool TalksOver(AudioType type) => false;

    /// <summary>Whether the actor keeps the least gap between its own lines.</summary>
    protected virtual bool KeepsGapBetweenLines => true;

    /// <summary>
    /// Speaks a line with its talking face, and runs the follow-up when it has been heard; a line refused for another voice
    /// or for the gap between lines is only logged, and its follow-up never runs. Gives the line's speaker, or null.
    /// </summary>
    public Speaker? PlayCustomerSound(AudioType type, AnimationClipName talk, Action? action = null)
    {
        var manager = AIManager.Instance;
        if (manager.IsAudioWaiting)
        {
            if (!TalksOver(type))
            {
                DebugExtra.Log("Warning:音频正在播放中");
                return null;
            }

            manager.ForeceAudioStop();
        }

        float sinceLast = Clock.Time - lastPlayTime;
        if (KeepsGapBetweenLines && lastPlayTime != 0 && sinceLast < playInterval)
        {
            DebugExtra.Log("Warning:音频播放间隔 " + sinceLast);
            return null;
        }

        // The talking face only while a line is heard: one with no sound would leave the mouth babbling.
        var line = AudioManager.Instance.PlayCustomerSound(mCustomerType, type);
        if (line != null)
            PlayExpression(talk, true);
        manager.PlayAudioCallback(line, this, action);
        lastPlayTime = Clock.Time;
        return line;
    }
}
