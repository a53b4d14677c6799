using Griddle.Game.Player;

namespace Griddle.Content.Windows.Touch;

/// <summary>
/// The touch controls of a round: a see-through drag area over the whole view, the drop button in the bottom right corner, the
/// other buttons hidden in the same place, and the aim dot in the middle.
/// </summary>
public static class TouchControls
{
    const float DropSize = 176, ButtonMargin = 56, DotSize = 22, CaptionSize = 34;

    /// <summary>Says what the corner button does, so that its tray is not taken for a way out of the round.</summary>
    public const string PutBackCaption = "^uimobile_button_putback";

    public static SceneObject Build()
    {
        var drag = Picture("RotateBkg", (Sprite?)null, 0, 0).Stretched().Tinted(Palette.Ink with { A = 0 });
        var dragHandler = new MobileTouchHandler();
        drag.Add(dragHandler);
        drag.Add(new RoomButtonPassage());

        var drop = DropButton(out var dropImage);
        var area = Group(UIMobile.ButtonAreaName, [drop, .. HiddenButtons()]).Stretched();
        var dot = Icon("Dot", Icons.Disc, DotSize).Tinted(Palette.Lettuce);
        var body = Page("body", drag, area, dot);

        var (available, unavailable) = (Skin.Disc(Tone.Green), Skin.Disc(Tone.Grey));
        return Page("UIMobile", body).With(new Canvas(), new UIMobile
        {
            body = body,
            RotateBkg = dragHandler,
            Dot = dot,
            dropBtnImage = dropImage,
            dropSpriteArr = [available, unavailable],
            throwSpriteArr = [available, unavailable],
        });
    }

    static SceneObject DropButton(out Image image)
    {
        var button = Picture(nameof(MobileBtnType.Btn_Drop), Skin.Disc(Tone.Grey), DropSize, DropSize)
            .With(Icon("icon", Icons.PutBack, DropSize * .46f).At(y: DropSize * .12f))
            .With(OutlinedText("caption", PutBackCaption, CaptionSize, DropSize * .8f).OnOneLine().At(y: -DropSize * .24f)
                .Keep(out Label caption))
            .Pin(Align.BottomRight, -ButtonMargin - DropSize / 2, ButtonMargin + DropSize / 2)
            .Keep(out image);
        button.Add(new MobileTouchHandler { nameTxt = caption });
        return button;
    }

    /// <summary>The hand, throw and operate buttons: they only follow the held item and are never shown.</summary>
    static IEnumerable<SceneObject> HiddenButtons() => Enum.GetValues<MobileBtnType>()
        .Where(type => type is not (MobileBtnType.None or MobileBtnType.Btn_Drop))
        .Select(type => Holder(type.ToString(), DropSize, DropSize).With(new MobileTouchHandler()).Hidden());
}
