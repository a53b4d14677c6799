using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Round;

/// <summary>The dialogs of a round: pause, the offer of more, the saving can and the bell question.</summary>
static class RoundDialogs
{
    const float ButtonY = 110, SwitchSize = 150, CoinBarY = -140;

    /// <summary>Between the switches and the buttons, just over Leave.</summary>
    const float LeaveNoteY = -150;

    /// <summary>About the time a hand takes to stop a click already on its way when something new appears under it.</summary>
    const float UnaskedClickGuardSeconds = .4f;

    /// <summary>How far below the middle of the screen a dialog sits, so that its ribbon clears the round's top bar.</summary>
    const float DialogDrop = 50;

    public static SceneObject Pause() => Dialog("UILevelSetting", "", 900, 700, out var shade, out var panel,
            Row("Switches", 40,
                    Switch("musicBtn", RoundIcons.MusicOn, "^uilevelsetting_music", out var music),
                    Switch("soundBtn", RoundIcons.SoundOn, "^uilevelsetting_sound", out var sound),
                    Switch("shakeBtn", RoundIcons.ShakeOn, "^uilevelsetting_shake", out var shake)
                        .With(Text("note", "^uilevelsetting_shake_note", 24, 220).OnOneLine().At(y: -122)))
                .At(y: 60),
            Text("leaveNote", "", 30, 800).OnOneLine().Tinted(Palette.Tomato.Darker(.3f)).At(y: LeaveNoteY).With(new CoinsLeftBehind()),
            PushButton("exitBtn", "^uilevelsetting_leave", Tone.Tomato, 330, icon: Icons.Home).Pin(Align.Bottom, -190, ButtonY)
                .Keep(out Button exit),
            PushButton("continueBtn", "^uilevelsetting_continue", Tone.Green, 330, icon: Icons.Play).Pin(Align.Bottom, 190, ButtonY)
                .Keep(out Button go))
        .With(new UILevelSetting
        {
            continueBtn = go,
            exitBtn = exit,
            soundBtn = sound,
            musicBtn = music,
            shakeBtn = shake,
            titleText = panel.Owner.Child("Title/text").Require<Label>(),
            soundBtnSprites = Sprites(RoundIcons.SoundOff, RoundIcons.SoundOn),
            musicBtnSprites = Sprites(RoundIcons.MusicOff, RoundIcons.MusicOn),
            shakeBtnSprites = Sprites(RoundIcons.ShakeOff, RoundIcons.ShakeOn),
        }.Popping(shade, panel));

    public static SceneObject Offer()
    {
        Sprite[] limits = Sprites(Icons.Customer, Icons.Clock);
        return Dialog("UIConditionInsufficient", "^uiconditioninsufficient_title", 960, 640,
            out var shade, out var panel,
            LightRays("Rays", 300).At(y: 120),
            Icon("icon", Icons.Clock, 170).At(y: 120).Keep(out Image icon),
            // Only what More! brings on this day: the clock of a day against the clock, else the customers.
            Text("descriptionText", "^uiconditioninsufficient_text", 38, 820, 160).At(y: -50).Keep(out Label text)
                .With(new CaptionByIcon(icon, limits[1], "^uiconditioninsufficient_text_time", "^uiconditioninsufficient_text")),
            PushButton("closeBtn", "^uiconditioninsufficient_giveup", Tone.Tomato, 330).Pin(Align.Bottom, -190, ButtonY)
                .Keep(out Button close),
            PushButton("adsBtn", "^uiconditioninsufficient_take", Tone.Green, 330).Pin(Align.Bottom, 190, ButtonY)
                .With(Badge("AdsObject", "", Tone.Teal, 64).With(Icon("video", Icons.Video, 40)))
                .Keep(out Button take))
        .With(new UIConditionInsufficient
        {
            icon = icon,
            descriptionText = text,
            adsBtn = take,
            closeBtn = close,
            icons = limits,
            AdsObject = take.Owner.Child("AdsObject"),
        }.Popping(shade, panel).GuardingEarlyClicks());
    }

