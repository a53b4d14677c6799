/*
 * Names the faces that DishTasting picks by foodness and FaceLayers.VoiceOf turns into sounds,
 * Null for those unlisted.
 */
namespace Griddle.Game.Customers;

/// <summary>The faces a customer can pull.</summary>
public enum ExpressionType
{
    None = 0,
    basic = 1,
    angry = 2,
    silent = 3,
    satisfied = 4,
    exultant = 5,
    vomiting = 6,
    bright = 7,
    snicker = 8,
    ashamed = 9,
    dead = 10,
    cool = 11,
    eat = 12,
    hurt = 13,
}
