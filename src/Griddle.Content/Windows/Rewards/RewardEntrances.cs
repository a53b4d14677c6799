using Griddle.Content.Effects;
using Griddle.Content.Windows.Stores;

namespace Griddle.Content.Windows.Rewards;

/// <summary>The lobby's side entrances of the timed rewards, for the lobby window to stand at its side.</summary>
public static class RewardEntrances
{
    const float Size = 132, Gap = 24;

    /// <summary>The room under an entrance for its timer or "Claim", before the next one.</summary>
    const float TimerRoom = 44;

    const string Sparkles = "Sparkles";

    public static SceneObject Build()
    {
        var online = Entrance("OnlineReward", Icons.Clock, Tone.Teal)
            .With(OutlinedText("cdText", "", 40, 230).Pin(Align.Bottom, y: -24), Badge("RedDot").Hidden());
        var saving = Entrance("SavingCan", Round.RoundIcons.SavingCan, Tone.Mustard).At(y: -(Size + Gap + TimerRoom));
        // The VIP's entrance stands beside the first rather than under the can, where the kitchen's fryer would be.
        var vip = Entrance("VIPReward", Icons.Customer, Tone.Green).At(x: -(Size + Gap));
        // The tap over the VIP's head goes with the entrances: once a round hides them, the spot where the VIP sat is the
        // kitchen again.
        var overVip = StoreParts.Clear("OverVIP").Sized(220, 220).Pressable();
        var body = Holder("Entrances", Size, Size, online, saving, vip, overVip);
        return Holder("RewardEntrances", Size, Size, body).With(new UIMain_OnlineRewardManager
        {
            onlineRdEnterenceObj = online,
            onlineRdEnterenceObjRedDot = online.Child("RedDot"),
            savingCanEnterenceObj = saving,
            savingCanEnterenceBtn = saving.Require<Button>(),
            vipEnterenceObj = vip,
            vipEnterenceBtn = vip.Require<Button>(),
            vipEnterenceBtnInvisibleBtn = overVip.Require<Button>(),
            cdText = online.Child("cdText").Require<Label>(),
            onlineRdEnterenceBtnOn = online.Require<Button>(),
            body = body,
            particleOnlineRdEnterence = online.Child(Sparkles).Require<ParticleEmitter>(),
            particleSavingCanEnterence = saving.Child(Sparkles).Require<ParticleEmitter>(),
            particleVipEnterence = vip.Child(Sparkles).Require<ParticleEmitter>(),
        });
    }

    /// <summary>An entrance, with the sparkles of its attention pulse.</summary>
    static SceneObject Entrance(string name, string icon, Tone tone) =>
        RoundButton(name, icon, tone, Size).With(InterfaceEffects.Sparkles(Sparkles, Size * .6f));
}
