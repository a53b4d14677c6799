namespace Griddle.Game.DevScenes;

/// <summary>Binds the buttons of a developer scene to what they do, by the buttons' object names.</summary>
public static class DevButtons
{
    /// <summary>Every active button of that name in the scene runs the action when clicked.</summary>
    public static void Wire(string name, Action action)
    {
        foreach (var button in Scene.FindComponents<Button>())
        {
            if (button.Owner.Name == name)
                button.Clicked += action;
        }
    }

    /// <summary>Key-down this frame.</summary>
    public static bool Pressed(Key key) => Keyboard.WasPressed(key);
}
