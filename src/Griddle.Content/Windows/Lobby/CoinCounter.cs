/*
 * Builds the coin window as one object tree and wires it to a UIShowCoin component. Build lays out
 * the parts, and Keep hands references to them out of the tree on the way. The initializer at the
 * end can use these because the page's arguments are evaluated before With is called.
 */
using Griddle.Content.Effects;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The lobby's coin counter, with its gain banner, hopping coins and the icons of functions that fly in.</summary>
static class CoinCounter
{
    /// <summary>
    /// Sets both the children of "Coins" and the length of JumpMoneyTs.
    /// </summary>
    const int HoppingCoins = 6;
    // Narrow and close to the settings button, so that on a square screen it leaves the diner's name over the door whole.
    const float PlateWidth = 240, PlateHeight = 84, PlateFromRight = 270;

    public static SceneObject Build()
    {
        // ToArray matters: the coins are read twice, as children and for JumpMoneyTs, and a lazy
        // sequence would make new objects on the second read.
        var hopping = Enumerable.Range(0, HoppingCoins)
            .Select(number => Icon($"JumpCoin{number}", Icons.Coin, 72).Hidden())
            .ToArray();
        // The mask is fully transparent yet still catches the pointer. The plate's offset is
        // -240/2 - 270 = -390 across and -84/2 - 26 = -68 down. "icon" and "Sparkle" are looked up
        // by name below, so renaming either breaks the lookup.
        return Page("UIShowCoin",
                Picture("Mask", (Sprite?)null, 0, 0).Stretched().Tinted(Palette.White.WithAlpha(0)).Blocking().Keep(out Image mask),
                PricePill("Plate", "0", PlateWidth, PlateHeight).Pin(Align.TopRight, -PlateWidth / 2 - PlateFromRight, -PlateHeight / 2 - 26)
                    .Keep(out Label total).Keep(out UiRect plate)
                    .With(InterfaceEffects.Sparkles("Sparkle", 60).At(-PlateWidth / 2 + 30)),
                Holder("Banner", 420, 110,
                        Picture("pill", "Kit/Pill", 0, 0).Stretched(),
                        Icon("icon", Icons.Coin, 120).Pin(Align.Left, 30),
                        DigitText("text", "", 76, 300).Stretched(100, 8, 30, 14).Keep(out Label gain))
                    .Keep(out SceneObject banner),
                InterfaceEffects.CoinBurst("CoinShower", 260).Keep(out ParticleEmitter shower),
                InterfaceEffects.StarBurst("LandingBurst", 90).Keep(out ParticleEmitter landing),
                Holder("Coins", 0, 0, hopping),
                Holder("Functions", 0, 0).Keep(out SceneObject functions))
            .With(new UIShowCoin
            {
                coinsText = total,
                coinImage = plate.Owner.Child("icon").Require<Image>(),
                coinParticle = plate.Owner.Child("Sparkle").Require<ParticleEmitter>(),
                coinAnimation = plate,
                maskImage = mask,
                AnimMoneyAddObj = banner,
                addMoneyText = gain,
                particleCoinDown = shower,
                JumpMoneyTs = [.. hopping.Select(coin => coin.Rect)],
                JumpEndT = plate.Owner.Child("icon").Rect,
                coinAddFx = landing,
                functionParent = functions,
                functionLook = FunctionIcon(),
                functionIcons = [.. LobbyIcons.Functions.Select(Assets.Require<Sprite>)],
            });
    }

    /// <summary>
    /// The inner icon starts without a sprite; functionIcons supplies the candidates separately.
    /// </summary>
    static Template FunctionIcon() => new("FlyingFunction", () =>
        Picture("FlyingFunction", Skin.Disc(Tone.Mustard), 150, 150).With(Icon("icon", null, 100)));
}
