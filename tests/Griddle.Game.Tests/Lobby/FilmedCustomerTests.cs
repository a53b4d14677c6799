using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>The reward windows film a customer into a picture: what the picture is for must stay inside the lens's frame.</summary>
public sealed class FilmedCustomerTests
{
    const float WalkSeconds = 40, HopSeconds = 3, SampleSeconds = .1f;

    /// <summary>The share of the frame's half height kept clear at its edges, where the window's picture meets its card.</summary>
    const float Margin = .02f;

    /// <summary>The VIP window films one kind at a time; each must stand whole in it, from its feet to the chicken's comb.</summary>
    [Fact]
    public void Every_kind_of_vip_stands_whole_in_the_gold_windows_picture()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        Campaign.RollTheVip(game);
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, WalkSeconds, "the VIP to sit down");
        game.Click(UIMain.Current!.onlineRewardManager.vipEnterenceBtn.Owner);
        game.Wait(.5f);
        var stage = Scene.Objects.Single(thing => thing.Name.StartsWith("UIRawImageCamera_VIP", StringComparison.Ordinal) && thing.IsActiveInScene);
        var lens = stage.Child("Camera").Require<Camera>();

        var cut = new List<string>();
        foreach (var kind in stage.Child("ModelParent").Children)
        {
            foreach (var other in stage.Child("ModelParent").Children)
                other.IsActive = other == kind;
            game.Wait(.5f);
            var body = Extent(kind);
            if (!Frames(lens, body.Min) || !Frames(lens, body.Max))
                cut.Add($"{kind.Name} spans {body.Min.Y:0.00}..{body.Max.Y:0.00} m, the lens {Frame(lens)}");
        }

        Assert.Empty(cut);
    }

    /// <summary>The last gift's customer hops for joy in a small card: its face stays in the picture all through the hop.</summary>
    [Fact]
    public void The_last_gifts_customer_keeps_its_face_in_the_picture_as_it_hops_for_joy()
    {
        using var game = TestGame.InLobby();
        for (int stage = 1; stage <= 4; stage++)
            PlayerProp.Inst.SaveLevelDataV1($"{10001 + 10 * stage}");
        var entrances = UIMain.Current!.onlineRewardManager;
        entrances.SetShow(true);
        entrances.SetUpOnlineRwd(true, Vector3.Zero);
        game.Click(entrances.onlineRdEnterenceBtnOn.Owner);
        var gifts = game.Window<UIOnlineReward>(UIFormID.UIOnlineReward);
        var head = gifts.uiRawImageAnimations!.Owner.Find(BodyPaths.Head.Replace(BodyPaths.Model + "/", "", StringComparison.Ordinal))
            ?? throw new InvalidOperationException("The guest has no head.");

        var away = new List<string>();
        for (float waited = 0; waited < HopSeconds; waited += SampleSeconds)
        {
            game.Wait(SampleSeconds);
            var face = Extent(head).Center;
            if (!Frames(gifts.camera, face))
                away.Add($"at {waited:0.0} s the face is at {face.Y:0.00} m, the lens {Frame(gifts.camera)}");
        }

        Assert.Empty(away);
    }

    static Bounds Extent(SceneObject model)
    {
        var meshes = model.GetAllInChildren<MeshView>().Select(mesh => mesh.WorldBounds).ToList();
        return meshes.Skip(1).Aggregate(meshes[0], (all, next) => all.Including(next));
    }

    /// <summary>Whether a point lies within the lens's square frame, short of its margin.</summary>
    static bool Frames(Camera lens, Vector3 point)
    {
        float reach = HalfHeight(lens) * (1 - Margin);
        var offset = point - lens.Owner.Position;
        return MathF.Abs(offset.X) <= reach && MathF.Abs(offset.Y) <= reach;
    }

    static float HalfHeight(Camera lens) => lens.OrthographicSize ?? throw new InvalidOperationException("The lens has no square frame.");

    static string Frame(Camera lens) => FormattableString.Invariant(
        $"{lens.Owner.Position.Y - HalfHeight(lens):0.00}..{lens.Owner.Position.Y + HalfHeight(lens):0.00} m");
}
