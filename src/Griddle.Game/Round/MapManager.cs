namespace Griddle.Game.Round;

/// <summary>The restaurant that customers, kitchen and hands share: its paths, seats, queues, homes and slots.</summary>
public sealed partial class MapManager : ComponentSingleton<MapManager>
{
}
