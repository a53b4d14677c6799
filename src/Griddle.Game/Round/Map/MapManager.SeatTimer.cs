using System.Globalization;
using Griddle.Game.Customers;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

public sealed partial class MapManager
{
    /// <summary>A seat's patience timer, its dial over the serving spot and the coins lying at its money point.</summary>
    public sealed class SeatTimer(SceneObject timerObj)
    {
        /// <summary>Seconds of patience left; 0 when no timer runs.</summary>
        public float restTime;

        /// <summary>Seconds of patience that the timer started with.</summary>
        public float totalTime;

        public readonly SceneObject timerObj = timerObj;
        public readonly Image? timerImg = timerObj.Find(MapPaths.TimerFill)?.Get<Image>();

        /// <summary>Kept up to date, but hidden: the order bubble shows the same.</summary>
        public readonly Label? timerText = timerObj.Find(MapPaths.TimerLabel)?.Get<Label>();

        public AICustomer? mCustomer;

        public readonly List<SceneObject> moneyObjs = [];

        /// <summary>Shows the patience left, in whole seconds and as a share of the whole.</summary>
        public void Show(float fill)
        {
            if (timerText != null)
                timerText.Text = ((int)restTime).ToString(CultureInfo.InvariantCulture);
            if (timerImg != null)
                timerImg.Fill = fill;
        }

        public void HideLabel()
        {
            if (timerText != null)
                timerText.Owner.IsActive = false;
        }
    }
}
