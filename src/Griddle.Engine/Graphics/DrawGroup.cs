namespace Griddle.Engine.Graphics;

/// <summary>
/// Marks a figure whose parts move on bones of their own: the parts below it that share a material go to the graphics card
/// together, as one draw, instead of one draw for each.
/// </summary>
public sealed class DrawGroup : Component;
