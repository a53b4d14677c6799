using Griddle.Game.Framework.Localisation;

namespace Griddle.Content.Windows.Kit;

/// <summary>
/// Words that follow the picture beside them: one text while the picture shows the given sprite, another while it shows
/// anything else. A window that chooses only its picture so says only what that picture stands for.
/// </summary>
public sealed class CaptionByIcon(Image icon, Sprite sprite, string keyWithSprite, string keyOtherwise) : Component
{
    string? _shownKey;

    protected override void Enabled() => Follow();

    protected override void LateTick() => Follow();

    void Follow()
    {
        string key = icon.Sprite == sprite ? keyWithSprite : keyOtherwise;
        if (key == _shownKey)
            return;

        _shownKey = key;
        Owner.Require<Label>().Text = key;
        Owner.Require<MultinationalTextAdapter>().updateTranslation(invalidateKey: true);
    }
}
