/*
 * Plays the game and listens to the mixer's output, checking both which rules' clips are playing
 * and how loud the result is. Playing traces started sources back to rule names, while a
 * SoundRecorder on the host supplies the samples. Taking from the recorder also empties it, so
 * tests call Take once before a measurement to drop what came earlier. The last test runs the
 * program in a window of its own instead, and reads its sound from a file through LastSecond.
 */
using System.Runtime.InteropServices;
using static Pickpaw.Game.GameMessageConfig;

namespace Pickpaw.Tests;

/// <summary>The whole game, heard through the real mixer.</summary>
public sealed class GameSoundTests : DungeonTest
{
    /// <summary>
    /// Pairs a message key with the name of the rule that must answer it. The names are compared
    /// with what Playing returns, so renaming a rule in the game's sound data breaks the test.
    /// </summary>
    private static readonly (string Key, string Rule)[] Effects =
    [
        (HitBricks, "Stone Hit"), (BrokenBricks, "Stone Broken"), (GameMessageConfig.Bomb, "Bomb"),
        (PlayerAtk, "Player Attack"), (PlayerAnimationUnderAttack, "Player UnderAttack"), (PlayerDie, "Player PlayerDie"),
        (MonsterAtk, "Slime Attack"), (MonsterAnimationUnderAttack, "Slime UnderAttack"), (MonsterDie, "Slime Die"),
    ];

    /// <summary>
    /// Looked up on each use, so a change of scene can't leave a stale manager here.
    /// </summary>
    private static GameAudioManager Sounds => Scenes.Find<GameAudioManager>()!;

