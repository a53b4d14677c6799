using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// The VIP's voice, one line at a time as a customer's.
public sealed partial class AIVIPCustomer
{
    /// <summary>Speaks with a talking face, unless another line waits or its own last one began under two seconds ago.</summary>
    public Speaker? PlayCustomerSound(AudioType type, AnimationClipName talk)
    {
        if (AIManager.Instance.IsAudioWaiting)
        {
            DebugExtra.Log("Warning:音频正在播放中");
            return null;
        }

        float sinceLast = Clock.Time - lastPlayTime;
        if (lastPlayTime != 0 && sinceLast < playInterval)
        {
            DebugExtra.Log("Warning:音频播放间隔 " + sinceLast);
            return null;
        }

        var line = AudioManager.Instance.PlayCustomerSound(mCustomerType, type);
        if (line != null)
            PlayExpression(talk, true);
        AIManager.Instance.PlayAudioCallback(line, this);
        lastPlayTime = Clock.Time;
        return line;
    }
}
