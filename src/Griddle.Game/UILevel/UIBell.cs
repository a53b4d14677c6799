/*
 * Outlines the stand's labels and ties its two buttons to the bell question so that, whichever way
 * the bell is set, just one of them opens it.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

/// <summary>The bell stand's two switches in the restaurant; each asks whether to turn the bell on.</summary>
public sealed class UIBell : Component
{
    const float OutlineWidth = .3f;

    protected override void Created()
    {
        // A path that is missing or holds no label is passed over.
        foreach (string path in (string[])["text3", "single/btn1", "regular/btn2"])
            if (Owner.Find(path)?.Get<Label>() is { } label)
                (label.OutlineColor, label.OutlineWidth) = (Color.White, OutlineWidth);

        Owner.Child("single").Require<Button>().Clicked += () => AskWhen(bellIsOn: false);
        Owner.Child("regular").Require<Button>().Clicked += () => AskWhen(bellIsOn: true);
    }

    /// <summary>
    /// "single" passes false and so asks while the bell is off; "regular" asks while it is on.
    /// </summary>
    static void AskWhen(bool bellIsOn)
    {
        if (HamburgGameManager.Instance.IsBellOn == bellIsOn)
            UIManager.Instance.ShowForm(UIFormID.UIBellShow);
    }
}
