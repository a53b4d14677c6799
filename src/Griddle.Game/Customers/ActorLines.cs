using Griddle.Game.Framework.Audio;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

/// <summary>An actor's lines: one actor speaks at a time, each at most every two seconds, with a talking face while it does.</summary>
public sealed class ActorLines
{
    const float LeastGapSeconds = 2;

    /// <summary>When the actor last spoke.</summary>
    public float LastPlayTime { get; set; }

    /// <summary>The least gap between the actor's lines, in seconds.</summary>
    public float PlayInterval { get; set; } = LeastGapSeconds;

    /// <summary>
    /// Speaks a line with its talking face, and runs the follow-up when it has been heard; a line refused for another voice
    /// or for the gap between lines is only logged, and its follow-up never runs. Gives the line's speaker, or null.
    /// </summary>
    public Speaker? Speak(AIBase speaker, AudioType type, AnimationClipName talk, Action? action, Func<AudioType, bool> talksOver, bool keepsGap)
    {
        var manager = AIManager.Instance;
        if (manager.IsAudioWaiting)
        {
            if (!talksOver(type))
            {
                DebugExtra.Log("Warning:音频正在播放中");
                return null;
            }

            manager.ForeceAudioStop();
        }

        float sinceLast = Clock.Time - LastPlayTime;
        if (keepsGap && LastPlayTime != 0 && sinceLast < PlayInterval)
        {
            DebugExtra.Log("Warning:音频播放间隔 " + sinceLast);
            return null;
        }

        // The talking face only while a line is heard: one with no sound would leave the mouth babbling.
        var line = AudioManager.Instance.PlayCustomerSound(speaker.mCustomerType, type);
        if (line != null)
            speaker.PlayExpression(talk, true);
        manager.PlayAudioCallback(line, speaker, action);
        LastPlayTime = Clock.Time;
        return line;
    }
}
