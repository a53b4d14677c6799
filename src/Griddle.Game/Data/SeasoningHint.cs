namespace Griddle.Game.Data;

/// <summary>
/// The speech bubble that teaches a seasoning the first time an order asks for it.
/// </summary>
/// <param name="Place">Where it stands among the hints: of two that an order could bring, the lower place comes.</param>
/// <param name="AskedAs">The recipe's column that asks for it: a dressing bottle's squeeze is the recipe's sauce.</param>
/// <param name="GoesOn">The foods the bubble may point at, the first of them found on the counter first.</param>
public sealed record SeasoningHint(int Place, IngredientName AskedAs, IReadOnlyList<IngredientName> GoesOn);
