/*
 * Plays the part of an online games service using files in a local folder. A caller activates it,
 * then authenticates, and only then are achievement reports accepted and saved games opened; the
 * results come through ServiceCalls.Later, on a later frame. Unlocked ids live in a profile that
 * is read on first use, kept in memory and written after each new unlock. Saved games are separate
 * files, opened by name first and then read or written through the metadata that opening returns.
 */
using System.Text;
using System.Text.Json;
using Orvik.Core;
using Orvik.Save;
using Orvik.Services;
using Orvik.UI;

namespace Orvik;

/// <summary>
/// The desktop's games service: a profile on this computer, kept with the player's other files. It remembers the
/// unlocked achievements and holds the saved games as files in its folder.
/// </summary>
public sealed class LocalGamesService : IGamesService
{
    public const string FolderName = "Games";
    const string ProfileFile = "profile.json";

    /// <summary>
    /// Null until first needed; use Stored, which reads the file once and then keeps returning the
    /// same object.
    /// </summary>
    Profile? _profile;
    /// <summary>
    /// Held in memory only, so each run begins signed out.
    /// </summary>
    bool _isSignedIn;

    // A profile that could be neither read nor set aside is not written over: what is unlocked now lasts this run.
    bool _isUnkept;

    public bool IsActivated { get; private set; }
    public bool HasSavedGames { get; private set; }
    public bool IsAuthenticated => _isSignedIn;
    public string UserName => ServiceScreens.Say("games_player_name");

    static string Folder => Path.Combine(Files.DataFolder, FolderName);

    Profile Stored => _profile ??= ReadProfile();

    /// <summary>
    /// Does not depend on being signed in.
    /// </summary>
    public bool IsUnlocked(string achievementId) => Stored.unlocked.Contains(achievementId);

    public void Activate(GamesClientConfiguration configuration)
    {
        IsActivated = true;
        // Saved games, once enabled, stay enabled: PlayGames may activate again without them, and
        // a plain assignment would then switch them off.
        HasSavedGames |= configuration.EnableSavedGames;
    }

    public void Authenticate(Action<bool> onDone) =>
        ServiceCalls.Later(() =>
        {
            // Taken when the answer runs, not when it was asked for, so of two overlapping
            // requests only the first shows the greeting.
            var isNew = !_isSignedIn;
            // Signing in succeeds exactly when Activate has been called before.
            _isSignedIn = IsActivated;
            if (_isSignedIn && isNew)
                TopTextUI.Create(ServiceScreens.Say("games_signed_in", UserName), TopTextUI.Type.Info);
            onDone(_isSignedIn);
        });

    /// <summary>
    /// Takes effect at once, unlike Authenticate, and shows no message when nobody is signed in.
    /// </summary>
    public void SignOut()
    {
        if (!_isSignedIn)
            return;
        _isSignedIn = false;
        TopTextUI.Create(ServiceScreens.Say("games_signed_out"), TopTextUI.Type.Info);
    }

    public void ShowAchievementsUI()
    {
        if (_isSignedIn)
            AchievementsScreen.Show(this);
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> onDone) =>
        ServiceCalls.Later(() =>
        {
            // The cast to a nullable Ach matters: without it an unknown id would give the enum's
            // default, EntenteWins, instead of null.
            var achievement = ServicesConfig
                .Current.achievements.Where(pair => pair.Value == achievementId)
                .Select(pair => (Ach?)pair.Key)
                .FirstOrDefault();
            // Refuses an empty id even if the config holds one, because an achievement without an
            // id could not be told from another such one.
            if (!_isSignedIn || achievement is not { } known || achievementId.Length == 0)
            {
                onDone(false);
                return;
            }
            // Add returns false for an id already in the set, so a repeated report writes nothing
            // and shows no message but still answers true. Progress below 100, say 50, is also
            // answered with true, yet it is not stored.
            if (progress >= 100 && Stored.unlocked.Add(achievementId))
            {
                WriteProfile();
                TopTextUI.Create(
                    ServiceScreens.Say("achievement_unlocked", AchievementsScreen.NameOf(known)),
                    TopTextUI.Type.Info
                );
                SoundManager.PlaySound(Sound.Gold);
            }
            onDone(true);
        });

