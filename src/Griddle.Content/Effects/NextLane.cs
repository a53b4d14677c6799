namespace Griddle.Content.Effects;

/// <summary>
/// Plays one of a floating number's lane clips each time it comes up. The game raises damage numbers at most one a fifth of
/// a second, so the lane is taken from the clock: numbers that come up one after another take neighbouring lanes, and a
/// lane is free again by the time the whole round of them has passed.
/// </summary>
sealed class NextLane : Component
{
    const float SecondsBetweenNumbers = .2f;

    protected override void Enabled()
    {
        var player = Owner.Require<ClipPlayer>();
        int lane = (int)(Clock.Time / SecondsBetweenNumbers) % player.Clips.Count;
        player.Play(player.Clips[lane].Name);
    }
}
