using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

/// <summary>A yes-or-no panel in the room that floats before the player's eyes and follows the view.</summary>
public abstract class ExitPanel : UIBase
{
    const float LowestMetres = 1.4f, HighestMetres = 2.2f;
    const string ContentOutline = "#0f6e49";
    const float ContentOutlineWidth = .2f;

    /// <summary>Metres in front of the eyes.</summary>
    public abstract float distanceFromPlayer { get; }

    public Vector3 offset { get; init; }

    /// <summary>How quickly the panel catches up, per second.</summary>
    public float followSpeed { get; init; } = 5;

    public SceneObject? _playerCamera { get; private set; }

    public abstract void OnClickExit();

    protected override void Created()
    {
        OnClick("Panel/YesBtn", OnClickExit);
        OnClick("Panel/NoBtn", Exit);
        _playerCamera = Camera.Main?.Owner;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        PublicFunction.ChangeFontOutlineColor(Owner.Child("Panel/Content").Require<Label>(), ContentOutline, ContentOutlineWidth);
        // Made under the window layer, the panel starts hundreds of metres away and would streak across the view to the eyes.
        Follow(share: 1);
    }

    protected override void Tick() => Follow(Scalar.Clamp01(followSpeed * Clock.Delta));

    /// <summary>Moves this share of the way to the point before the eyes, and turns to face them.</summary>
    void Follow(float share)
    {
        if (_playerCamera is not { IsDestroyed: false } eyes)
            return;
        var target = eyes.Position + eyes.Forward * distanceFromPlayer + offset;
        target.Y = Math.Clamp(target.Y, LowestMetres, HighestMetres);
        Owner.Position = Vector3.Lerp(Owner.Position, target, share);
        Owner.Forward = Owner.Position - eyes.Position;
    }
}

/// <summary>Asks whether to leave the round for its results.</summary>
public sealed class UIExitShow : ExitPanel
{
    public const int FormID = UIFormID.BackLayer | 8;

    public override float distanceFromPlayer => 1.5f;

    public override void OnClickExit()
    {
        var round = HamburgGameManager.Instance;
        if (round.mGameMode is GameMode.endlessmode or GameMode.fivelimitmode)
            round.ExitGameMode(true);
        Exit();
    }
}

/// <summary>Asks whether to quit the game.</summary>
public sealed class UIExitGameShow : ExitPanel
{
    public const int FormID = UIFormID.BackLayer | 9;

    public override float distanceFromPlayer => 1.2f;

    public override void OnClickExit() => App.Quit();
}
