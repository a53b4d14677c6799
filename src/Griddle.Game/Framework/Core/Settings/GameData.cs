namespace Griddle.Game.Framework.Core.Settings;

/// <summary>The "GameData" settings asset: how far the player reaches (metres) and how quick the hands are (seconds).</summary>
public sealed class GameData
{
    public float PickRayLength = 12;
    public float DropRayLength = 2;
    public float HandGrabUpTime = .8f;
    public float HandThrowTime = .3f;
    public float HandToOperatePointSpeed = 1;
    public float HandOperateCutTime = .2f;
    public float HandOperateSprinkleTime = .5f;
    public float HandOperateSqueezeTime = .5f;
    public float HandOperateSmashTime = .3f;
    public float InterstitialHintTime = 3;
    public int SavingCanMaxMoney = 150;

    /// <summary>The rate of tips.</summary>
    public float TisRate = .3f;
}
