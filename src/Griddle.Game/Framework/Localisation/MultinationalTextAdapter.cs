namespace Griddle.Game.Framework.Localisation;

/// <summary>Replaces the "^" key in its label with the key's text, and follows changes of language and font.</summary>
public sealed class MultinationalTextAdapter : Component
{
    string key = "";
    Label? label;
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
        if (label == null)
            return;

        if (invalidateKey || !key.StartsWith(LanguageTable.KeyPrefix))
            key = label.Text;
        label.Text = MultinationalTextManager.instance.getValue(key, Params);
    }

    protected override void Created()
    {
        label = Owner.Get<Label>();
        if (label == null)
        {
            Log.Warning($"{Owner.Name}: Text component was not found!");
            return;
        }

        key = label.Text;
        own = (label.Font, label.LineSpacing, label.FontSize, label.Alignment);
        if (MultinationalTextManager.instance.useCustomFonts)
            ChangeFont(MultinationalTextManager.instance.customFont);
        MultinationalTextManager.OnLanguageChanged += LanguageChanged;
        MultinationalTextManager.OnFontChanged += ChangeFont;
        if (IsAutoTranslation)
            updateTranslation();
    }

    protected override void Destroyed()
    {
        MultinationalTextManager.OnLanguageChanged -= LanguageChanged;
        MultinationalTextManager.OnFontChanged -= ChangeFont;
    }

    void LanguageChanged(LanguageCode language) => updateTranslation();

    void ChangeFont(MultinationalTextManager.I18NFonts? custom)
    {
        if (DontOverwrite || label == null)
            return;

        label.Font = custom?.font ?? own.Font;
        label.LineSpacing = custom?.lineSpacing ?? own.LineSpacing;
        label.FontSize = custom?.fontSizeOffsetPercent is { } percent ? (int)(own.Size * (1 + percent / 100f)) : own.Size;
        label.Alignment = OnSide(custom?.alignment);
    }

    /// <summary>A label that hugs one side may swap sides; it keeps its height, and a centred one stays centred.</summary>
    Align OnSide(Align? side) => (own.Alignment, side) switch
    {
        (Align.TopRight or Align.Right or Align.BottomRight, Align.Left) => own.Alignment - (Align.Right - Align.Left),
        (Align.TopLeft or Align.Left or Align.BottomLeft, Align.Right) => own.Alignment + (Align.Right - Align.Left),
        _ => own.Alignment,
    };
}
