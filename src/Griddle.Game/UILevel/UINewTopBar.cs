using System.Globalization;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

/// <summary>
/// The stage's top bar: the limit left, the clear goal with its progress, the extra condition, and the early-exit button.
/// After the goal intro has set it up, it follows the round by the events of the hub alone.
/// </summary>
public sealed partial class UINewTopBar : Component
{
    const float DefaultFillWidth = 464;

    public required Image conditionsTypeIcon { get; init; }
    public required Label conditionsTypeText { get; init; }
    public required Image passLevelTypeIcon { get; init; }

    /// <summary>Copied to fly in when time or customers are granted; the original stays hidden.</summary>
    public required Image timeRewardIcon { get; init; }

    public required Label passLevelTypeText { get; init; }

    /// <summary>The progress bar's fill, as wide as the progress.</summary>
    public required UiRect passLevelTypeFgImage { get; init; }

    public required Image restrictTypeIcon { get; init; }

    /// <summary>Copied onto the goal icon when coins arrive on coin stages.</summary>
    public required Template goldArrivalPS { get; init; }

    /// <summary>The burst on the goal icon when progress arrives on other stages.</summary>
    public required SceneObject particleSystem { get; init; }

    /// <summary>Shakes the condition icon; its first clip is the default.</summary>
    public required ClipPlayer clockShakeAnimation { get; init; }

    /// <summary>Swells the limit's number; its first clip is the default.</summary>
    public required ClipPlayer textScaleAnimation { get; init; }

    /// <summary>The tapping-hand hint, on an object with a fade group.</summary>
    public required ClipPlayer HandClickAnimation { get; init; }

    public required string last30sSound { get; init; }

    public required SceneObject CasualObj { get; init; }
    public required SceneObject LevelObj { get; init; }
    public required Image conditionsCasualTypeIcon { get; init; }
    public required Image passLevelCasualTypeIcon { get; init; }
    public required Label casualCoinText { get; init; }
    public required Label casualConditionText { get; init; }

    /// <summary>The early-exit button's root, which slides in and out.</summary>
    public required SceneObject ElaryCloseBtnRoot { get; init; }

    public required Button ElaryCloseBtn { get; init; }

    /// <summary>The red X over a tapped item that cannot be placed; one, reused.</summary>
    public required Image errorFoodXTemplate { get; init; }

    public float _fgMax { get; init; } = DefaultFillWidth;

    int _curProgressMax;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    // A stage id without a row leaves the round no row; read as a blank one the bar shows no goal instead of failing.
    static TableStageLevelData Stage => Round.curStageLevelData ?? new TableStageLevelData();

    /// <summary>Sets the bar up for the stage that is starting, with the intro's three sprites.</summary>
    public void InitUI(Sprite? conditionSprite, Sprite? clearSprite, Sprite? restrictSprite)
    {
        CasualObj.IsActive = Round.isCasualMode;
        LevelObj.IsActive = !Round.isCasualMode;
        ShowLimit(Stage.condition_value);
        _curProgressMax = Stage.clear_value;
        passLevelTypeText.Text = string.Format("0/{0}", Stage.clear_value);
        casualCoinText.Text = "0";
        conditionsTypeIcon.Sprite = conditionSprite;
        conditionsTypeIcon.UseNativeSize();
        passLevelTypeIcon.Sprite = clearSprite;
        restrictTypeIcon.Sprite = restrictSprite;
        passLevelTypeFgImage.Size = passLevelTypeFgImage.Size with { X = 0 };
    }

    /// <summary>Where the intro's icons land: the limit, the goal and the extra condition.</summary>
    public void GetImagePosition(out Vector2 left, out Vector2 middle, out Vector2 right)
    {
        left = (Round.isCasualMode ? conditionsCasualTypeIcon : conditionsTypeIcon).Owner.Position.XY;
        middle = (Round.isCasualMode ? passLevelCasualTypeIcon : passLevelTypeIcon).Owner.Position.XY;
        right = restrictTypeIcon.Owner.Position.XY;
    }

    /// <summary>The intro's icons have landed: show the bar's own and, on a time stage, start the clock.</summary>
    public void UpdateUI()
    {
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarCoinUse);
        conditionsTypeIcon.Owner.IsActive = true;
        passLevelTypeIcon.Owner.IsActive = true;
        restrictTypeIcon.Owner.IsActive = Stage.limit_type > 0;
        foreach (var icon in new[] { conditionsTypeIcon, passLevelTypeIcon, restrictTypeIcon })
            UpdateTarget(icon.Owner);
        if (Stage.condition_type == StageLimit.Time)
            Round.StartLevelTotalTime();
    }

    /// <summary>The goal's sprite, which the order bubbles stamp on a finished dish.</summary>
    public Sprite? GetPassLevelTypeSprite() => passLevelTypeIcon.Sprite;

    protected override void Created()
    {
        foreach (var icon in new[] { conditionsTypeIcon, passLevelTypeIcon, timeRewardIcon, restrictTypeIcon })
            icon.Owner.IsActive = false;
        costText.Owner.IsActive = false;
    }

    protected override void Started()
    {
        foreach (var (type, listener) in Listeners)
            EventMgr.Instance.RegisterEvent(type, listener);
        ElaryCloseBtn.Clicked += OnEarlyCloseClick;
    }

    protected override void Destroyed()
    {
        foreach (var (type, listener) in Listeners)
            EventMgr.Instance.UnRegisterEvent(type, listener);
    }

    void ShowLimit(int value) => conditionsTypeText.Text = casualConditionText.Text = value.ToString(CultureInfo.InvariantCulture);

    static void UpdateTarget(SceneObject icon) => new Sequence()
        .Append(icon.ScaleTo(1.55f, PulseStepSeconds))
        .Append(icon.ScaleTo(1.05f, PulseStepSeconds))
        .Append(icon.ScaleTo(1, PulseStepSeconds));

    /// <summary>The screen height in pixels of the bottom of the bar's shown cards, or null while the bar is hidden.</summary>
    public float? ScreenBottom
    {
        get
        {
            if (!Owner.IsActiveInScene)
                return null;
            var cards = new[] { conditionsTypeIcon, passLevelTypeIcon, conditionsCasualTypeIcon, passLevelCasualTypeIcon }
                .Select(icon => icon.Owner.Parent).OfType<SceneObject>().Where(card => card.IsActiveInScene).ToList();
            return cards.Count == 0 ? null : cards.Min(card => card.Rect.ScreenArea.Min.Y);
        }
    }
}
