using System.Globalization;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The spotlight tutorial's walk through its step table. It finds the chain's rows and ends the chain; showing a step's
/// spotlight, voice and completion is still to be written, so a chain waits on its first step until it is skipped.
/// </summary>
public sealed partial class StrongGuideManager
{
    public static StrongGuideManager Instance => World.Shared<StrongGuideManager>();

    UIStrongGuide? overlay;

    /// <summary>The current step id.</summary>
    public int guideIndex { get; private set; }

    TableStrongGuideData? current;

    public TableStrongGuideData? GetUpdateTableStrongGuideData() => current;

    /// <summary>Starts the chain at <paramref name="id"/> in <paramref name="window"/>; false when the table has no such step.</summary>
    public bool StartGuide(UIStrongGuide window, int id)
    {
        if (StrongGuideDataReader.Lookup(id.ToString(CultureInfo.InvariantCulture)) is not { } row)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Not found guide index {0}", id));
            return false;
        }

        overlay = window;
        guideIndex = id;
        current = row;
        return true;
    }

    /// <summary>Goes on to the current step's next one, or ends the chain when there is none.</summary>
    public void NextGuide()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "curGuideId: {0}", guideIndex));
        if (current is { nextId: > 0 } row && StrongGuideDataReader.Lookup(row.nextId.ToString(CultureInfo.InvariantCulture)) is { } next)
        {
            guideIndex = next.id;
            current = next;
            return;
        }

        CloseGuideMask();
    }

    /// <summary>The skip: the chain stops where it is.</summary>
    /// <summary>The dish that the last seated customer ordered; the cola lesson waits for its order.</summary>
    public string LastOrder { get; private set; } = "";

    /// <summary>Hears each order that a seated customer gives.</summary>
    public void CheckFoodOrderTrigger(string dish) => LastOrder = dish;

    public void JumpGuide() => current = null;

    /// <summary>Ends the chain: the overlay's spotlight closes and the overlay goes.</summary>
    public void CloseGuideMask()
    {
        if (overlay is not { } window)
            return;
        window.ResetMask();
        overlay = null;
        window.Exit();
    }
}
