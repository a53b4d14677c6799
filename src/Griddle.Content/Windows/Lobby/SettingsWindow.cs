/*
 * Builds the settings window as one tree of scene objects and hands its parts to a UISetting
 * component, which receives them as fields. Build nests the helper methods' results and collects
 * controls on the way through Keep and out parameters, so the component can be filled in once the
 * tree exists. Parts that are not kept this way are looked up by path, which ties those strings to
 * the names given when the objects were made. Skin cards each carry a component of their own, and
 * these are gathered from the finished Hands page.
 */
using Griddle.Content.Characters.Hands;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The settings: volumes on one tab, hand skins on the other, the terms, deleting all data, and the developer panel.</summary>
static class SettingsWindow
{
    /// <summary>
    /// The panel's width must hold the three bottom buttons, whose offsets count from the middle:
    /// terms spans -600 to -280, privacy -260 to 120 and delete 170 to 550, all inside ±640. A
    /// volume row is 120 high and the rows stand 130 apart, which leaves a gap of 10.
    /// </summary>
    const float PanelWidth = 1280, PanelHeight = 860, SliderWidth = 560, RowHeight = 120, SkinSize = 150;

    /// <summary>
    /// The tree is evaluated before the UISetting initializer, so every kept variable is set by the
    /// time it is read there. Lookups such as "Volume/title" depend on the names passed to
    /// VolumeRow. The GM root is found as the stage input's parent, so that input must stay a
    /// direct child of the developer panel's holder. Skin containers are searched with inactive
    /// objects included, so a hidden card is still listed.
    /// </summary>
    public static SceneObject Build() => Page("UISetting",
            Dimmer().Keep(out Image shade).Pressable().Keep(out Button mask),
            Panel("Box", PanelWidth, PanelHeight,
                    TitleRibbon("Title", "^uinewsetting_title", 760),
                    CloseButton("ExitBtn").Keep(out Button exit),
                    Row("Tabs", 24,
                            TabToggle("VolTab", "^uinewsetting_audiotab", 300, isOn: true).Keep(out Toggle volTab),
                            TabToggle("HandTab", "^uinewsetting_hands", 300).Keep(out Toggle handTab))
                        .With(new ToggleGroup()).Pin(Align.Top, y: -170),
                    Page("Volumes",
                            VolumeRow("Volume", "^uinewsetting_volume", LobbyIcons.Speaker, 150, out var volume),
                            VolumeRow("Music", "^uinewsetting_music", LobbyIcons.Note, 20, out var music),
                            VolumeRow("Sfx", "^uinewsetting_sfx", LobbyIcons.Bell, -110, out var sfx))
                        .Keep(out SceneObject volumes),
                    Page("Hands", Row("Skins", 20, [.. WearableSkins.Select(skin => SkinRow(skin.Index, skin.Look))]).At(y: 10))
                        .Keep(out SceneObject hands),
                    PushButton("TermsBtn", "^uisetting_terms", Tone.Teal, 320, 100).Pin(Align.Bottom, -440, 110)
                        .Keep(out Button terms),
                    PushButton("PrivacyBtn", "^uisetting_privacy", Tone.Teal, 380, 100).Pin(Align.Bottom, -70, 110)
                        .Keep(out Button privacy),
                    PushButton("DeleteBtn", "^uinewsetting_delete", Tone.Tomato, 380, 100).Pin(Align.Bottom, 360, 110)
                        .Keep(out Button delete),
                    DeveloperPanel(out var stageInput, out var start, out var passInput, out var pass))
                .Keep(out UiRect box),
            Panel("Reconfirm", 900, 520,
                    TitleRibbon("Title", "^uinewsetting_delete", 640, Tone.Tomato),
                    Text("Question", "^uinewsetting_delete_ask", 42, 760, 200).At(y: 30),
                    PushButton("CancelBtn", "^uinewsetting_cancel", Tone.Grey, 320).Pin(Align.Bottom, -180, 110)
                        .Keep(out Button cancel),
                    PushButton("ConfirmBtn", "^uinewsetting_confirm", Tone.Tomato, 320).Pin(Align.Bottom, 180, 110)
                        .Keep(out Button confirm))
                .Keep(out SceneObject reconfirm))
        .With(new UISetting
        {
            showTweenAnim = true,
            tweenImageBg = shade,
            content = box,
            GM = stageInput.Owner.Parent!,
            title = box.Owner.Child("Title/text").Require<Label>(),
            volumeTitle = volumes.Child("Volume/title").Require<Label>(),
            musicTitle = volumes.Child("Music/title").Require<Label>(),
            sfxTitle = volumes.Child("Sfx/title").Require<Label>(),
            volumeSlider = volume,
            musicSlider = music,
            sfxSlider = sfx,
            exitBtn = exit,
            mask = mask,
            deleteBtn = delete,
            cancelBtn = cancel,
            comfirmBtn = confirm,
            reconfirmRoot = reconfirm,
            boxRoot = box.Owner,
            handSkinTabBtn = handTab,
            volTabBtn = volTab,
            handSkinTabObj = hands,
            volTabObj = volumes,
            termsBtn = terms,
            privacyBtn = privacy,
            inputField = stageInput,
            testBtn = start,
            inputField2 = passInput,
            testBtn2 = pass,
            skinContainers = [.. hands.GetAllInChildren<UISetting_SkinContainer>(includeInactive: true)],
        });

