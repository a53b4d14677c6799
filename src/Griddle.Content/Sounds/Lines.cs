/*
 * Brings each way of adding a line down to AddTakes, which binds the character, builds the clip's
 * name and puts the voice in the same small room.
 */
using Griddle.Engine.Audio.Synthesis;

namespace Griddle.Content.Sounds;

/// <summary>Shelves one character's lines in its own folder, as "cattle/greet_cattle1", "cattle/greet_cattle2" and so on.</summary>
sealed class Lines(SoundShelf shelf, Character who)
{
    public void Add(string mood, string words, Sweep tune, float decibels = Levels.Normal, int takes = 1) =>
        AddTakes(mood, takes, (speaker, take) => speaker.Say(words, tune, take), decibels);

    public void Add(string mood, float decibels, Func<Character, Signal> line) =>
        AddTakes(mood, 1, (speaker, _) => line(speaker), decibels);

    /// <summary>
    /// The shelf numbers single takes too, so the cow's only "eat" is "cattle/eat_cattle1".
    /// </summary>
    public void AddTakes(string mood, int takes, Func<Character, int, Signal> line, float decibels = Levels.Normal) =>
        shelf.AddTakes($"{who.Name}/{mood}_{who.Name}", takes, decibels, take => line(who, take).InRoom(.08f, .12f));
}
