using Griddle.Game.Framework.UI;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Windows.Startup;

/// <summary>What windows are shown on, and the two messages that float over them.</summary>
static class Canvases
{
    /// <summary>Draw orders. The touch controls, at 0, lie under the four layers of windows.</summary>
    public const int LayerOrderStep = 10, TipsOrder = 50, CommercialOrder = 60;

    const float MessageMargin = 48;

    // A screen canvas draws straight in pixels, so its camera stays switched off.
    public static SceneObject OnScreen() => Group("Canvas",
        [
            Group("UICamera").With(new Camera { IsEnabled = false, LayerMask = 1 << Layers.Interface }),
            .. Enumerable.Range(UIFormID.UILayer0, UIFormID.UILayer3 + 1)
                .Select(layer => Page(UIManager.LayerName(layer)).With(new Canvas { Order = (layer + 1) * LayerOrderStep })),
        ])
        .With(new Canvas());

    /// <summary>Only a place at the origin: each window in the world brings its own canvas, size and scale.</summary>
    public static SceneObject InWorld() => Group("Canvas3D");

    public static SceneObject TextTips() => Page("TextTips",
            Message("tipsImage", "tipsText").Keep(out Image plate).Keep(out Label text))
        .With(new Canvas { Order = TipsOrder }, new UITips(plate, text));

    public static SceneObject Toast() => Page("ToastUI", Message("Plate", "Text").At(y: 280)).With(new ToastUI());

    static SceneObject Message(string name, string textName) =>
        RaisedCard(name, 0, 112, Text(textName, "", 44).OnOneLine().Stretched(MessageMargin, 10, MessageMargin, 20))
            .With(new HugText());

    /// <summary>Makes a plate as wide as its text, up to what the narrowest screen has room for.</summary>
    sealed class HugText : Component
    {
        const float Widest = 1360;

        protected override void LateTick()
        {
            if (Owner.GetInChildren<Label>() is { } label)
                Owner.Rect.Size = Owner.Rect.Size with { X = Math.Min(label.SizeNeeded().X + 2 * MessageMargin + 1, Widest) };
        }
    }
}
