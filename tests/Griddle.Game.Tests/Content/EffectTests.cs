using Griddle.Content;

namespace Griddle.Game.Tests.Content;

public sealed class EffectTests : IDisposable
{
    const float FrameSeconds = 1 / 30f;

    readonly World world = new(new Host { RethrowExceptions = true }, GameContent.Catalog);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_effect_shows_something_also_when_it_is_reused()
    {
        Scene.Spawn("eye").At(z: -2).Add<Camera>();
        var list = new DrawList();
        Assert.All(Enum.GetValues<EffectName>(), name =>
        {
            var effect = Spawn(name);
            Run(3);
            effect.IsActive = false;
            effect.IsActive = true;
            Run(.2f);
            world.Draw(list);
            effect.DestroyNow();
            Assert.True(list.Meshes.Count + list.Quads.Sum(batch => batch.Vertices.Count) > 0);
        });
    }

    [Theory]
    [InlineData(EffectName.effect_damage)]
    [InlineData(EffectName.effect_paymoney)]
    [InlineData(EffectName.effect_tipspercent)]
    [InlineData(EffectName.effect_lostmoney)]
    public void A_floating_number_has_its_label_and_puts_itself_away(EffectName name)
    {
        var number = Spawn(name);
        Assert.NotNull(number.Child("effect/value").Get<Label>());

        Run(2);
        Assert.False(number.IsActive);
    }

    /// <summary>
    /// A hit's number is red and starts with a minus like a coin lost, and the player took it for coins: its sign is a burst,
    /// drawn wider than a digit, where money carries a coin.
    /// </summary>
    [Fact]
    public void A_damage_numbers_sign_is_a_burst_wider_than_its_digits()
    {
        const int SignSprite = 10;
        var digits = Griddle.Content.Effects.EffectSprites.Digits;
        var sign = digits[SignSprite];
        float widest = digits.Take(10).Max(digit => digit.Size.X / digit.Size.Y);

        Assert.True(sign.Size.X / sign.Size.Y > widest * 1.3f, $"The sign is {sign.Size}, a digit at most {widest} as wide as high.");
        Assert.StartsWith($"<sprite={SignSprite}>", Spawn(EffectName.effect_damage).Child("effect/value").Require<Label>().Text);
    }

    /// <summary>A grenade that goes off on the worktop is far larger than what stands round it: it is drawn over them, not cut off.</summary>
    [Fact]
    public void A_grenade_blast_is_drawn_over_the_room()
    {
        Scene.Spawn("eye").At(z: -2).Add<Camera>();
        var list = new DrawList();
        Spawn(EffectName.effect_grenade);
        Run(.2f);

        world.Draw(list);

        var drawn = list.Quads.Where(batch => batch.Vertices.Count > 0).ToList();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, batch => Assert.Equal(QuadSpace.WorldOverlay, batch.Space));
    }

    static SceneObject Spawn(EffectName name) => Assets.Require<Template>($"Effect/{name}").Spawn();

    void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += FrameSeconds) world.Step(FrameSeconds);
    }
}