    public void OpenWithAutomaticConflictResolution(
        string fileName,
        DataSource source,
        ConflictResolutionStrategy strategy,
        Action<SavedGameRequestStatus, SavedGameMetadata?> onOpened
    ) =>
        ServiceCalls.Later(() =>
        {
            // There is one copy on one computer, so there is never a conflict to resolve.
            if (!_isSignedIn || !HasSavedGames)
                onOpened(SavedGameRequestStatus.AuthenticationError, null);
            else if (!IsSafeName(fileName))
                onOpened(SavedGameRequestStatus.InternalError, null);
            else
                onOpened(SavedGameRequestStatus.Success, new SavedGameMetadata(fileName, TimeSpan.Zero));
        });

    public void ReadBinaryData(SavedGameMetadata game, Action<SavedGameRequestStatus, byte[]?> onRead) =>
        ServiceCalls.Later(() =>
        {
            var path = SavedGamePath(game.FileName);
            try
            {
                // A game that was never saved is a success with no bytes, not an error;
                // PlayCloudDataManager takes the empty array to mean that there is no data.
                onRead(SavedGameRequestStatus.Success, File.Exists(path) ? File.ReadAllBytes(path) : []);
            }
            catch (Exception error) when (Files.IsFileError(error))
            {
                Log.Info($"Couldn't read the saved game {game.FileName}: {error.Message}");
                onRead(SavedGameRequestStatus.InternalError, null);
            }
        });

    public void CommitUpdate(
        SavedGameMetadata game,
        SavedGameMetadataUpdate update,
        byte[] data,
        Action<SavedGameRequestStatus, SavedGameMetadata?> onWritten
    ) =>
        ServiceCalls.Later(() =>
        {
            try
            {
                // The file is written as text, so the data must be valid UTF-8; other bytes would
                // be replaced in decoding and not read back the same.
                Files.WriteAtomic(SavedGamePath(game.FileName), Encoding.UTF8.GetString(data));
                onWritten(SavedGameRequestStatus.Success, game);
            }
            catch (Exception error) when (Files.IsFileError(error))
            {
                Log.Info($"Couldn't write the saved game {game.FileName}: {error.Message}");
                onWritten(SavedGameRequestStatus.InternalError, null);
            }
        });

    /// <summary>
    /// The name is checked in OpenWithAutomaticConflictResolution, not here. For example,
    /// game_save_data becomes game_save_data.save in the Games folder.
    /// </summary>
    public static string SavedGamePath(string fileName) => Path.Combine(Folder, fileName + ".save");

    // A saved game's name becomes a file name, so it may not reach outside the folder.
    static bool IsSafeName(string fileName) =>
        fileName.Length > 0 && fileName.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    Profile ReadProfile()
    {
        var path = Path.Combine(Folder, ProfileFile);
        // No file is the normal first run, so it gives an empty profile without reporting a loss.
        if (!File.Exists(path))
            return new Profile();
        try
        {
            // Both a JSON null and a null unlocked list are treated as damage, since IsUnlocked
            // would fail on them. An empty object passes, with the set left empty by its
            // initializer.
            return JsonSerializer.Deserialize<Profile>(Files.ReadText(path)) is { unlocked: not null } profile
                ? profile
                : throw new JsonException("It is not a games profile.");
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.Error($"Couldn't read the games profile, so it starts afresh: {error.Message}");
            Losses.Tell(Losses.Achievements);
            // The kind of failure decides whether later unlocks may be saved. Damaged JSON is
            // moved aside, and if that works a new profile can be written. A file that could not
            // be read may still be sound, so it stays in place and writing is blocked for the run.
            _isUnkept = error is not JsonException || !TryKeepAside(path);
            return new Profile();
        }
    }

    static bool TryKeepAside(string path)
    {
        try
        {
            Files.KeepAside(path);
            return true;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"Couldn't set the damaged games profile aside: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Called after the set in Stored has changed. A failed write keeps the unlock in memory, and
    /// the next new unlock writes the whole set again.
    /// </summary>
    void WriteProfile()
    {
        if (_isUnkept)
            return;
        try
        {
            Files.WriteAtomic(Path.Combine(Folder, ProfileFile), JsonSerializer.Serialize(Stored));
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"Couldn't save the games profile: {error.Message}");
            SaveFiles.TellPlayer();
        }
    }

    sealed class Profile
    {
        /// <summary>
        /// The property name is also the JSON key, so renaming it would make existing profiles load
        /// as empty. The setter must stay for the deserializer to fill the set.
        /// </summary>
        public HashSet<string> unlocked { get; set; } = [];
    }
}
