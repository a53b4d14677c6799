namespace Griddle.Game.Framework.UI;

/// <summary>The few windows that float in the restaurant.</summary>
public sealed class UIManager3D : FormManager<UIManager3D>
{
    public void Init() => CreateCanvas(ResPath.Canvas3D);
}
