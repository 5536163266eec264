/*
 * Checks what reaches the disk and the loudspeaker: preferences, the log and the audio mixer. The
 * storage tests work on files in the Driver's data folder and restart the app, so that what they
 * compare has been read anew from disk. The sound tests switch the mixer's output on, render
 * samples into an array and judge them by their peak.
 */
namespace Orvik.Tests.Engine;

public class StorageAndSoundTests
{
    [Theory]
    // Damaged: what comes before the damage is read, and the file is kept aside as it was.
    // A number at the very end may have lost digits.
    [InlineData("{\"coins\": 5", 7, true)]
    [InlineData("{\"coins\": 5, \"level\": [1, 2", 5, true)]
    [InlineData("{\"coins\": 5, \"lev", 5, true)]
    [InlineData("{\"coins\": 5} and then some", 5, true)]
    [InlineData("", 7, true)]
    [InlineData("[1]", 7, true)]
    [InlineData("\u0000\u00ff\u0013PNG", 7, true)]
    // Whole: a name given twice keeps its last value, as every other reader takes it.
    [InlineData("{\"coins\": 5, \"coins\": 6}", 6, false)]
    [InlineData("\uFEFF{\"coins\": 5}", 5, false)]
    public void Damaged_preferences_keep_what_comes_before_the_damage_and_are_kept_aside(
        string text,
        int coins,
        bool isDamaged
    )
    {
        using var app = new Driver(() => { });
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        // The text is put in place during the restart, so the new run finds it as its preferences.
        app.Restart(() => File.WriteAllText(path, text));

        // The fallback 7 appears in no text, so getting it means that no coins could be read. That
        // holds for the first case, where the 5 might have been the start of 50.
        Assert.Equal(coins, Prefs.GetInt("coins", 7));
        Assert.Equal(isDamaged, Prefs.WasDamaged);
        Assert.Equal(isDamaged, File.Exists(path + ".damaged"));
        if (!isDamaged)
            return;
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        app.ExpectError("Couldn't read the preferences");
        // A further start must find a whole file with the same salvaged values, so the damage is
        // reported once and not at every start.
        app.Restart();
        Assert.Equal(coins, Prefs.GetInt("coins", 7));
        Assert.False(Prefs.WasDamaged);
    }

    [Fact]
    public void Preferences_reach_the_disk_within_a_frame_and_a_failed_write_leaves_the_old_file()
    {
        using var app = new Driver(() => { });
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        Prefs.SetFloat("level", -2.5f);
        // One frame is enough to write the change, without a call to Save.
        app.Step();
        var saved = File.ReadAllText(path);
        // Asking for a number as a string gives the fallback and not the number as text.
        Assert.Equal("none", Prefs.GetString("level", "none"));

        // A folder with the name of the temporary file makes the write fail before the real file
        // is touched.
        Directory.CreateDirectory(path + ".tmp");
        Prefs.SetFloat("level", 1);
        Assert.False(Prefs.Save());
        app.Restart();

        // The value 1 lived only in memory, so after the restart both the text on disk and the
        // value are those of the first save.
        Assert.Equal((saved, -2.5f), (File.ReadAllText(path), Prefs.GetFloat("level")));
        app.ExpectError("Couldn't save the preferences");
    }

    [Fact]
    public void Each_start_keeps_the_log_of_the_run_before_and_only_that()
    {
        using var app = new Driver(() => { });
        var path = Path.Combine(app.DataFolder, "game.log");
        foreach (var run in new[] { "first run", "second run", "third run" })
        {
            app.Restart();
            Host.Current.Log.EchoTo(path);
            Log.Info(run);
        }
        // This run opens no log, so the files stay as the third run left them: its own lines in
        // game.log, those of the second in game.previous.log, and the first run's gone.
        app.Restart();

        Assert.Contains("third run", File.ReadAllText(path));
        var previous = File.ReadAllText(Path.Combine(app.DataFolder, "game.previous.log"));
        Assert.Contains("second run", previous);
        Assert.DoesNotContain("first run", previous);
    }

    /// <summary>
    /// The gain is 10 to the power of decibels / 20: -20 gives 0.1, and -80 gives 0.0001, which the
    /// tolerance takes for 0. The sound volume must leave music alone.
    /// </summary>
    [Theory]
    [InlineData(AudioMixer.MusicVolume, -20, 0.1f)]
    [InlineData(AudioMixer.MasterVolume, -80, 0)]
    [InlineData(AudioMixer.SoundVolume, -80, 1)]
    public void Music_follows_its_own_volume_and_the_master_in_decibels(string parameter, float decibels, float gain) =>
        Assert.Equal(gain, PeakOfMusic(parameter, decibels) / PeakOfMusic(parameter, 0), 0.001f);

    [Fact]
    public void Short_clips_played_once_each_stay_decoded_within_a_budget_and_a_dropped_one_still_plays()
    {
        using var app = new Driver(() => AudioMixer.Current.HasOutput = true);
        var source = Scenes.Spawn(new Node()).Attach(new AudioSource());
        var clips = Directory
            .GetFiles(Path.Combine(ContentFiles.Root, "audio"), "*.ogg")
            .Select(file => AudioClip.Load(Path.GetFileNameWithoutExtension(file)))
            .Where(clip => clip.Seconds is > 0.5f and <= 6)
            .ToList();
        // The first clip plays on while every other is started and stopped, which pushes it out of the budget.
        Scenes.Spawn(new Node()).Attach(new AudioSource()).PlayOneShot(clips[0]);
        foreach (var clip in clips.Skip(1))
        {
            source.PlayOneShot(clip);
            source.Stop();
            app.Step();
        }
        // At least half the budget in use shows that clips are kept and not decoded anew each
        // time. The upper bound allows 3 MiB above the budget.
        Assert.InRange(AudioClip.DecodedBytes, AudioClip.DecodedBudget / 2, AudioClip.DecodedBudget + (3 << 20));
        var sound = new float[AudioMixer.SampleRate * 2];
        AudioMixer.Current.Render(sound);
        // The other source was stopped after each clip, so anything heard here comes from the
        // first clip.
        Assert.True(sound.Max() > 0);
    }

    /// <summary>
    /// Each measurement has a Driver of its own, so a volume set for one cannot reach the next.
    /// Both hear the same opening of the music, so its own loudness cancels out in the quotient.
    /// </summary>
    static float PeakOfMusic(string parameter, float decibels)
    {
        using var app = new Driver(() => AudioMixer.Current.HasOutput = true);
        AudioMixer.Current.SetFloat(parameter, decibels);
        Scenes
            .Spawn(new Node())
            .Attach(new AudioSource { Clip = AudioClip.Load("MainMenuMusic"), Group = MixerGroup.Music })
            .Play();
        var second = new float[AudioMixer.SampleRate * 2];
        AudioMixer.Current.Render(second);
        return second.Max();
    }
}
