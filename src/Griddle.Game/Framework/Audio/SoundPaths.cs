namespace Griddle.Game.Framework.Audio;

/// <summary>The clips that are loaded by path, not picked from the audio table.</summary>
public static class SoundPaths
{
    public const string Folder = "Music/";

    public const string ItemPick = Folder + "item_pick";
    public const string ItemPut = Folder + "item_put";
    public const string ClockWarning = Folder + "clock_warning";
    public const string CounterBell = Folder + "counter_bell";
    public const string DoorBell = Folder + "door_bell";
    public const string DrawerSlide = Folder + "drawer_slide";
    public const string CommercialJingle = Folder + "commercial_jingle";
}
