namespace Griddle.Game.Framework.Localisation;

/// <summary>Replaces the "^" key in its label with the key's text, and follows changes of language and font.</summary>
public sealed class MultinationalTextAdapter : Component
{
    string _key = "";
    Label? _text;
    (Font Font, float LineSpacing, float Size, Align Alignment) own;

    /// <summary>Whether to translate on creation.</summary>
    public bool IsAutoTranslation { get; init; } = true;

    /// <summary>Keeps the label's font whatever the language asks for.</summary>
    public bool DontOverwrite { get; init; }

    /// <summary>What fills the text's "{0}", "{1}"...</summary>
    public object?[] Params { get; init; } = [];

    /// <param name="invalidateKey">Takes the label's present text as the new key.</param>
    public void updateTranslation(bool invalidateKey = false)
    {
        if (_text == null)
            return;

        if (invalidateKey || !_key.StartsWith(LanguageTable.KeyPrefix))
            _key = _text.Text;
        _text.Text = MultinationalTextManager.instance.getValue(_key, Params).Replace(@"\n", "\n");
    }

    protected override void Created()
    {
        _text = Owner.Get<Label>();
        if (_text == null)
        {
            Log.Warning($"{Owner.Name}: Text component was not found!");
            return;
        }

        _key = _text.Text;
        own = (_text.Font, _text.LineSpacing, _text.FontSize, _text.Alignment);
        if (MultinationalTextManager.instance.useCustomFonts)
            _changeFont(MultinationalTextManager.instance.customFont);
        MultinationalTextManager.OnLanguageChanged += _onLanguageChanged;
        MultinationalTextManager.OnFontChanged += _changeFont;
        if (IsAutoTranslation)
            updateTranslation();
    }

    protected override void Destroyed()
    {
        MultinationalTextManager.OnLanguageChanged -= _onLanguageChanged;
        MultinationalTextManager.OnFontChanged -= _changeFont;
    }

    void _onLanguageChanged(LanguageCode language) => updateTranslation();

    /// <summary>A language without an entry gets the label's own look back; an entry changes only what it sets.</summary>
    void _changeFont(MultinationalTextManager.I18NFonts? custom)
    {
        if (DontOverwrite || _text == null)
            return;

        if (custom == null)
        {
            (_text.Font, _text.LineSpacing, _text.FontSize, _text.Alignment) = own;
            return;
        }

        _text.Font = custom.font ?? own.Font;
        if (custom.lineSpacing is { } spacing)
            _text.LineSpacing = spacing;
        if (custom.fontSizeOffsetPercent is { } percent)
            _text.FontSize = (int)(own.Size * (1 + percent / 100f));
        if (custom.alignment is { } side)
            _text.Alignment = _getAnchorFromAlignment(side);
    }

    /// <summary>A label that hugs one side may swap sides; it keeps its height, and a centred one stays centred.</summary>
    Align _getAnchorFromAlignment(Align side) => (own.Alignment, side) switch
    {
        (Align.TopRight or Align.Right or Align.BottomRight, Align.Left) => own.Alignment - (Align.Right - Align.Left),
        (Align.TopLeft or Align.Left or Align.BottomLeft, Align.Right) => own.Alignment + (Align.Right - Align.Left),
        _ => own.Alignment,
    };
}
