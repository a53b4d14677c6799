namespace Griddle.Content.Windows.Kit;

/// <summary>The kit's colours: green to go on, mustard for coins, teal for a video, tomato to close, grey for not now.</summary>
public enum Tone { Green, Mustard, Teal, Tomato, Grey }