    [Fact]
    public void Each_message_as_the_game_sends_it_is_heard_as_its_own_sound() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            ##_##
            s.o.K
            ##.##
            """);
        // Listening starts before the digging, because the messages caught here are sent again
        // below with the sender and content that the game gave them.
        var sent = Services.Listen([.. Effects.Select(effect => effect.Key)]);
        game.Dig((0, -1), (-1, -1), (-2, -1), (1, -1));
        ThrowBomb(game, 0, -2);
        // With no health left, the three seconds that follow bring the death message into the
        // caught list.
        Current.State.HP = 0;
        game.Run(3);

        var ear = game.Host.Recorder = new SoundRecorder();
        game.Run(2);
        Assert.InRange(ear.Take().Decibels(), -36, -24);
        Assert.Equal(["MossCave"], Playing());

        // At volume 0 the music still counts as playing but adds nothing to the level, so the
        // decibels below belong to the effect alone.
        AudioManager.SetVolume(AudioType.BGM, 0);
        game.Run(0.1f);
        foreach (var (key, rule) in Effects)
        {
            ear.Take();
            // First throws when the game never sent this key, so a missing message fails the test
            // too.
            var message = sent.First(message => message.Messagekey == key);
            Services.Messages.SendMessage(key, message.Sender, message.Content);
            Assert.Equal(["MossCave", rule], Playing());
            // The clip has to end within these 2.5 seconds, or it would show up as a third name in
            // the next round.
            game.Run(2.5f);
            Assert.InRange(ear.Take().Decibels(seconds: 0.4f), -30, -10);
        }
    });

    [Fact]
    public void A_bomb_over_nine_bricks_does_not_clip_and_a_thousand_hits_leave_no_source_in_use() => Isolated.Run(() =>
    {
        using var game = JumpInto("""
            ##_##
            ##.##
            .....
            .....
            .....
            """);
        game.Clear(0, -1);
        var ear = game.Host.Recorder = new SoundRecorder();
        // Listening begins after Clear, so the brick removed there can't be counted among the
        // nine, which are x from -1 to 1 and z from -2 to -4.
        var broken = Services.Listen(BrokenBricks);
        game.UnitAt(0, -3)!.Activation(UnitActivationState.Activation, isUnlock: false);
        ThrowBomb(game, 0, -3);
        Assert.Equal(9, broken.Count);
        // The lower bound shows that the blast is really loud, the upper one that the limiter held
        // it, with 0.001 for rounding.
        Assert.InRange(ear.Take().Peak(), 0.6f, Limiter.Ceiling + 0.001f);

        for (var hit = 0; hit < 1000; hit++, game.Frame())
            Services.Messages.SendMessage(HitBricks, null, "Metal");
        game.Run(1);
        Assert.Equal(["MossCave"], Playing());
        // The one source and the one sequence left are those of the music.
        Assert.Equal((1, 1), (AudioSourceObjectFactory.Inst.InUse.Count, AudioSequenceFactory.Count));
        // Idle sources may stay under the root, but a thousand hits must not leave more than 60
        // there.
        Assert.InRange(AudioSourceObjectFactory.Inst.AudioSourceRoot.Transform.Children.Count, 1, 60);
    });

    [Fact]
    public void Each_change_of_scene_leaves_exactly_the_music_of_the_new_one() => Isolated.Run(() =>
    {
        using var game = Launch();
        var ear = game.Host.Recorder = new SoundRecorder();
        game.SignIn();
        game.SkipLessons();
        (Action Travel, string Music)[] journey =
        [
            (game.ReachWorldMap, "WorldMap"),
            (() => game.EnterIsland(1), "MossyHollow"),
            (() => game.EnterCave(PuppyBurrow), "MossCave"),
            (game.LeaveCave, "MossyHollow"),
            (game.LeaveIsland, "WorldMap"),
        ];
        foreach (var (travel, music) in journey)
        {
            travel();
            // The old music gets one second to go, and Take then drops it, so the two seconds
            // after that hold the new music alone.
            game.Run(1);
            ear.Take();
            game.Run(2);
            Assert.Equal([music], Playing());
            Assert.InRange(ear.Take().Decibels(), -38, -24);
        }
    });

    [Fact]
    public void The_barrel_is_quiet_until_the_dog_pushes_it_and_then_sounds_of_the_ground() => Isolated.Run(() =>
    {
        using var game = Launch();
        var ear = game.Host.Recorder = new SoundRecorder();
        game.SignIn();
        game.SkipLessons();
        AudioManager.SetVolume(AudioType.BGM, 0);
        game.ReachWorldMap();
        game.Run(1);
        ear.Take();
        game.EnterIsland(1);
        game.Run(6);
        // The music is muted, so a peak of exactly 0 means that the barrel settles on the island
        // without a knock.
        Assert.Equal(0, ear.Take().Peak());

        var barrel = game.WaitFor<ImpactObject>();
        HashSet<SoundClip?> played = [];
        game.WalkTo(barrel.Transform.Position, within: 1.5f);
        InputFeed.MousePressed(Screen.SafeArea.Center);
        // The direction is worked out anew in each frame because dog and barrel both move. Clips
        // are gathered per frame too, since a short knock may be over before the loop ends.
        for (var end = Clock.Time + 8; Clock.Time < end; game.Frame())
        {
            var way = (barrel.Transform.Position - game.Dog.Transform.Position).XZ().Normalized();
            InputFeed.MouseMoved(Screen.SafeArea.Center + way * 160);
            played.UnionWith(SoundSource.Started.Select(source => source.Clip));
        }

        // Counts, for each rule, how many different clips of its first set were heard. Two for
        // Wood means that two speeds picked two clips.
        var impacts = barrel.audioManager.interactionFilterList
            .ToDictionary(rule => rule.Name, rule => rule.InteractionBaseList[0].audioSelectionList.Count(played.Contains));
        Assert.True(impacts["Wood"] > 1, "Knocks of different speeds sound alike.");
        Assert.True(impacts["Grass"] + impacts["Path"] + impacts["Sand"] > 0, "The ground was never heard.");
        Assert.InRange(ear.Take().Peak(), 0.1f, 1);
    });

    [Fact]
    public void The_real_program_plays_through_the_audio_device_and_falls_silent_while_it_is_put_away()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.ReachLogin();
        });
        var (command, recording) = (RealWindow.Game("--data-dir", Folder.Path, "--window", "180x320"), Folder.File("sound.raw"));
        // SDL's disk driver writes the samples to a file instead of a device. Both variables must
        // be set before the window starts the process.
        command.Environment["SDL_AUDIO_DRIVER"] = "disk";
        command.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        using var window = new RealWindow(command, 180, 320);

        window.WaitUntil(() => LastSecond(recording).Decibels() is > -34 and < -24, "the world map's music");
        window.Do("windowunmap", window.Id);
        // A peak of 0 needs a whole second of silence at the end of the file. An empty file would
        // pass as well, which is why the music is awaited first.
        window.WaitUntil(() => LastSecond(recording).Peak() == 0, "silence");
        window.Do("windowmap", window.Id);
        window.WaitUntil(() => LastSecond(recording).Decibels() is > -34 and < -24, "the music to go on");
        Assert.Equal(0, window.Stop());
    }

    private static Vector2[] LastSecond(string recording)
    {
        var samples = new Vector2[Signal.Second];
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = File.Open(recording, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        // Counts in whole stereo pairs of 8 bytes, so a half-written pair at the end can't shift
        // the start: 8003 bytes hold 1000 pairs. A recording shorter than a second is read from 0,
        // and the rest of the array stays silent.
        file.Position = Math.Max(file.Length / Marshal.SizeOf<Vector2>() - samples.Length, 0) * Marshal.SizeOf<Vector2>();
        file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return samples;
    }

    private static void ThrowBomb(GameDriver game, int x, int z)
    {
        // The listener is new for each call, so a count of 1 means this bomb and no earlier one.
        var bombs = Services.Listen(GameMessageConfig.Bomb);
        game.Service<IPlayerControl>().SetProp(PropType.Bomb, 1);
        game.Tap("boom-button");
        game.DropBomb(x, z);
        game.WaitUntil(() => bombs.Count == 1);
        game.Run(1);
    }

    /// <summary>The names of the rules whose clips are playing, oldest first.</summary>
    private static IEnumerable<string> Playing() =>
        from source in SoundSource.Started
        from material in new[] { Sounds.BgmAudioMaterial, Sounds.UnitAudioMaterial, Sounds.AnimationAudioManager }
        from rule in material.interactionFilterList
        where rule.SeAudioClipseList.Concat(rule.BGMAudioClipseList).Any(set => set.audioSelectionList.Contains(source.Clip))
        select rule.Name;
}