    /// <summary>
    /// The jar on the counter, not the lobby's saving can: a glass jar of its own, a caption that says where its coins are, a
    /// video mark on the take button, and the player's coins counting up inside the panel rather than over the dimmed room.
    /// </summary>
    public static SceneObject SavingCan() => Page("UISavingCan",
            Dimmer().Keep(out Image shade),
            Panel("BKG", 900, 760,
                    TitleRibbon("TitleTxt", "", 660).Tuned<Label>(label => label.Owner.Name = "TitleLabel"),
                    Icon("Can", RoundIcons.CoinJar, 170).At(y: 175).Keep(out SceneObject can),
                    Text("Caption", "^uisavingcan_caption", 36, 800, 90).At(y: 40),
                    PricePill("FullHintImg", "0", 300, 76).At(y: -50)
                        .Tuned<Label>(label => label.Owner.Name = "FullTxt"),
                    Lobby.LobbyWidgets.CoinTopBar("CoinTopBar").At(y: CoinBarY).Keep(out CoinAnimatedTopBar coins),
                    PushButton("GetBtn", "", Tone.Teal, 500, icon: Icons.Video).Pin(Align.Bottom, 0, ButtonY).OnOneLine()
                        .Tuned<Label>(label => label.Owner.Name = "TakeTxt").Keep(out Button get),
                    PushButton("ConfirmBtn", "", Tone.Green, 420).Pin(Align.Bottom, 0, ButtonY).OnOneLine()
                        .Tuned<Label>(label => label.Owner.Name = "ConfirmTxt").Keep(out Button confirm),
                    CloseButton("CloseBtn").Keep(out Button close))
                .At(y: -DialogDrop).Keep(out UiRect panel))
        .With(new UISavingCan
        {
            animatedTopBar = coins,
            CloseBtn = close,
            GetBtn = get,
            ConfirmBtn = confirm,
            GetBtnObj = get.Owner,
            ConfirmBtnObj = confirm.Owner,
            CoinStartT = can,
        }.Popping(shade, panel));

    public static SceneObject BellQuestion() => Page("UIBellShow",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 900, 560,
                    Icon("Bell", RoundIcons.Bell, 140).Pin(Align.Top, 0, -100),
                    Text("Content", "", 42, 780, 160).At(y: -10),
                    PushButton("NoBtn", "^uibell_no", Tone.Tomato, 360).Pin(Align.Bottom, -200, ButtonY),
                    PushButton("YesBtn", "^uibell_yes", Tone.Green, 360).Pin(Align.Bottom, 200, ButtonY))
                .Keep(out UiRect panel))
        .With(new UIBellShow().Popping(shade, panel));

    public static SceneObject InGameInfo() => Page("UIInGameInfo").With(new UIInGameInfo());

    static SceneObject Dialog(string name, string title, float width, float height, out Image shade, out UiRect panel,
        params SceneObject[] parts) => Page(name,
        Dimmer().Keep(out shade),
        Panel("Panel", width, height, parts).With(TitleRibbon("Title", title, 680)).At(y: -DialogDrop).Keep(out panel));

    public static T Popping<T>(this T window, Image shade, UiRect panel) where T : UIBase
    {
        (window.showTweenAnim, window.tweenImageBg, window.content) = (true, shade, panel);
        return window;
    }

    /// <summary>For a window that opens by itself in the middle of play, where the player's clicks are aimed at the kitchen.</summary>
    public static T GuardingEarlyClicks<T>(this T window) where T : UIBase
    {
        window.ClickGuardSeconds = UnaskedClickGuardSeconds;
        return window;
    }

    static SceneObject Switch(string name, string icon, string caption, out Button button) => Holder(name + "Switch", 220, 230,
        Picture(name, Skin.Button(Tone.Mustard), SwitchSize, SwitchSize).Pressable()
            .With(Icon("icon", icon, SwitchSize * .6f).At(y: SwitchSize * .05f)).At(y: 30).Keep(out button),
        Text("caption", caption, 34, 220).OnOneLine().At(y: -84));

    static Sprite[] Sprites(string off, string on) => [Assets.Require<Sprite>(off), Assets.Require<Sprite>(on)];
}
