using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The short cover between lobby, stores and round: a heading when it leads to a store, a filling bar and a tip.</summary>
static class LoadingWindow
{
    const float BarWidth = UILevelLoading.TargetWidth + 30, BarHeight = 64, FillHeight = 44;

    public static SceneObject Build() => Page("UILevelLoading",
            Picture("Backdrop", "Startup/street").Stretched().Blocking(),
            Picture("Shade", "Kit/Dimmer").Stretched(),
            Icon("Burger", LobbyIcons.Burger, 220).At(y: 210),
            OutlinedText("Heading", "", 64, 1200, 80).OnOneLine().At(y: 45).Keep(out Label heading),
            OutlinedText("Tip", "", 40, 1200, 110).At(y: -60).Keep(out Label tip),
            Picture("Bar", "Kit/Groove", BarWidth, BarHeight).At(y: -220)
                .With(Picture("Fill", Skin.Bar(Tone.Mustard), 0, FillHeight).Pivoted(Align.Left).Pin(Align.Left, 15)
                    .Keep(out UiRect fill))
                .With(OutlinedText("Value", "0/100", 36).OnOneLine().Keep(out Label value)))
        .With(new UILevelLoading { progressBarFg = fill, progressBarTxt = value, randomTips = tip, heading = heading });
}
