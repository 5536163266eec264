/*
 * Holds the player's options in memory and moves them to and from Prefs. Initialize must come
 * first: it reads the stored values, replaces unknown choices and applies sound, language and
 * display settings. The properties then read and write one Values object held by the current host,
 * without touching Prefs. Save copies that object to Prefs, selects the language again and asks
 * SaveFiles to write to disk.
 */
using Orvik.Core;
using Orvik.Save;

namespace Orvik.Utils;

/// <summary>The player's options. The settings panel changes the values, then calls <see cref="Save"/>.</summary>
public static class GameOptions
{
    /// <summary>
    /// Indexed by the number of a Language member, so both lists must keep the same order: German
    /// is 2 and finds "de".
    /// </summary>
    static readonly string[] LocaleIds = ["en", "es", "de", "fr", "it", "pt", "ru", "tr", "pl"];

    /// <summary>
    /// Prefs stores these numbers. A new language goes at the end, with its id at the end of
    /// LocaleIds; a member put in the middle would change what saved choices mean.
    /// </summary>
    public enum Language
    {
        English,
        Spanish,
        German,
        French,
        Italian,
        Portuguese,
        Russian,
        Turkish,
        Polish,
    }

    public enum Minimap
    {
        Off,
        Alignment,
        Normal,
    }

    public enum Sensitivity
    {
        Slow,
        Normal,
        Fast,
    }

    /// <summary>
    /// The numbers are stored in Prefs and also handed to the display as its quality level, so Low,
    /// Medium and High must stay 0, 1 and 2.
    /// </summary>
    public enum Quality
    {
        Low,
        Medium,
        High,
    }

    public enum Blood
    {
        Off,
        On,
    }

    public static Language language
    {
        get => Current.Language;
        set => Current.Language = value;
    }
    public static Minimap minimap
    {
        get => Current.Minimap;
        set => Current.Minimap = value;
    }
    public static Sensitivity sensitivity
    {
        get => Current.Sensitivity;
        set => Current.Sensitivity = value;
    }

    /// <summary>Takes effect at the next start.</summary>
    public static Quality quality
    {
        get => Current.Quality;
        set => Current.Quality = value;
    }
    public static Blood blood
    {
        get => Current.Blood;
        set => Current.Blood = value;
    }

    /// <summary>In decibels, like <see cref="musicLevel"/>; 0 is the full level.</summary>
    public static float soundLevel
    {
        get => Current.SoundLevel;
        set => Current.SoundLevel = value;
    }
    public static float musicLevel
    {
        get => Current.MusicLevel;
        set => Current.MusicLevel = value;
    }
    public static bool enableAutoSave
    {
        get => Current.EnableAutoSave;
        set => Current.EnableAutoSave = value;
    }
    public static bool showRainSnow
    {
        get => Current.ShowRainSnow;
        set => Current.ShowRainSnow = value;
    }

    /// <summary>
    /// Looked up through the host at each access, so the options follow whichever host is current.
    /// </summary>
    static Values Current => Host.Current.State<Values>();

    public static void Initialize()
    {
        // A stored 12 is no Language member, so it reads as English; a stored 3 reads as French.
        language = Known("LanguageOption", Language.English);
        minimap = Known("MinimapOption", Minimap.Alignment);
        sensitivity = Known("SensitivityOption", Sensitivity.Normal);
        quality = Known("QualityOption", Quality.Medium);
        blood = Known("BloodOption", Blood.On);
        soundLevel = Prefs.GetFloat("SoundLevel");
        musicLevel = Prefs.GetFloat("MusicLevel");
        // A flag is stored as a number, and a missing one counts as 1, which is on. A stored
        // number other than 1 reads as off.
        enableAutoSave = Prefs.GetInt("EnableAutoSave", 1) == 1;
        showRainSnow = Prefs.GetInt("ShowRainSnowOption", 1) == 1;

        AudioMixer.Current.SetFloat(AudioMixer.SoundVolume, soundLevel);
        AudioMixer.Current.SetFloat(AudioMixer.MusicVolume, musicLevel);
        LocalizationManager.SelectLocale(GetLocaleID(language));
        if (quality == Quality.Low)
            Display.Current.FullScreen = Display.Reference;
        if (Enum.IsDefined(quality))
            Display.Current.QualityLevel = (int)quality;
    }

    // A choice that this version does not offer reads as the default, and so is written back as one it does.
    static T Known<T>(string key, T fallback)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Prefs.GetInt(key, Convert.ToInt32(fallback))) is var stored
        && Enum.IsDefined(stored)
            ? stored
            : fallback;

    /// <summary>False when the disk refused; the options then hold for this run only, and the player has been told.</summary>
    public static bool Save()
    {
        Prefs.SetInt("LanguageOption", (int)language);
        Prefs.SetInt("MinimapOption", (int)minimap);
        Prefs.SetInt("SensitivityOption", (int)sensitivity);
        Prefs.SetInt("QualityOption", (int)quality);
        Prefs.SetInt("BloodOption", (int)blood);
        Prefs.SetFloat("SoundLevel", soundLevel);
        Prefs.SetFloat("MusicLevel", musicLevel);
        Prefs.SetInt("EnableAutoSave", enableAutoSave ? 1 : 0);
        Prefs.SetInt("ShowRainSnowOption", showRainSnow ? 1 : 0);
        // Comes before the disk write, so the language changes even when that write fails and this
        // method returns false.
        LocalizationManager.SelectLocale(GetLocaleID(language));
        return SaveFiles.TrySavePrefs();
    }

    /// <summary>
    /// A number outside the list, such as 9 or -1, gives an empty string instead of an exception.
    /// </summary>
    public static string GetLocaleID(Language language) => LocaleIds.ElementAtOrDefault((int)language) ?? "";

    /// <summary>
    /// Has no defaults of its own: a new object has autosave off and the minimap Off, until
    /// Initialize fills in the real choices.
    /// </summary>
    sealed class Values
    {
        public Language Language;
        public Minimap Minimap;
        public Sensitivity Sensitivity;
        public Quality Quality;
        public Blood Blood;
        public float SoundLevel;
        public float MusicLevel;
        public bool EnableAutoSave;
        public bool ShowRainSnow;
    }
}
