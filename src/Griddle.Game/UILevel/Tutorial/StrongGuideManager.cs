using System.Globalization;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The spotlight tutorial's step machine: it walks the step table from a start step along each row's next step, shows each
/// step's spotlight, words and voice in the overlay, and binds what completes it.
/// </summary>
public sealed partial class StrongGuideManager : ComponentSingleton<StrongGuideManager>
{
    /// <summary>The chains that end with play still locked, until the cola order or the next stage frees it.</summary>
    public const int BurgerLessonEnd = 10116, ColaLessonEnd = 10205;

    const int VoiceRowBase = 100000;
    const float MillisecondsPerSecond = 1000;

    UIStrongGuide? overlay;
    Speaker? voice;

    /// <summary>The current step id.</summary>
    public int guideIndex { get; private set; }

    TableStrongGuideData? current;

    /// <summary>Menu foods whose order has started a tutorial; nothing adds to it yet.</summary>
    public List<string> GuidedFoodList { get; } = [];

    static HamburgGameManager Round => HamburgGameManager.Instance;

    /// <summary>The overlay's pointer filter, which the touch grabber consults during a step.</summary>
    public EventPenetrate? EV => overlay?.penetrate;

    public TableStrongGuideData? GetUpdateTableStrongGuideData() => current;

    public TableStrongGuideData? GetConfigData() => FindRow(guideIndex);

    /// <summary>Starts the chain at <paramref name="id"/> in <paramref name="window"/>; false when the table has no such step.</summary>
    public bool StartGuide(UIStrongGuide window, int id)
    {
        if (FindRow(id) is not { } row)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Not found guide index {0}", id));
            return false;
        }

        overlay = window;
        guideIndex = id;
        window.ResetMask();
        UpdateGuide(row);
        return true;
    }

    /// <summary>Goes on to the current step's next one, or ends the chain when there is none.</summary>
    public void NextGuide()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "curGuideId: {0}", guideIndex));
        StopAllRoutines();
        if (overlay == null)
            return;
        if (current is { nextId: > 0 } row && FindRow(row.nextId) is { } next)
        {
            guideIndex = next.id;
            UpdateGuide(next);
            return;
        }

        CloseGuideMask(true);
    }

    /// <summary>Ends the chain that is running; nothing in the game calls it.</summary>
    public void FinishGuide() => CloseGuideMask(true);

    /// <summary>The skip: the chain stops where it is; the cow finishes the line she is saying.</summary>
    public void JumpGuide() => StopAllRoutines();

    /// <summary>
    /// Ends the chain: the spotlight closes and the overlay goes, or with <paramref name="exit"/> false only hides so that
    /// another chain can open in it. The lessons that end locked stay locked.
    /// </summary>
    public void CloseGuideMask(bool exit)
    {
        if (overlay is not { } window)
            return;
        // A step's pending wait would otherwise go on into the chain that opens next in the same window, and skip its step.
        StopAllRoutines();
        window.ResetMask();
        window.penetrate.ClearTarget();
        overlay = null;
        if (exit)
        {
            window.Exit();
        }
        else
        {
            window.Hide();
            Round.isNewGuideMode = Round.isOperateLock = true;
        }

        if (guideIndex is BurgerLessonEnd or ColaLessonEnd)
            Round.isOperateLock = true;
    }

    /// <summary>The overlay has gone, by the end of its chain or by the skip: nothing may act on it any more.</summary>
    public void Forget(UIStrongGuide window)
    {
        if (overlay != window)
            return;
        StopAllRoutines();
        overlay = null;
    }

    static TableStrongGuideData? FindRow(int id) => StrongGuideDataReader.Lookup(id.ToString(CultureInfo.InvariantCulture));

    void PlayVoice(TableStrongGuideData row)
    {
        var type = (AudioConfig.AudioType)(VoiceRowBase + row.id);
        if (AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, type) is not { } clip)
            return;
        StopVoice();
        voice = AudioManager.Instance.PlaySound(clip, lowerMusic: true);
    }

    void StopVoice()
    {
        voice?.Stop();
        voice = null;
    }
}
