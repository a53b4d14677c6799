namespace Griddle.Content.Windows.Kit;

/// <summary>Shows the parts that frame a label only while the label has something to say, so that no empty plate is left.</summary>
public sealed class ShownWithText(Label label, params SceneObject[] frame) : Component
{
    protected override void LateTick()
    {
        bool hasText = label.Text.Length > 0;
        foreach (var part in frame)
            part.IsActive = hasText;
    }
}
