namespace Griddle.Game.UILobby;

// The needle that swings over the multipliers.
public sealed partial class UIVIPGoldClaim
{
    const float SwingDegrees = 180, UprightDegrees = 90, ChosenScale = 1.36f;

    /// <summary>Where each zone ends, in degrees of swing.</summary>
    static readonly float[] ZoneEnds = [54, 99, 144];

    /// <summary>Swings from 0 to 180 degrees and back, a second each way, easing at both ends, while the window shows.</summary>
    IEnumerator<Wait> MultiplierRoutine()
    {
        multiplier = 2;
        float t = 0;
        bool rising = true;
        while (true)
        {
            float s = Scalar.Clamp01(t);
            float angle = SwingDegrees * (3 * s * s - 2 * s * s * s);
            SetViewByAngle(angle);
            RectTransformPointer.Owner.LocalRotation = Quaternion.FromAngles(0, 0, UprightDegrees - angle);
            yield return Wait.NextFrame;
            t += rising ? Clock.Delta : -Clock.Delta;
            if (rising && t >= 1 || !rising && t <= 0)
                rising = !rising;
        }
    }

    public void SetViewByAngle(float angle)
    {
        int zone = ZoneEnds.Count(end => angle >= end);
        multiplier = zone + 2;
        MultiNumTxt.Text = Number(multiplier);
        getMoneyText.Text = Number(multiplier * BaseCoins);
        UiRect[] labels = [Textx2, Textx3, Textx4, Textx5];
        for (int i = 0; i < labels.Length; i++)
            labels[i].Owner.LocalScale = new Vector3(i == zone ? ChosenScale : 1);
    }
}
