namespace Griddle.Game.Kitchen;

/// <summary>The ice box: iced cola brings ice to it, and it tops its cubes up while it is on.</summary>
public sealed partial class Auto_CokeIceCheck : Component
{
    /// <summary>What the ice box looks like with iced cola on the menu.</summary>
    public List<SceneObject> IceCokeObjs { get; set; } = [];

    /// <summary>What it looks like without.</summary>
    public List<SceneObject> NormalCokeObjs { get; set; } = [];

    /// <summary>The ice check starts when the box is next enabled.</summary>
    public bool startIceOnEnable { get; private set; }

    public void StartCheckIce()
    {
        ShowIce(true);
        startIceOnEnable = true;
    }

    public void CloseCheckIce() => ShowIce(false);

    void ShowIce(bool isIced)
    {
        IceCokeObjs.ForEach(part => part.IsActive = isIced);
        NormalCokeObjs.ForEach(part => part.IsActive = !isIced);
    }
}
