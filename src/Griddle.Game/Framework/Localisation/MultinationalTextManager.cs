using System.Globalization;

namespace Griddle.Game.Framework.Localisation;

/// <summary>Turns "^" keys into texts in the system's language, falling back to English.</summary>
public sealed partial class MultinationalTextManager : Component
{
    public const string TablePathPrefix = "LangData/LangPad_";

    const string GAME_LANG = "game_language";
    const LanguageCode _defaultLang = LanguageCode.EN;

    LanguageTable _langs = new("");
    LanguageTable _defaultLangs = new("");
    LanguageCode _defaultGameLang = _defaultLang;

    public static event Action<LanguageCode> OnLanguageChanged
    {
        add => Shared.LanguageChanged += value;
        remove => Shared.LanguageChanged -= value;
    }

    /// <summary>The one in the scene, which reads its tables when it is first asked for. A scene without one gets one.</summary>
    public static MultinationalTextManager instance
    {
        get
        {
            if (!Shared.Manager.Exists())
            {
                Shared.Manager = Scene.FindComponent<MultinationalTextManager>()
                    ?? Scene.Spawn("Texts").Add<MultinationalTextManager>();
                Shared.Manager.init();
            }

            return Shared.Manager;
        }
    }

    public LanguageCode gameLang { get; private set; }

    /// <summary>The English table, when it is not to be the usual one.</summary>
    public string? DefaultLanguageFile { get; init; }

    static State Shared => World.Shared<State>();

    /// <summary>The key's text, with "{0}", "{1}"... filled from the parameters.</summary>
    public string getValue(string key, params ReadOnlySpan<object?> parameters)
    {
        if ((_langs.Find(gameLang, key) ?? _defaultLangs.Find(_defaultGameLang, key)) is not { } text)
            return key == "" ? "" : $"Translation missing for {key}";
        return parameters.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, parameters);
    }

    public void setLanguage(string code) => setLanguage(ParseCode(code));

    /// <summary>Chooses a column of the table read at start-up; it reads no other file.</summary>
    public void setLanguage(LanguageCode code)
    {
        gameLang = Recognised(code);
        Prefs.SetString(GAME_LANG, gameLang.ToString());
        Shared.LanguageChanged?.Invoke(gameLang);
        ChooseFont(gameLang);
    }

    public void setDefaultLanguage(string code) => setDefaultLanguage(ParseCode(code));

    /// <summary>Chooses the fallback column of the English table.</summary>
    public void setDefaultLanguage(LanguageCode code)
    {
        _defaultGameLang = Recognised(code);
        ChooseFont(_defaultGameLang);
    }

    /// <summary>Reads the English table and the system language's table, then takes their columns.</summary>
    void init()
    {
        string device = UtilTools.GetLanguage();
        _defaultLangs = new LanguageTable(DefaultLanguageFile ?? LoadTable(nameof(LanguageCode.EN)));
        setDefaultLanguage(_defaultLang);
        _langs = new LanguageTable(LoadTable(device));
        setLanguage(device);
    }

    static string LoadTable(string code) => FileLoadController.LoadFileConContent(TablePathPrefix + code);

    static LanguageCode ParseCode(string code) =>
        Enum.IsDefined(typeof(LanguageCode), code) ? Enum.Parse<LanguageCode>(code) : _defaultLang;

    static LanguageCode Recognised(LanguageCode code)
    {
        if (Enum.IsDefined(code))
            return code;

        Log.Error($"Language {code} not recognized! Using default language.");
        return _defaultLang;
    }

    sealed class State
    {
        public MultinationalTextManager? Manager;
        public Action<LanguageCode>? LanguageChanged;
        public Action<I18NFonts?>? FontChanged;
    }
}
