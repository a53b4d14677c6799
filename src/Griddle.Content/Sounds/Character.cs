using Griddle.Engine.Audio.Synthesis;

namespace Griddle.Content.Sounds;

/// <summary>Somebody who talks: a throat, the syllables they babble in and the call that gives their kind away.</summary>
sealed record Character(string Name, Voice Voice, string Call, string Syllables)
{
    public static readonly Character Cow =
        new("cattle", new(112, .86f) { VowelSeconds = .092f, Growl = .12f }, "mmuuoo", "mo mu bo ma no lo");

    public static readonly Character Raccoon =
        new("raccoon", new(175, 1.15f) { VowelSeconds = .072f, Growl = .5f, Breath = .14f }, "nyee", "ge ra ke da ya gi");

    public static readonly Character TrashCan =
        new("trashcan", new(92, .95f) { Growl = .35f, Quaver = .35f, QuaverHertz = 24 }, "blaa", "go ga blo nu ro ba");

    public static readonly Character[] Customers =
    [
        Cow,
        Raccoon,
        new("pig", new(165, 1.08f) { VowelSeconds = .078f, Growl = .65f, Breath = .08f }, "goink", "no gu noi go ru ni"),
        new("chicken", new(370, 1.42f) { VowelSeconds = .06f, Growl = .25f }, "bokaak", "bok ba ko pa ku bo"),
        new("sheep", new(250, 1.22f) { Quaver = 1.1f, QuaverHertz = 10 }, "beeee", "be me ba le ne ma"),
        new("potato", new(205, .9f) { VowelSeconds = .075f, Quaver = .05f }, "bluub", "po du bu to do blo"),
        new("orangutan", new(140, .8f) { VowelSeconds = .08f, Growl = .2f, Breath = .18f }, "hu huaa", "hu gu ho wa ku wu"),
        new("female", new(240, 1.18f) { VowelSeconds = .078f, Breath = .07f }, "laa", "la mi na de li so"),
        new("male", new(128, 1) { VowelSeconds = .08f }, "hoo", "da bo ne ro ba de"),
        new("cat", new(400, 1.45f) { Quaver = .25f }, "miaau", "mi nya ma ru ni mya"),
        new("rabbit", new(470, 1.55f) { VowelSeconds = .058f, Breath = .08f }, "pwii", "pi bi ti di ni pu"),
    ];

    /// <summary>The same character in a temper, or with something in its throat.</summary>
    public Character Roughened() => this with { Voice = Voice with { Growl = .75f, Breath = .18f } };

    /// <summary>Says the words, in which each <c>?</c> is one of the character's syllables and <c>!</c> is its call.</summary>
    public Signal Say(string words, Sweep tune, int take = 0)
    {
        var syllables = Syllables.Split(' ');
        var random = new Random(words.Length * 31 + take);
        var spoken = words.Select(letter => letter switch
        {
            '?' => syllables[random.Next(syllables.Length)],
            '!' => Call,
            _ => letter.ToString(),
        });
        return Voice.Say(string.Concat(spoken), tune);
    }
}
