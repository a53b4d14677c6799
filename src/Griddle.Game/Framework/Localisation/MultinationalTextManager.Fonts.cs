namespace Griddle.Game.Framework.Localisation;

// Languages that need a font, size or alignment of their own.
public sealed partial class MultinationalTextManager
{
    public static event Action<I18NFonts?> OnFontChanged
    {
        add => Shared.FontChanged += value;
        remove => Shared.FontChanged -= value;
    }

    public bool useCustomFonts { get; init; }

    public IReadOnlyList<I18NFonts> LangFonts { get; init; } = [];

    /// <summary>The current language's entry, while custom fonts are used.</summary>
    public I18NFonts? customFont { get; private set; }

    void ChooseFont(LanguageCode language)
    {
        if (!useCustomFonts)
            return;

        customFont = LangFonts.FirstOrDefault(entry => entry.lang == language);
        Shared.FontChanged?.Invoke(customFont);
    }

    public sealed record I18NSprites(LanguageCode language, Sprite image);

    public sealed record I18NSounds(LanguageCode language, Sound clip);

    /// <summary>How labels change for one language. What is left null stays as the label has it.</summary>
    public sealed record I18NFonts(LanguageCode lang)
    {
        public Font? font { get; init; }

        /// <summary>Left or right.</summary>
        public Align? alignment { get; init; }

        public float? lineSpacing { get; init; }

        public int? fontSizeOffsetPercent { get; init; }
    }
}
