namespace Griddle.Engine.Animation;

/// <summary>A named moment in a clip.</summary>
public readonly record struct ClipEvent(float Seconds, string Name);

/// <summary>A component that hears the events of the clips played on its own object.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}
