using Griddle.Game.Framework.Audio;
using Griddle.Game.UILobby;

namespace Griddle.Game.Round;

/// <summary>The five-minute challenge's clock: a cue thirty seconds before the end, and the end itself.</summary>
/// <param name="gameTime">Seconds since the mode began.</param>
/// <param name="gameStartTime">Game time at which the mode began.</param>
/// <param name="exitGameMode">Ends the round, with its result window when true.</param>
public sealed class ChallengeClock(Func<float> gameTime, Func<float> gameStartTime, Action<bool> exitGameMode)
{
    const float ChallengeSeconds = 300;
    const float ThirtySecondCueAt = ChallengeSeconds - 30;

    Speaker? thirtySecondCue;
    bool thirtySecondCuePlayed;

    /// <summary>The seconds left of the five-minute challenge.</summary>
    public float ChallengeSecondsLeft => Math.Max(0, ChallengeSeconds - gameTime());

    /// <summary>Warns 30 seconds before the end, once, and ends the challenge at five minutes without results.</summary>
    public void FiveMinsMode()
    {
        float elapsed = Clock.Time - gameStartTime();
        if (elapsed >= ThirtySecondCueAt && !thirtySecondCuePlayed)
        {
            thirtySecondCuePlayed = true;
            thirtySecondCue = AudioManager.Instance.PlaySound(AudioConfig.AudioType.剩余30s提示音);
        }

        if (elapsed < ChallengeSeconds)
            return;
        // The round's end alone would leave the lobby without its buttons and the table laid: it leaves as the exit button does.
        if (UIMain.Current is { } lobby)
            lobby.ChallengeTimeUp();
        else
            exitGameMode(false);
    }

    public void ReArmThirtySecondCue() => thirtySecondCuePlayed = false;

    public void StopThirtySecondCue()
    {
        thirtySecondCue?.Stop();
        thirtySecondCue = null;
    }
}
