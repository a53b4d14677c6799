using Griddle.Engine.Audio.Synthesis;
using Griddle.Game.Framework.Audio;

namespace Griddle.Content.Sounds;

/// <summary>Puts every sound into the catalog under "Music/". The audio table says which of them plays when.</summary>
sealed class SoundShelf(AssetCatalog catalog)
{
    public static void AddTo(AssetCatalog catalog)
    {
        var shelf = new SoundShelf(catalog);
        Tunes.AddTo(shelf);
        Stings.AddTo(shelf);
        InterfaceSounds.AddTo(shelf);
        KitchenSounds.AddTo(shelf);
        FightSounds.AddTo(shelf);
        CustomerVoices.AddTo(shelf);
        StoryVoices.AddTo(shelf);
    }

    public void Add(string name, Func<Sound> make) => catalog.Add(SoundPaths.Folder + name, make);

    public void Add(string name, float decibels, Func<Signal> recipe) => Add(name, () => recipe().ToSound(decibels));

    /// <summary>Adds variations of one sound, named with 1, 2 and so on at the end. The recipe is given 0, 1 and so on.</summary>
    public void AddTakes(string name, int takes, float decibels, Func<int, Signal> recipe)
    {
        foreach (var take in Enumerable.Range(0, takes))
            Add(name + (take + 1), decibels, () => recipe(take));
    }
}
