using Griddle.Game.Services.Analytics;

namespace Griddle.Game.UILobby.MenuWall;

/// <summary>The rate-us sign: it starts the review flow.</summary>
public sealed class Trigger_RateUs : MenuWallSign
{
    protected override void OnTapped(Collider other) => ReviewGuideManager.instance?.OpenReview();
}
