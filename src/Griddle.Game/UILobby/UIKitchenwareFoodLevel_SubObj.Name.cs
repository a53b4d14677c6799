namespace Griddle.Game.UILobby;

// The item's name beside its icon, so that a row says what it sells.
public sealed partial class UIKitchenwareFoodLevel_SubObj
{
    /// <summary>The item's name; a row without one shows only its icon.</summary>
    public Label? nameText { get; init; }

    void ShowName(string key) => nameText?.Text = key.Length > 0 ? StoreRules.Translate(key) : "";
}
