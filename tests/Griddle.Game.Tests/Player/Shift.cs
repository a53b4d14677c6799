namespace Griddle.Game.Tests.Player;

/// <summary>A round under way in a stage's kitchen, for a player who has passed a stage, with a cook's mouse moves.</summary>
static class Shift
{
    public const string Stage = "10021";

    public static Cook Open(int framesPerSecond = 60)
    {
        var game = TestGame.InLobby(new GameSetup { FramesPerSecond = framesPerSecond });
        PlayerProp.Inst.SaveLevelDataV1("10011");
        Assert.True(HamburgGameManager.Instance.TryStartGame(Stage));
        game.Wait(1);
        return new Cook(game);
    }
}
