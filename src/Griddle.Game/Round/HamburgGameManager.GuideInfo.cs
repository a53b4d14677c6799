using System.Globalization;

namespace Griddle.Game.Round;

public sealed partial class HamburgGameManager
{
    /// <summary>One step of the guided round.</summary>
    public sealed class GuideInfo
    {
        public GuideInfo(int index, string type, IReadOnlyDictionary<string, string> values, Action? action = null, Action? callBack = null)
        {
            GuideIndex = index;
            GuideType = type;
            GuideAudio = values.GetValueOrDefault("audio", "");
            GuidePoint = values.GetValueOrDefault("point", "");
            GuideHandBtn = values.GetValueOrDefault("hand", "");
            GuideUIIndex = int.Parse(values.GetValueOrDefault("ui", "0"), CultureInfo.InvariantCulture);
            GuideBackIndex = int.Parse(values.GetValueOrDefault("back", "0"), CultureInfo.InvariantCulture);
            GudieAction = action;
            GudieCallBackAction = callBack;
        }

        public int GuideIndex { get; }

        /// <summary>Comma-separated kinds: "audio", "ui", "point", "hand".</summary>
        public string GuideType { get; }

        /// <summary>The voice line, an audio type's name.</summary>
        public string GuideAudio { get; }

        /// <summary>Runs at the end of the step. The name keeps an old misspelling of "guide".</summary>
        public Action? GudieAction { get; }

        /// <summary>Runs when the voice line has finished. The name keeps an old misspelling of "guide".</summary>
        public Action? GudieCallBackAction { get; }

        /// <summary>What the arrow points at: an item or tool, or the board.</summary>
        public string GuidePoint { get; }

        /// <summary>The recipe board's page.</summary>
        public int GuideUIIndex { get; }

        /// <summary>The controller part to light up.</summary>
        public string GuideHandBtn { get; }

        /// <summary>The list position to go back to when the player loses the item; 0 for none.</summary>
        public int GuideBackIndex { get; }

        public bool Has(string kind) => GuideType.Split(',').Contains(kind);
    }
}
