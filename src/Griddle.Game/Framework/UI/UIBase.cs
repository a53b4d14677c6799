using Griddle.Game.Framework.Localisation;

namespace Griddle.Game.Framework.UI;

/// <summary>
/// The base of every window. It is made inactive, so <see cref="OnInit"/> runs before <c>Created</c> and the first show.
/// </summary>
public class UIBase : Component, IStackOrder
{
    public const string ExitMode_hide = "Hide";
    public const string ExitMode_dispose = "Destroy";

    const float BackgroundAlpha = .96f;

    /// <summary>Whether the window pops open. That also takes <see cref="content"/> and <see cref="tweenImageBg"/>.</summary>
    public bool showTweenAnim { get; set; }

    /// <summary>The part that grows when the window opens.</summary>
    public UiRect? content { get; set; }

    /// <summary>The background that fades in when the window opens.</summary>
    public Image? tweenImageBg { get; set; }

    public float tweenAnimTime { get; set; } = .2f;

    public float ShowTweenScale { get; set; } = 1;

    /// <summary>
    /// For a window that opens by itself while the player is busy clicking: its buttons ignore clicks this long, in real
    /// seconds, so that a click aimed at what lay there a moment before does not choose for the player.
    /// </summary>
    public float ClickGuardSeconds { get; set; }

    /// <summary>The window has just opened by itself and its buttons do not take clicks yet.</summary>
    public bool IsGuardingClicks => Owner.Get<FadeGroup>() is { IsInteractable: false } && ClickGuardSeconds > 0;

    /// <summary>The window's <see cref="UIFormID"/>; 0 once it has been destroyed.</summary>
    public int ID { get; private set; }

    public bool IsVisible => Owner.IsActive;

    /// <summary>What <see cref="Exit"/> does with the window.</summary>
    protected string ExitMode { get; init; } = ExitMode_dispose;

    public int GetFormID() => ID;

    public void Init(int formID)
    {
        ID = formID;
        OnInit();
    }

    /// <summary>A window that is visible already does not get the new parameter.</summary>
    public void Show(object? param = null)
    {
        if (IsVisible)
            return;

        Owner.IsActive = true;
        if (ClickGuardSeconds > 0)
            GuardEarlyClicks();
        OnShow(param);
    }

    public void Hide()
    {
        if (!IsVisible)
            return;

        Owner.IsActive = false;
        OnHide();
    }

    public void Exit()
    {
        if (ExitMode == ExitMode_hide)
            UIManager.Instance.HideForm(ID);
        else
            UIManager.Instance.DestroyForm(this);
    }

    public void Dispose()
    {
        Hide();
        ID = 0;
    }

    public virtual void OnClickExitBtn() => Exit();

    /// <summary>Once, while the window is still inactive. The base gives the buttons shown their click; tabs stay silent.</summary>
    protected virtual void OnInit()
    {
        foreach (var button in Owner.GetAllInChildren<Button>())
            button.Owner.GetOrAdd<ButtonEffects>();
    }

    protected virtual void OnShow(object? param) => ShowTween();

    /// <summary>For a window's owner to call; the window system does not.</summary>
    public virtual void OnUpdate() { }

    protected virtual void OnHide() { }

    /// <summary>Pops the content open over a fading background, also while the game is paused.</summary>
    protected virtual void ShowTween()
    {
        if (PopOpen(ShowTweenScale)?.InRealTime() == null)
            return;

        tweenImageBg!.Alpha = 0;
        tweenImageBg.FadeTo(BackgroundAlpha, tweenAnimTime).InRealTime();
    }

    /// <summary>Pops the content open to its full size, in game time.</summary>
    protected virtual void ShowTweenWithNoFade() => PopOpen(1);

    protected virtual void ShowTweenAnimCallback() { }

    /// <summary>Binds the button at a path of the template.</summary>
    protected void OnClick(string buttonPath, Action action) => Owner.Child(buttonPath).Require<Button>().Clicked += action;

    protected static string Translate(string key, params ReadOnlySpan<object?> parameters) =>
        MultinationalTextManager.instance.getValue(key, parameters);

    void GuardEarlyClicks()
    {
        var guard = Owner.GetOrAdd<FadeGroup>();
        guard.IsInteractable = false;
        After(Wait.RealSeconds(ClickGuardSeconds), () => guard.IsInteractable = true);
    }

    Tween? PopOpen(float scale)
    {
        if (!showTweenAnim || content == null || tweenImageBg == null || tweenAnimTime <= 0)
            return null;

        content.Owner.LocalScale = Vector3.Zero;
        return content.Owner.ScaleTo(scale, tweenAnimTime).Eased(Ease.OutBack).Then(ShowTweenAnimCallback);
    }
}
