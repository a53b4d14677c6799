namespace Griddle.Game.UILevel;

// The patience ring: green while there is time, through yellow to red, with a glow when it is nearly gone.
public sealed partial class UICustomer
{
    const float CalmAbove = .5f, RedAtOrBelow = .3f, GlowBelow = .15f;

    /// <summary>Each bubble's ring and glow, found on the first frame that they are drained: the map drains them every frame.</summary>
    readonly (Image Ring, SceneObject Glow)?[] patienceParts = new (Image, SceneObject)?[BubbleCount];

    /// <summary>Fills seat <paramref name="_index"/>'s ring to <paramref name="_value"/>, 0 to 1.</summary>
    public void Update_TiemrMap(int _index, float _value)
    {
        var (ring, glow) = patienceParts[_index] ??= PatiencePartsOf(mFoodTextureList[_index]);
        ring.Fill = _value;
        if (_value > CalmAbove)
        {
            glow.IsActive = false;
            ring.Color = Color.Mix(C_Yellow, C_Green, Scalar.Clamp01((_value - CalmAbove) * 2));
        }
        else if (_value > RedAtOrBelow)
            ring.Color = Color.Mix(C_Red, C_Yellow, Scalar.Clamp01((_value - RedAtOrBelow) / (CalmAbove - RedAtOrBelow)));
        else
        {
            ring.Color = C_Red;
            if (_value < GlowBelow)
                glow.IsActive = true;
        }
    }

    static (Image Ring, SceneObject Glow) PatiencePartsOf(SceneObject bubble) =>
        (bubble.Child("timer/Image").Require<Image>(), bubble.Child("OrderGlow"));
}
