namespace Griddle.Content.Effects;

/// <summary>The pictures that particles are made of. The white ones take a particle's colour.</summary>
public static class EffectSprites
{
    public static Sprite[] Puffs => Named("Puff", "PuffSmall");

    public static Sprite[] Stars => [Load("Kit/Star")];

    public static Sprite[] Coins => [Load("Kit/Coin")];

    /// <summary>0 to 9, then the minus sign.</summary>
    public static Sprite[] Digits => Named([.. Enumerable.Range(0, 10).Select(digit => $"Digit{digit}"), "DigitMinus"]);

    public static Sprite[] Named(params string[] names) => [.. names.Select(name => Load($"Effect/{name}"))];

    static Sprite Load(string path) =>
        Assets.Load<Sprite>(path) ?? throw new InvalidOperationException($"There is no sprite \"{path}\".");
}
