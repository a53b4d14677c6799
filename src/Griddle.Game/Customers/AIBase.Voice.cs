using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// An actor's lines, which its line keeper speaks; the robber talks over others and keeps no gap.
public abstract partial class AIBase
{
    /// <summary>When the actor last spoke.</summary>
    public float lastPlayTime { get => lines.LastPlayTime; set => lines.LastPlayTime = value; }

    /// <summary>The least gap between its lines.</summary>
    public float playInterval { get => lines.PlayInterval; set => lines.PlayInterval = value; }

    /// <summary>Whether this line cuts off the line that is being heard instead of giving way to it.</summary>
    protected virtual bool TalksOver(AudioType type) => false;

    /// <summary>Whether the actor keeps the least gap between its own lines.</summary>
    protected virtual bool KeepsGapBetweenLines => true;

    /// <summary>Speaks a line with its talking face and runs the follow-up once it is heard; gives the line's speaker, or null.</summary>
    public Speaker? PlayCustomerSound(AudioType type, AnimationClipName talk, Action? action = null) =>
        lines.Speak(this, type, talk, action, TalksOver, KeepsGapBetweenLines);
}
