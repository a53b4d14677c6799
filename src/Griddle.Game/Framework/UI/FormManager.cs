namespace Griddle.Game.Framework.UI;

/// <summary>Makes windows from their templates and keeps one for each form id: hiding keeps it, exiting destroys it.</summary>
public abstract class FormManager<T> : ComponentSingleton<T> where T : FormManager<T>, new()
{
    readonly Dictionary<int, UIBase> _curFormPool = [];

    public SceneObject CanvasObj { get; private set; } = null!;

    protected IEnumerable<UIBase> PooledForms => _curFormPool.Values.Where(IsAlive);

    /// <summary>Shows a window, making it if need be; null when the id has no template.</summary>
    /// <param name="formID">One of <see cref="UIFormID"/>.</param>
    /// <param name="param">Handed to the window, unless it is visible already.</param>
    /// <param name="isReUse">False makes a window of its own that is not pooled.</param>
    public UIBase? ShowForm(int formID, object? param = null, bool isReUse = true)
    {
        var form = (isReUse ? GetUIForm(formID) : null) ?? CreateForm(formID, isReUse);
        form?.Show(param);
        return form;
    }

    /// <inheritdoc cref="ShowForm"/>
    public TForm? ShowForm<TForm>(int formID, object? param = null, bool isReUse = true) where TForm : class =>
        ShowForm(formID, param, isReUse) as TForm;

    /// <summary>The pooled window, visible or hidden.</summary>
    public UIBase? GetUIForm(int formID) => _curFormPool.TryGetValue(formID, out var form) && IsAlive(form) ? form : null;

    /// <inheritdoc cref="GetUIForm"/>
    public TForm? GetUIForm<TForm>(int formID) where TForm : class => GetUIForm(formID) as TForm;

    public void HideForm(int formID) => GetUIForm(formID)?.Hide();

    public void HideForm(UIBase form) => HideForm(form.ID);

    public void DestroyForm(UIBase form)
    {
        if (GetUIForm(form.ID) == form)
            _curFormPool.Remove(form.ID);
        form.Dispose();
        form.Owner.Destroy();
    }

    protected void CreateCanvas(string path) =>
        CanvasObj = UtilTools.CreateInstance(Assets.Require<Template>(path), Owner, active: true);

    protected virtual SceneObject ParentOf(int formID) => CanvasObj;

    protected virtual void FormCreated(UIBase form) { }

    static bool IsAlive(UIBase form) => !form.IsDestroyed && form.ID != 0;

    UIBase? CreateForm(int formID, bool isReUse)
    {
        if (AssetsLoadManager.Instance.LoadAsset<Template>(ResPath.GetUIResPath(formID)) is not { } template)
            return null;

        var form = UtilTools.CreateInstance(template, ParentOf(formID), active: false).Require<UIBase>();
        if (isReUse)
            _curFormPool[formID] = form;
        form.Init(formID);
        FormCreated(form);
        return form;
    }
}
