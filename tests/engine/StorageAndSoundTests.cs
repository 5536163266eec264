namespace Orvik.Tests.Engine;

public class StorageAndSoundTests
{
    [Theory]
    [InlineData("{\"coins\": 5")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 5, \"coins\": 6}")]
    public void Damaged_preferences_are_kept_aside_and_the_defaults_used(string text)
    {
        using var app = new Driver(() => { });
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        app.Restart(() => File.WriteAllText(path, text));

        Assert.Equal(7, Prefs.GetInt("coins", 7));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        app.ExpectError("Couldn't read the preferences");
    }

    [Fact]
    public void Preferences_reach_the_disk_within_a_frame_and_a_failed_write_leaves_the_old_file()
    {
        using var app = new Driver(() => { });
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        Prefs.SetFloat("level", -2.5f);
        app.Step();
        var saved = File.ReadAllText(path);
        Assert.Equal("none", Prefs.GetString("level", "none"));

        Directory.CreateDirectory(path + ".tmp");
        Prefs.SetFloat("level", 1);
        Assert.False(Prefs.Save());
        app.Restart();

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
        app.Restart();

        Assert.Contains("third run", File.ReadAllText(path));
        var previous = File.ReadAllText(Path.Combine(app.DataFolder, "game.previous.log"));
        Assert.Contains("second run", previous);
        Assert.DoesNotContain("first run", previous);
    }

    [Theory]
    [InlineData(AudioMixer.MusicVolume, -20, 0.1f)]
    [InlineData(AudioMixer.MasterVolume, -80, 0)]
    [InlineData(AudioMixer.SoundVolume, -80, 1)]
    public void Music_follows_its_own_volume_and_the_master_in_decibels(string parameter, float decibels, float gain) =>
        Assert.Equal(gain, PeakOfMusic(parameter, decibels) / PeakOfMusic(parameter, 0), 0.001f);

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
