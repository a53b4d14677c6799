namespace Griddle.Engine.Animation;

/// <summary>What about a part is animated.</summary>
enum ChannelKind { Move, Turn, Scale, Property }

/// <summary>
/// One animated aspect of one part, which is named by its path or just its name; "" is the animated object itself.
/// </summary>
readonly record struct Channel(string Part, ChannelKind Kind, ClipProperty? Property = null);
