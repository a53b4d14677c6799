/*
 * Builds the hands, the cat, the trash can and the money props from their templates and checks the
 * parts, clips, triggers and starting states that the game's rules look up by path. Most tests
 * only inspect a built object, which needs no step of the world. The finger test is the exception:
 * it spawns the hands and steps the world, as the bend of a finger appears only once the animator
 * has run.
 */
using Griddle.Content;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Content;

/// <summary>The on-screen hands and the restaurant's props have the parts, clips and states that the rules drive.</summary>
public sealed class HandAndPropTests : IDisposable
{
    readonly World world = new(catalog: GameContent.Catalog);

    public void Dispose() => world.Dispose();

    static SceneObject Build(string path) => Assets.Require<Template>(path).Build();

    [Fact]
    public void The_hands_have_every_part_and_clip_that_the_hand_animations_use()
    {
        var hands = Build(HandPaths.Template);
        string[] parts =
        [
            HandPaths.RightHold, HandPaths.LeftHidden, HandPaths.RightHidden, HandPaths.LeftCut, HandPaths.RightCut,
            $"{HandPaths.LeftArm}/{HandPaths.LeftHandNode}", $"{HandPaths.RightArm}/{HandPaths.RightHandNode}",
        ];
        Assert.All(parts, path => Assert.NotNull(hands.Find(path)));

        // Each hand's clips are looked up in the player on its own root, so a clip placed on the
        // other hand fails.
        foreach (var (root, clips) in new[] { (HandPaths.LeftRoot, HandPaths.LeftClips), (HandPaths.RightRoot, HandPaths.RightClips) })
        {
            var player = hands.Child(root).Require<ClipPlayer>();
            Assert.All(clips, clip => Assert.NotNull(player.FindClip(clip)));
            // A clip may move the Swing part only; one that moved another part would fail here.
            Assert.All(player.Clips, clip => Assert.All(clip.Parts, part => Assert.Equal(HandPaths.Swing, part)));
        }

        foreach (string fist in new[] { HandPaths.LeftFist, HandPaths.RightFist })
            Assert.True(hands.Child(fist).Require<BoxCollider>().IsTrigger);
    }

    [Fact]
    public void Each_hand_wears_the_first_skin_and_curls_its_fingers_by_hand_state()
    {
        var hands = Scene.Spawn(Build(HandPaths.Template));
        foreach (string side in new[] { HandPaths.LeftSkins, HandPaths.RightSkins })
        {
            var skins = hands.Child(side);
            // Both lists are sorted, so the skins must match by name and number, whatever their
            // order under the hand.
            Assert.Equal(HandPaths.Skins.Values.Order(), skins.Children.Select(skin => skin.Name).Order());
            // Assert.Single also fails if two skins are active at once, which would draw one hand
            // over the other.
            Assert.Equal(HandPaths.Skins[0], Assert.Single(skins.Children, skin => skin.IsActive).Name);

            var index = skins.Child($"{HandPaths.Skins[0]}/index");
            var bends = new List<float>();
            for (int state = 0; state < 4; state++)
            {
                skins.Require<Animator>().SetInt(HandPaths.StateParameter, state);
                // Thirty steps of 1/60 give the fingers half a second to reach the new pose before
                // the bend is read.
                for (int frame = 0; frame < 30; frame++) world.Step(1 / 60f);
                // The list is indexed by state. If the idle bend is 10, holding must exceed 40,
                // pointing must stay below 10, and the fist must exceed holding.
                bends.Add(index.LocalAngles.X);
            }

            // Idle is loose, holding is curled, pointing keeps the index straight and a fist curls it most.
            Assert.True(bends[1] > bends[0] + 30 && bends[2] < bends[0] && bends[3] > bends[1], string.Join(", ", bends));
        }
    }

    [Fact]
    public void The_cat_answers_every_trigger_and_tells_when_its_followed_clips_end()
    {
        var cat = Build(PropPaths.CatTemplate);
        var animator = cat.Child(PropPaths.CatBody).Require<Animator>();
        string[] triggers = ["ani_eat", "ani_angry", "ani_satisfied", "ani_comfort", "ani_amazed", "ani_hit", "ani_attack"];
        Assert.All(triggers, trigger => Assert.True(animator.Graph.HasTrigger(trigger), trigger));

        string[] endings = ["EatEndAnimEvent", "HitEndAnimEvent", "AngryEndAnimEvent", "ComfortEndAnimEvent", "SatisfiedEndAnimEvent"];
        var events = animator.Graph.Clips.SelectMany(clip => clip.Events).Select(passed => passed.Name);
        // The sorted names must match exactly, so over all the cat's clips each ending occurs once
        // and no other event exists.
        Assert.Equal(endings.Order(), events.Order());

        Assert.Equal(Tags.CustomerTarget, cat.Child(PropPaths.CatHitVolume).Tag);
        Assert.NotNull(cat.Child(PropPaths.CatHead).Find("pet")?.Get<SphereCollider>());
        Assert.NotEmpty(cat.Child(PropPaths.CatKnifePoints).Children);
    }

    [Fact]
    public void The_trash_can_has_an_opening_and_a_clip_for_each_of_its_moods()
    {
        var can = Build(PropPaths.TrashCanTemplate);
        string[] states =
        [
            "trashcan_amazed", "trashcan_caugh", "trashcan_desire", "trashcan_idle", "trashcan_panic", "trashcan_satisfied",
            "trashcan_sick", "trashcan_strange", "trashcan_talk", "trashcan_talkbig", "trashcan_unwell",
        ];
        var graph = can.Child(PropPaths.TrashCanBody).Require<Animator>().Graph;
        Assert.All(states, state => Assert.NotNull(graph.FindClip(state)));
        Assert.True(can.Child(PropPaths.TrashCanOpening).Require<BoxCollider>().IsTrigger);
        // The top must lie higher than the opening; both positions are read from the can as built.
        Assert.True(can.Child(PropPaths.TrashCanTop).Position.Y > can.Child(PropPaths.TrashCanOpening).Position.Y);
    }

    [Theory]
    [InlineData(PropPaths.CoinCanTemplate)]
    [InlineData(PropPaths.SavingCanTemplate)]
    public void A_money_can_starts_empty_and_sparkles_only_when_told(string path)
    {
        var can = Build(path);
        Assert.True(can.Child(PropPaths.CanEmpty).IsActive);
        // The range skips the first state; each later one must start hidden.
        Assert.All(PropPaths.CanStates[1..], state =>
        {
            Assert.False(can.Child(state).IsActive);
            // The emitter must not play on being enabled, so showing a state does not by itself
            // set off its sparkle.
            Assert.False(can.Child($"{state}/{PropPaths.CanParticle}").Require<ParticleEmitter>().PlaysWhenEnabled);
        });
        Assert.False(can.Child(PropPaths.CanOutline).IsActive);
        Assert.NotNull(can.Find(PropPaths.CanTop));
    }

    [Fact]
    public void Money_shows_one_coin_and_coins_spin_their_model()
    {
        var money = Build(PropPaths.MoneyTemplate);
        // Of the three looks of money, only the single coin may be on at the start.
        Assert.True(money.Child(ItemPaths.MoneySingle).IsActive);
        Assert.False(money.Child(ItemPaths.MoneyStack).IsActive);
        Assert.False(money.Child(ItemPaths.MoneyPaper).IsActive);
        Assert.NotNull(Build(PropPaths.CoinsTemplate).Child(ItemPaths.CoinModel).Get<MeshView>());
    }
}
