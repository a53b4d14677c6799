using Griddle.Content.Effects;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The lobby's shared pieces, ready for any window: the counting top bar, tabs, lively buttons and hint bubbles.</summary>
public static class LobbyWidgets
{
    const float BarHeight = 76, BarGap = 24, FlyingIconSize = 64;

    /// <summary>Customer level, coins and good reviews, which count up as icons fly in. Flags choose the events it hears.</summary>
    public static SceneObject CoinTopBar(string name, bool hearsCoinCounts = true, bool hearsCoinFlights = true,
        bool hearsReviewFlights = true, bool hearsPaidCoins = true) =>
        Row(name, BarGap,
                PricePill("Level", "0", 200, BarHeight, Icons.Customer).Keep(out Label level),
                PricePill("Coins", "0", 280, BarHeight).Keep(out Label coins).Keep(out SceneObject coinPill),
                PricePill("Reviews", "0", 220, BarHeight, Icons.ThumbUp).Keep(out Label reviews).Keep(out SceneObject reviewPill))
            .With(new CoinAnimatedTopBar
            {
                levelTxt = level,
                allGoldCoinTxt = coins,
                goodReviewsTxt = reviews,
                CoinTemplate = coinPill.Child("icon"),
                CoinLook = FlyingIcon("FlyingCoin", Icons.Coin),
                GoodTokenTemplate = reviewPill.Child("icon"),
                GoodTokenLook = FlyingIcon("FlyingReview", Icons.ThumbUp),
                TopBarAddCoinToValue = hearsCoinCounts,
                TopBarAddCoinWithAnimation = hearsCoinFlights,
                TopBarAddGoodTokenWithAnimation = hearsReviewFlights,
                TopBarOnlyAddCoinAnimation = hearsPaidCoins,
            });

    /// <summary>A <see cref="Widgets.TabToggle"/> whose faces swap and which calls back with its number once chosen.</summary>
    public static SceneObject Tab(string name, string text, float width = 260, float height = 92)
    {
        var tab = TabToggle(name, text, width, height);
        var on = tab.Child("on");
        var off = tab.Child("off");
        return tab.With(new UIToggleEx
        {
            toggle = tab.Require<Toggle>(),
            target = on.Child("text").Require<Label>(),
            target2 = off.Child("text").Require<Label>(),
            selectImage = on.Require<Image>(),
            unselectImage = off.Require<Image>(),
        });
    }

    /// <summary>A glossy button that sinks while held and, if asked, pulses every few seconds.</summary>
    public static SceneObject LivelyButton(SceneObject button, bool pulses = false) =>
        button.Pressable(new ExtraButton { useScaleAnim = true, useAwaitAnim = pulses });

    /// <summary>A small bubble with a "text", hidden until it is asked to pop up.</summary>
    public static SceneObject PopHint(string name, float width = 560, float height = 120) =>
        SpeechBubble(name, width, height, Align.Bottom, Text("text", "", 36).Stretched(28, 14, 28, 20).Keep(out Label text))
            .Pivoted(Align.Bottom)
            .With(new UIPopHint { textComponent = text });

    public static Template FlyingIcon(string name, string icon) =>
        new(name, () => Icon(name, icon, FlyingIconSize));

    /// <summary>A coin shower for a window, in real time.</summary>
    public static SceneObject CoinShower(string name, float radius) => InterfaceEffects.CoinBurst(name, radius);
}
