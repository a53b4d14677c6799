namespace Griddle.Engine.UI;

/// <summary>Makes a label as tall as its text needs or, with <see cref="FitsWidth"/>, as wide.</summary>
public sealed class TextFit : Arranger
{
    public bool FitsWidth { get; set; }

    protected override void Arrange(UiRect rect)
    {
        var label = Owner.Require<Label>();
        rect.Size = FitsWidth ? rect.Size with { X = label.SizeNeeded().X } : rect.Size with { Y = label.SizeNeeded(rect.Size.X).Y };
    }
}
