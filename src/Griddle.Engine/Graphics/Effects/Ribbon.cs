namespace Griddle.Engine.Graphics.Effects;

/// <summary>A flat band along some points that turns to face the viewer, tapering and changing colour from start to end.</summary>
public abstract class Ribbon : Component, IDrawable
{
    /// <summary>In metres, at the start.</summary>
    public float Width { get; set; } = .02f;

    /// <summary>The same as <see cref="Width"/> when absent.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The same as <see cref="Color"/> when absent.</summary>
    public Color? EndColor { get; set; }

    private protected abstract int PointCount { get; }

    public void Draw(DrawList list)
    {
        if (PointCount < 2) return;

        var batch = EffectStage.Current.BatchIn(list, Owner.Layer);
        var view = Viewpoint.Main;
        var last = EdgeAt(0, view);
        for (var i = 1; i < PointCount; i++)
        {
            var next = EdgeAt(i, view);
            batch.Add(null, last.Left, next.Left, next.Right, last.Right);
            last = next;
        }
    }

    private protected abstract Vector3 WorldPoint(int index);

    (QuadVertex Left, QuadVertex Right) EdgeAt(int index, Viewpoint view)
    {
        var share = index / (PointCount - 1f);
        var point = WorldPoint(index);
        var along = WorldPoint(Math.Min(index + 1, PointCount - 1)) - WorldPoint(Math.Max(index - 1, 0));
        var width = float.Lerp(Width, EndWidth ?? Width, share);
        var aside = Vector3.Cross(along.Normalized, view.DirectionFrom(point)).Normalized * width / 2;
        var color = Color.Mix(Color, EndColor ?? Color, share).Packed;
        return (new(point - aside, default, color), new(point + aside, default, color));
    }
}
