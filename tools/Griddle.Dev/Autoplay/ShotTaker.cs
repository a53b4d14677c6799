using Griddle.Desktop.Hosting;
using Griddle.Driver;

namespace Griddle.Dev.Autoplay;

/// <summary>
/// Shows an automatic player's game in the real window and saves a picture at each new window, at each lesson step and a few
/// in each round: the order, the offer, the end.
/// </summary>
sealed class ShotTaker : IDisposable
{
    /// <summary>Drawing every frame in software would make a campaign take hours; a few a second show the play.</summary>
    const int FramesPerPresent = 6;

    const int MostShotsPerRound = 6;

    readonly GameWindow window;
    readonly TestGame game;
    readonly AutoPlayer player;
    readonly string folder;
    int frames, shots, shotsThisRound;

    public ShotTaker(GameWindow window, TestGame game, AutoPlayer player, string folder)
    {
        (this.window, this.game, this.player, this.folder) = (window, game, player, folder);
        Directory.CreateDirectory(folder);
        game.FrameRan += Present;
        player.Moved += Take;
    }

    public void Dispose()
    {
        game.FrameRan -= Present;
        player.Moved -= Take;
    }

    void Present(FrameWork work)
    {
        if (++frames % FramesPerPresent == 0)
            window.Present();
    }

    void Take(string moment)
    {
        if (moment is "won" or "lost")
            shotsThisRound = 0;
        else if (moment == "order" && ++shotsThisRound > MostShotsPerRound)
            return;
        using var picture = window.Renderer.Capture();
        Png.Write(picture, Path.Combine(folder, $"{++shots:0000}-stage{player.Stage:00}-{moment}.png"));
    }
}
