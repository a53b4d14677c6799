namespace Griddle.Game.Framework.UI;

/// <summary>The windows on the screen, in four layers. Within a layer a higher id lies on top, whichever opened first.</summary>
public sealed class UIManager : FormManager<UIManager>
{
    UITips? _uiTipsScr;

    public Camera UiCamera { get; private set; } = null!;

    public SceneObject UILayer0 => Layer(UIFormID.UILayer0);
    public SceneObject UILayer1 => Layer(UIFormID.UILayer1);
    public SceneObject UILayer2 => Layer(UIFormID.UILayer2);
    public SceneObject UILayer3 => Layer(UIFormID.UILayer3);

    /// <summary>The screen's height over its width.</summary>
    public float UiRate => 1 / Screen.Aspect;

    public static string LayerName(int layer) => "UILayer" + layer;

    public void Init()
    {
        CreateCanvas(ResPath.Canvas);
        UiCamera = CanvasObj.Child("UICamera").Require<Camera>();
    }

    public void ExitForm(int formID) => GetUIForm(formID)?.Exit();

    public void ExitAll(IReadOnlyCollection<int> keep) =>
        PooledForms.Where(form => !keep.Contains(form.ID)).ToList().ForEach(form => form.Exit());

    public List<UIBase> GetAllShowStateUI() => [.. PooledForms.Where(form => form.IsVisible)];

    /// <summary>Despite its name, true when no other window is visible.</summary>
    public bool IsOpenOtherUI(UIBase form) => GetAllShowStateUI().All(visible => visible == form);

    /// <summary>Floats a short text over everything for a moment.</summary>
    public void ShowTextTips(string text)
    {
        _uiTipsScr ??= Assets.Require<Template>(ResPath.TextTips).Spawn(CanvasObj).Require<UITips>();
        _uiTipsScr.ShowTips(text);
    }

    protected override SceneObject ParentOf(int formID) => Layer(UIFormID.Layer(formID));

    protected override void FormCreated(UIBase form) => UtilTools.Setlayer(form.Owner.Parent!);

    SceneObject Layer(int layer) => CanvasObj.Child(LayerName(layer));
}
