namespace Griddle.Game.Framework.Core.Settings;

/// <summary>The tuning values of "Config/BasicConfig". Times are in seconds.</summary>
public sealed class BasicConfig
{
    /// <summary>A customer's patience for a dish that has no recipe row.</summary>
    public float eatwaitTime;

    public float RecreateTime;
    public float startCustomerTime;

    /// <summary>How long a knocked-out customer lies on the floor.</summary>
    public float dieDelayTime;

    public float customerHp;
    public float punchBackTime;
    public float free_seat1;
    public float free_seat2;
    public float free_seat3;
    public float free_seat4;

    /// <summary>The odds of each kind of food, from the hamburger on.</summary>
    public List<int> foodWeight = [];

    public float delayrecreateTime;
    public float frytime1;

    /// <summary>Total time on the heat after which food chars.</summary>
    public float frytime2;

    /// <summary>Total time on the heat after which food is ruined.</summary>
    public float frytime3;

    public bool AllowDistanceGrab;
}