    /// <summary>
    /// The slider is placed by its middle, half its width plus a margin of 20 in from the right:
    /// -560 / 2 - 20 = -300. In the 1000 wide row it spans 420 to 980, starting just where the 300
    /// wide title, centred at 270, ends. A wider slider would run into the title.
    /// </summary>
    static SceneObject VolumeRow(string name, string title, string icon, float y, out Slider slider) =>
        Holder(name, 1000, RowHeight,
                Icon("icon", icon, 84).Pin(Align.Left, 60),
                Text("title", title, 42, 300).Aligned(Align.Left).Pin(Align.Left, 270),
                SliderBar("Slider", SliderWidth).Pin(Align.Right, -SliderWidth / 2 - 20).Keep(out slider))
            .At(y: y);

    /// <summary>The skins that a player may wear, by their saved index; the hurt hand of a cut is none of them.</summary>
    static IEnumerable<(int Index, HandSkin Look)> WearableSkins =>
        from skin in HandPaths.Skins
        where skin.Key < CutHandIndex
        select (skin.Key, HandSkin.All.First(look => look.Name == skin.Value));

    /// <summary>
    /// The comparison is strict, so index 99 would get a card and 100 or above gets none. Each
    /// index that passes needs a HandSkin whose name equals the one in HandPaths.Skins, because
    /// First throws when nothing matches and the window would not be built.
    /// </summary>
    const int CutHandIndex = 100;

    /// <summary>
    /// The index goes into the card's component as handIndex, while the look only tints the glove.
    /// The "in use" text and the use button occupy nearly the same spot at the bottom, so only one
    /// of them can sensibly show at a time; both are handed to the component.
    /// </summary>
    static SceneObject SkinRow(int index, HandSkin look)
    {
        // This sprite is passed on as the selected background. The unselected one is read back
        // from the picture itself, so it follows whatever sprite the card is built with.
        var selected = Assets.Require<Sprite>("Kit/Tile");
        return Picture($"Skin{index}", "Kit/Card", SkinSize, SkinSize + 120).Keep(out Image background)
            .With(
                Picture("Frame", Icons.Rounded, 0, 0).Stretched(4).Tinted(Palette.Gold.WithAlpha(.55f)).Keep(out SceneObject frame),
                Icon("hand", LobbyIcons.Glove, SkinSize * .62f).At(y: 52).Tinted(look.Skin),
                Text("InUse", "^uinewsetting_inuse", 32, SkinSize - 16).Pin(Align.Bottom, y: 50).Keep(out SceneObject inUse),
                PushButton("UseBtn", "^uinewsetting_use", Tone.Green, SkinSize - 16, 80).Pin(Align.Bottom, y: 54)
                    .Keep(out Button use))
            .With(new UISetting_SkinContainer
            {
                handIndex = index,
                imgBkg = background,
                bgk_Sel = selected,
                bgk_UnSel = background.Sprite!,
                SelFrameObj = frame,
                HintInUse = inUse,
                BtnUse = use,
            });
    }

    /// <summary>
    /// The holder has no size of its own but is stretched over the panel, so the top left pins
    /// count from the panel's corner. Here "pass" is the second input and "record" its button,
    /// whereas Build names the same two passInput and pass; keep the order of the out arguments
    /// when changing either side.
    /// </summary>
    static SceneObject DeveloperPanel(out TextField stage, out Button start, out TextField pass, out Button record) =>
        Holder("GM", 0, 0,
                InputBox("StageInput", "10011", 260, 76).Pin(Align.TopLeft, 170, -60).Keep(out stage),
                PushButton("TestBtn", "▶", Tone.Grey, 90, 76).Pin(Align.TopLeft, 360, -60).Keep(out start),
                InputBox("PassInput", "10011", 260, 76).Pin(Align.TopLeft, 170, -150).Keep(out pass),
                PushButton("TestBtn2", "✓", Tone.Grey, 90, 76).Pin(Align.TopLeft, 360, -150).Keep(out record))
            .Stretched();
}
