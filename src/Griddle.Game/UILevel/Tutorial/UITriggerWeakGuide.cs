namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The seasoning hint of every stage: a speech bubble that would point at what salt, paprika or a dressing goes on. Nothing
/// sets its target, and an item reaching the hand does not start it, so it stays hidden.
/// </summary>
public sealed class UITriggerWeakGuide : UIBase
{
    const string ShownPrefix = "GuideTriggerred";
    const float FadeSeconds = .5f;

    /// <summary>The seasonings that have a hint, in this order: tomato dressing, salad dressing, salt, paprika.</summary>
    static readonly IngredientName[] Triggers =
        [IngredientName.twl_tomato_dressing, IngredientName.twl_salad_dressing, IngredientName.twl_salt, IngredientName.twl_paprika];

    readonly Dictionary<IngredientName, bool> shown = [];
    Routine? hint;

    /// <summary>The window, once a stage has made it.</summary>
    public static UITriggerWeakGuide? Instance => UIManager.Instance.GetUIForm<UITriggerWeakGuide>(UIFormID.UITriggerWeakGuide);

    public required SceneObject HintO { get; init; }
    public required FadeGroup HintFade { get; init; }
    public required SceneObject SpeakT { get; init; }

    /// <summary>The item the hint is about; nothing sets it.</summary>
    public IngredientName targetIngredientName { get; set; }

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var item in Triggers)
        {
            string key = ShownPrefix + item;
            LocalUtil.PutInt(key, 0);
            shown[item] = LocalUtil.GetInt(key) == 1;
        }

        ResetDisplay();
    }

    public void OnTriggerIngredientGuide(IngredientName item) { }

    public void CancelIngredientGuide()
    {
        hint?.Stop();
        hint = null;
        ResetDisplay();
    }

    /// <summary>After a while, the hint over the dish that the target seasoning goes on; nothing in the game asks for it.</summary>
    public void ShowHintAfterSeconds(float seconds)
    {
        hint?.Stop();
        hint = After(Wait.Seconds(seconds), ShowHint);
    }

    void ShowHint()
    {
        if (HintTarget() is not { } target || Camera.Main is not { } camera)
            return;
        if (Owner.Rect.ScreenToLocal(camera.WorldToScreen(target.Position).XY) is { } place)
            HintO.Rect.AnchoredPosition = place;
        HintO.IsActive = true;
        Tween.To(0f, 1f, FadeSeconds, alpha => HintFade.Alpha = alpha).For(this);
        SpeakT.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
    }

    SceneObject? HintTarget()
    {
        string[] dishes = targetIngredientName switch
        {
            IngredientName.twl_salt => ["jcsc_steak", "jcsc_meat", "jcsc_chicken", "jcsc_raw_potato"],
            IngredientName.twl_paprika => ["jcsc_steak", "jcsc_meat", "jcsc_chicken", "jcsc_raw_potato", "jcsc_mixed_vegetables"],
            IngredientName.twl_salad_dressing => ["jcsc_mixed_vegetables"],
            IngredientName.twl_tomato_dressing => ["jcsc_downbread"],
            _ => [],
        };
        var map = MapManager.Instance;
        return dishes.Select(dish => map.FindInMap(map.TablePath + "grab/" + dish)).FirstOrDefault(found => found != null);
    }

    void ResetDisplay()
    {
        HintO.IsActive = false;
        HintFade.Alpha = 0;
        SpeakT.LocalScale = Vector3.Zero;
    }
}
