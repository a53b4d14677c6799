namespace Griddle.Dev.Showcase;

/// <summary>Counts a button's clicks in the preferences, and reports them along with what the host does to the game.</summary>
sealed class ClickCounter(Button button, Label caption, Action<string> report) : Component
{
    const string CountKey = "ShowcaseClicks";

    protected override void Started()
    {
        button.Clicked += () => Show(Prefs.GetInt(CountKey) + 1);
        report("started");
        Show(Prefs.GetInt(CountKey));
    }

    protected override void Tick()
    {
        if (Keyboard.WasPressed(Key.R))
            App.Restart();
        if (Keyboard.WasPressed(Key.Escape))
            App.Quit();
    }

    protected override void AppPaused(bool isPaused) => report(isPaused ? "paused" : "resumed");

    protected override void AppQuitting() => report("quitting");

    void Show(int count)
    {
        Prefs.SetInt(CountKey, count);
        caption.Text = $"Clicks: {count}";
        report(caption.Text);
    }
}
