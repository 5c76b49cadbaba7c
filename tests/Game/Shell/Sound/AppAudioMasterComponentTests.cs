/*
 * Exercises the audio master on a bare World, without a game around it. The constructor builds the
 * packaged channel template, `heard` logs the effects and music that start, and Source looks up a
 * channel by node name to inspect its state. Time moves just when the world is stepped, so waiting
 * music and volume changes can be checked to the frame. Channel numbers start at 1, while -1 as
 * the current music stands for none.
 */
using TubbetShop.Engine.Sound;

namespace TubbetShop.Tests;

public class AppAudioMasterComponentTests
{
    private readonly World world = new();
    private readonly AppAudioMasterComponent sound;
    private readonly SoundLog heard = SoundLog.Listen();

    public AppAudioMasterComponentTests() =>
        sound = world.Root.Add(AudioMasterTemplate.Build()).Get<AppAudioMasterComponent>();

    [Fact]
    public void NumbersRunFromOneToTheFirstGap()
    {
        var master = AudioMasterTemplate.Build();
        // Channel 55 exists but 54 does not, so the count ends at 53 and 55 stays unreachable.
        master.Add(new Node("AudioSE55").With(new AudioSource()));
        var withGap = world.Root.Add(master).Get<AppAudioMasterComponent>();

        foreach (var number in new[] { -1, 0, 1, 53, 54, 55 })
        {
            withGap.StopSE(number);
            withGap.PlaySE(number);
        }

        Assert.Equal([1, 53], heard.Effects);
        Assert.True(master.FindBelow("AudioSE53")!.Get<AudioSource>().IsPlaying);
    }

    [Fact]
    public void MusicReplacesMusicAndComesBackAfterASuspension()
    {
        // Suspending while nothing plays must not leave anything for the resume to start.
        sound.SuspendBGM();
        sound.ResumeBGM();
        Assert.Empty(heard.Music);

        sound.PlayBGM(2);
        sound.SetBGMPitch(2, 1.5f);
        sound.PlayBGM(3);
        // An unknown number is ignored and leaves music 3 playing. Its pitch is still 1, because
        // the change above applied to channel 2 alone.
        sound.PlayBGM(99);
        Assert.Equal((3, 1), (sound.currentBgm, Source("AudioBGM3").Pitch));
        Assert.False(Source("AudioBGM2").IsPlaying);

        sound.SuspendBGM();
        Assert.Equal((-1, false), (sound.currentBgm, Source("AudioBGM3").IsPlaying));

        sound.ResumeBGM();
        // Two minutes later the music is still on, so resuming did not turn it into a single pass.
        Step(seconds: 120);
        Assert.True(Source("AudioBGM3").IsPlaying);
    }

    [Fact]
    public void MusicFollowsItsJingleByTheWorldsClock()
    {
        sound.PlayJngAndBgm(Jingle.Goal, Bgm.Ending);
        // Stops one frame short of the jingle's end; the single step further down crosses it and
        // starts the music.
        Step(Source("AudioJNG5").Clip!.Length - Clock.FrameSeconds);
        Assert.Empty(heard.Music);

        world.Step();
        Assert.Equal([Bgm.Ending], heard.Music);

        // There is no jingle 99 to wait for, so the music starts at once, without a step.
        sound.PlayJngAndBgm(99, Bgm.Night);
        Assert.Equal(Bgm.Night, sound.currentBgm);
    }

    [Fact]
    public void MusicThatWaitsForAJingleIsForgottenWhenTheMusicIsStoppedOrCancelled()
    {
        // The longer of the two lengths, so that whichever jingle is playing has ended after the
        // wait.
        var jingle = Math.Max(Source("AudioJNG1").Clip!.Length, Source("AudioJNG2").Clip!.Length);
        sound.PlayJngAndBgm(Jingle.DayStart, Bgm.DayCheerful);
        sound.StopBgmAll();
        sound.PlayJngAndBgm(Jingle.DayStart, Bgm.DayMarket);
        sound.CancelPendingBgm();
        Step(jingle);
        // A newer request replaces the waiting one: Night gives way to DayWaltz before either has
        // started.
        sound.PlayJngAndBgm(Jingle.DayEnd, Bgm.Night);
        sound.PlayJngAndBgm(Jingle.DayStart, Bgm.DayWaltz);
        Step(jingle + 1);

        Assert.Equal([Bgm.DayWaltz], heard.Music);
        Assert.Equal([2], Enumerable.Range(0, Bgm.Ending).Where(sound.IsPlayingBGM));
    }

    /// <summary>
    /// A step from 0 to 3 gives (step + 1) / 4, so 2 gives 0.75. Steps outside that range, such as
    /// 4 or -1, and a channel kind that is switched off give 0. Jingles share the effects volume.
    /// </summary>
    [Theory]
    [InlineData(2, true, 3, true, 0.75f, 1)]
    [InlineData(2, false, 0, true, 0, 0.25f)]
    [InlineData(1, true, 3, false, 0.5f, 0)]
    [InlineData(4, true, -1, true, 0, 0)]
    public void SavedVolumesReachTheChannels(int bgmStep, bool bgmOn, int seStep, bool seOn, float music, float effects)
    {
        sound.SetVolumeFromUserData(
            new UserData
            {
                BgmVolumePos = bgmStep,
                BgmOnFlg = bgmOn,
                SeVolumePos = seStep,
                SeOnFlg = seOn,
            }
        );
        world.Step();

        Assert.Equal(music, Source("AudioBGM9").Volume);
        Assert.Equal((effects, effects), (Source("AudioSE1").Volume, Source("AudioJNG7").Volume));
    }

    [Fact]
    public void WhatPlaysReachesTheMixerUntilItIsSwitchedOff()
    {
        // Holds one second of sound, with the samples of all channels in one array.
        var second = new float[Mixer.SampleRate * Mixer.Channels];
        sound.PlayBGM(Bgm.DayCheerful);
        world.Local<Mixer>().Mix(second);
        Assert.True(second.Max() > 0.1f);

        sound.SetBGMVolume(0);
        world.Step();
        world.Local<Mixer>().Mix(second);
        // Looks at the tail alone, so a volume that glides down at the start of the buffer still
        // passes.
        Assert.True(second[^1000..].Max() < 0.001f);
    }

    [Fact]
    public void JumpVoicesAddUpToFullVolumeAndRunOut()
    {
        // Played before the voice list is replaced, this must simply not fail.
        sound.PlayJumpSE();
        sound.aciJump = new AudioClipInfo(4, 0.4f) { clip = Source("AudioSE1").Clip! };

        // The fifth call finds the four voices taken and adds none, and the volumes of the four
        // add up to 1.
        for (var i = 0; i < 5; i++)
            sound.PlayJumpSE();

        Assert.Equal([0, 1, 2, 3], sound.aciJump.playingList.Select(voice => voice.index));
        Assert.Equal(1, sound.aciJump.playingList.Sum(voice => voice.volume), tolerance: 1e-4f);
    }

    private AudioSource Source(string name) => world.Find<AudioSource>(name);

    private void Step(float seconds)
    {
        // A fraction of a frame counts as a whole one, so at least the given time passes.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            world.Step();
    }
}
