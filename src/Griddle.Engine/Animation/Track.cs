namespace Griddle.Engine.Animation;

/// <summary>Everything a clip does to one channel: the sum of its curves.</summary>
sealed class Track(Channel channel, Curve[] curves)
{
    public Channel Channel => channel;

    public Vector3 At(float seconds)
    {
        var sum = Vector3.Zero;
        foreach (var curve in curves) sum += curve.At(seconds);
        return sum;
    }
}
