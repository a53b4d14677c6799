/*
 * Checks the audio manager's volumes, refusals, repeats and callbacks by playing sounds in a world
 * built on the game's own catalogue. The constructor creates the world, initialises the manager
 * and keeps its two music speakers; a test then starts sounds, lets Wait run the world's frames
 * and reads the speakers. Volume settings and the game mode sit in singletons, so tests change
 * them there and the manager has to follow.
 */
using Griddle.Content;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Round;
using static Griddle.Game.Framework.Audio.AudioConfig;

namespace Griddle.Game.Tests.Framework.Audio;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// The level of a speaker with nothing lowering it; expected volumes are this times the global
    /// volume, the gain and the lowering by voices.
    /// </summary>
    const float DefaultVolume = .75f;
    const float Tolerance = .001f;

    readonly List<LogLine> log = [];
    readonly World world;
    readonly AudioManager audio;
    readonly Speaker music, catMusic;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so settings and game mode changed by one
    /// case do not reach the next through this world.
    /// </summary>
    public AudioManagerTests()
    {
        world = new World(new Host { RethrowExceptions = true, Log = log.Add }, GameContent.Catalog);
        audio = AudioManager.Instance;
        audio.Init();
        // The two speakers are told apart by their order under AudioLayer alone: the main music
        // first, the cat's dance second. Adding a speaker before them would make the tests watch
        // the wrong one.
        var speakers = audio.Owner.Child("AudioLayer").GetAll<Speaker>().ToArray();
        (music, catMusic) = (speakers[0], speakers[1]);
    }

    static UserSettingInfo Settings => UserInfoManager.Instance.UserSettingInfo;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Cattle and Robber get different clips for the same type, so the customer picks the column;
    /// the type Null has no clip and gives null.
    /// </summary>
    [Theory]
    [InlineData(CustomerType.Cattle, AudioType.愤怒, "angry_cattle1")]
    [InlineData(CustomerType.Robber, AudioType.愤怒, "angry_raccoon1")]
    [InlineData(CustomerType.Pig, AudioType.付钱, "coin_pay")]
    [InlineData(CustomerType.Trashcan, AudioType.玩家被打, "player_hit")]
    [InlineData(CustomerType.Pig, AudioType.Null, null)]
    public void A_customer_reads_its_own_column_or_else_the_music_column(CustomerType customer, AudioType type, string? name) =>
        Assert.Equal(name, AudioConfig.Instance.GetAudioClipName(customer, type));

    [Theory]
    [InlineData(AudioType.游戏大厅, true)]
    [InlineData(AudioType.游戏开始, true)]
    [InlineData(AudioType.弹出结算界面, true)]
    [InlineData(AudioType.通关成功, false)]
    public void Only_the_main_music_goes_on_after_a_track_has_ended(AudioType type, bool goesOn)
    {
        audio.PlayMusic(type);
        // One second past the clip's end, a looping track is still playing and a single play has
        // stopped.
        Wait(music.Clip!.Length + 1);

        Assert.Equal(goesOn, music.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_reported_and_stays_silent()
    {
        // A speaker comes back even when the clip is missing, so the caller gets a silent object
        // and not null.
        Assert.False(audio.PlaySound("no_such_clip")!.IsPlaying);
        Assert.Contains(new LogLine(LogLevel.Error, "Error : audioClip:no_such_clip is null!!!"), log);
    }

    [Fact]
    public void The_music_returns_to_the_current_setting_when_the_last_of_overlapping_voices_ends()
    {
        var first = audio.PlayCustomerSound(CustomerType.Rabbit, AudioType.满意)!;
        var second = audio.PlayCustomerSound(CustomerType.Cattle, AudioType.顾客被打时的语音)!;
        var sizzle = audio.Adopt(new Speaker(), gain: .5f);
        // The global volume changes while both voices are playing, so the music must come back to
        // the new level, .75 * .5 = .375, not to the one it had when they began.
        Settings.SetGlobalVolume(.5f);
        Wait(.1f);
        // Each of the two voices multiplies the music by .3: .375 * .3 * .3 = .03375. With one
        // voice left it is .1125.
        Assert.Equal(DefaultVolume * .5f * .3f * .3f, music.Volume, Tolerance);

        // Ends the first voice only; this holds as long as the second clip is more than about .6
        // seconds longer.
        Wait(first.Clip!.Length + .5f);
        Assert.Equal(DefaultVolume * .5f * .3f, music.Volume, Tolerance);
        Assert.Equal(DefaultVolume * .5f, second.Volume, Tolerance);
        // The adopted speaker has its gain of .5 and the global .5, but no lowering, although a
        // voice is still playing.
        Assert.Equal(DefaultVolume * .25f, sizzle.Volume, Tolerance);

        Wait(second.Clip!.Length);
        Assert.Equal(DefaultVolume * .5f, music.Volume, Tolerance);
    }

    [Fact]
    public void A_shooting_robber_is_neither_stopped_nor_talked_over_except_by_his_grenade_threat()
    {
        var shooting = audio.PlayCustomerSound(CustomerType.Robber, AudioType.顾客开枪时的语音)!;

        audio.StopCustomerSound();
        Assert.True(shooting.IsPlaying);
        Assert.Null(audio.PlayCustomerSound(CustomerType.Pig, AudioType.满意));
        Assert.NotNull(audio.PlayCustomerSound(CustomerType.Robber, AudioType.语音结束后浣熊原地自抛自接手雷威胁语音));

        // The grenade threat has ended the protection: the same pig's line that was refused above
        // is accepted now, and the stop that the shooting ignored ends it.
        var ordinary = audio.PlayCustomerSound(CustomerType.Pig, AudioType.满意)!;
        audio.StopCustomerSound();
        Assert.False(ordinary.IsPlaying);
    }

    /// <summary>
    /// The lowered level is .2 for both settings, so a setting of .1 is raised to it: the level is
    /// fixed, neither a share of the setting nor a minimum of the two.
    /// </summary>
    [Theory]
    [InlineData(.75f, .2f)]
    [InlineData(.1f, .2f)]
    public void A_tutorial_voice_sets_the_music_level_not_the_setting_and_repeats_during_its_round(float setting, float lowered)
    {
        HamburgGameManager.Instance.mGameMode = GameMode.guidemode;
        Settings.SetMusicVolume(setting);
        var callbacks = 0;

        var voice = audio.PlayGuideSound("lesson_cattle1", () => callbacks++)!;
        Assert.Equal((lowered, setting, 0), (music.Volume, Settings.musicVolume, callbacks));

        // Stops inside the pause between two plays: the voice is over, the music is back at the
        // setting and the callback has run. One second later the voice has begun again, so the
        // pause lasts roughly ten seconds.
        Wait(voice.Clip!.Length + 9.5f);
        Assert.Equal((false, setting, 1), (voice.IsPlaying, music.Volume, callbacks));
        Wait(1);
        Assert.Equal((true, lowered), (voice.IsPlaying, music.Volume));
        Wait(10);
        Assert.Equal((true, lowered, 1), (voice.IsPlaying, music.Volume, callbacks));

        // Leaving the tutorial mode ends the repeats: after another clip length and pause the
        // voice is silent, and the callback has still run only once.
        HamburgGameManager.Instance.mGameMode = GameMode.None;
        Wait(voice.Clip.Length + 10);
        Assert.Equal((false, setting, 1), (voice.IsPlaying, music.Volume, callbacks));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no_such_clip")]
    public void A_tutorial_step_without_a_voice_still_goes_on(string? name)
    {
        HamburgGameManager.Instance.mGameMode = GameMode.guidemode;
        var callbacks = 0;

        audio.PlayGuideSound(name, () => callbacks++);
        // The callback does not run inside PlayGuideSound, even with nothing to play; it follows
        // within the next second, so the caller can finish its own step first.
        Assert.Equal(0, callbacks);
        Wait(1);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Looking_at_the_cat_trades_the_main_music_for_its_dance()
    {
        var cat = new SceneObject("cat").At(y: -.55f, z: 2);
        var player = new SceneObject("player");
        // Turns the player about the vertical axis, where 0 leaves the cat straight ahead, and
        // updates the volumes twenty times without a world step, so that a gradual change can
        // settle.
        void Look(float degreesAway)
        {
            player.Turned(y: degreesAway);
            for (var i = 0; i < 20; i++)
                audio.UpdateMusicVolume(cat, player);
        }

        audio.PlayCatDanceMusic();
        Look(degreesAway: 0);
        // Waiting past the clip's length shows that the dance loops while the player looks on,
        // with the main music at zero.
        Wait(catMusic.Clip!.Length + 1);
        Assert.Equal((true, DefaultVolume, 0), (catMusic.IsPlaying, catMusic.Volume, music.Volume));

        Look(degreesAway: 60);
        Wait(1);
        Assert.False(catMusic.IsPlaying);
        Assert.Equal(DefaultVolume, music.Volume, Tolerance);
    }

    /// <summary>
    /// Steps frames of .05 seconds until their sum reaches the time asked for, so it can overrun by
    /// up to a frame; .1 takes two frames.
    /// </summary>
    void Wait(float seconds)
    {
        const float frameSeconds = .05f;
        for (var elapsed = 0f; elapsed < seconds; elapsed += frameSeconds)
            world.Step(frameSeconds);
    }
}
