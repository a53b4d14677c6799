namespace Griddle.Game.Framework.Localisation;

/// <summary>The language columns of a localisation table. <see cref="SCN"/> is Simplified Chinese.</summary>
public enum LanguageCode { EN, PL, DE, FR, ES, JP, KO, SCN }
