namespace Griddle.Game.Framework.Core.Events;

/// <summary>The base of every event payload.</summary>
public class ParameterBase;

/// <summary>A counter that counts up while coins fly to it.</summary>
public sealed class TopBarValueParameter : ParameterBase
{
    public int StartValue;

    /// <summary>The value to count up to.</summary>
    public int TarValue;

    /// <summary>Seconds that the count takes.</summary>
    public float Duration;

    public Vector3 StartWorldPos;
}

/// <summary>An icon that flies to the stage's top bar.</summary>
public sealed class StageTopBarFlyConditionIconParameter : ParameterBase
{
    /// <summary>The screen position where the flight starts.</summary>
    public Vector2 startScenePos;
}

public sealed class OneVector3Parameter : ParameterBase
{
    public Vector3 WorldPos;
}

public sealed class TotalMoneyChangeParameter : ParameterBase
{
    public int TotalMoney;
}

/// <summary>A third-party sign-in has succeeded.</summary>
public sealed class ThirdLoginSuccess : ParameterBase;
