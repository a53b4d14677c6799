using Griddle.Content.Effects;
using Griddle.Content.Windows.Stores;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Rewards;

/// <summary>The lobby's side entrances of the timed rewards, for the lobby window to stand at its side.</summary>
public static class RewardEntrances
{
    const float Size = 132, Gap = 24;

    /// <summary>The room under an entrance for its name, and under the online gifts' name for their timer or "Claim".</summary>
    const float NameRoom = 40, TimerRoom = 44;

    const float NameY = -24, NameSize = 32, NameWidth = 240;

    const string Sparkles = "Sparkles";

    public static SceneObject Build()
    {
        // Each is named under its picture, as the lobby's other buttons are, so that a new player knows it before clicking.
        var online = Entrance("OnlineReward", Icons.Clock, Tone.Teal).With(Name("^uionlinereward_title"),
            OutlinedText("cdText", "", 40, 230).Pin(Align.Bottom, y: NameY - NameRoom), Badge("RedDot").Hidden());
        // The VIP's entrance stands beside the first, and the saving can under the VIP's, below the gifts' timer: under the gifts
        // the can's name stood over the fryer's far corner on a squarer screen.
        var vip = Entrance("VIPReward", Icons.Customer, Tone.Green).At(x: -(Size + Gap));
        var saving = Entrance("SavingCan", Round.RoundIcons.SavingCan, Tone.Mustard).With(Name("^uisavingcan_title"))
            .At(-(Size + Gap), -(Size + Gap + NameRoom + TimerRoom));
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

    static SceneObject Name(string key) => OutlinedText("Name", key, NameSize, NameWidth).Pin(Align.Bottom, y: NameY).OnOneLine();

    /// <summary>An entrance, with the sparkles of its attention pulse.</summary>
    static SceneObject Entrance(string name, string icon, Tone tone) =>
        RoundButton(name, icon, tone, Size).With(InterfaceEffects.Sparkles(Sparkles, Size * .6f));
}
