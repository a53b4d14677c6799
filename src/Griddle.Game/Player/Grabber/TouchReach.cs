using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>How far the touch hand's rays reach, how wide its sphere casts are, and which layers they see.</summary>
public sealed class TouchReach
{
    /// <summary>The pick ray's length, from the settings.</summary>
    public float GrabDistance { get; set; }

    /// <summary>The put ray's length, from the settings.</summary>
    public float PutDistance { get; set; }

    /// <summary>The layers of pickable items.</summary>
    public int GrabLayers { get; set; } = Layers.PickMask;

    /// <summary>The layers of surfaces that items are put on.</summary>
    public int PutLayers { get; set; } = Layers.PutMask;

    /// <summary>The radius of the hold-to-fire sphere cast.</summary>
    public float SphereRadius { get; set; } = .05f;

    public void ReadFrom(GameData tuning)
    {
        GrabDistance = tuning.PickRayLength;
        PutDistance = tuning.DropRayLength;
    }
}
