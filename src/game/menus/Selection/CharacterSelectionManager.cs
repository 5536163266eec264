/*
 * Runs the country choice from the first figure to the start of a game. Spawn makes a figure for
 * each available country and Organize sets them in a V; InitializeSwipe then hands them to the
 * swipe component, which records their places, so it has to come after Spawn. Each selection comes
 * back through OnSelect into _selectedCharacter, on which Unlock, SelectAndLoad and
 * LoadCustomCombat act. The game mode must be set before those calls, since it decides which
 * campaign or custom battle is loaded.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Mobs;
using Orvik.Save;
using Orvik.Tutorial;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>The country choice of one mode: stands the mode's countries in a V, and starts the mode with the chosen one.</summary>
public sealed class CharacterSelectionManager : SceneManager<CharacterSelectionManager>
{
    public const float UnlockPrice = 100;

    // The V: neighbours stand this far to the side and this much further back.
    const float Spacing = 5;
    /// <summary>
    /// At one step back CarouselDepth shrinks a figure to 1 - 0.13 * 1.5 = 0.805 of its size and
    /// lifts it by 1.35.
    /// </summary>
    const float Recess = 1.5f;
    /// <summary>
    /// Has to equal CarouselDepth.Front, the depth at which a figure is drawn at full size and
    /// without a lift.
    /// </summary>
    const float FrontDepth = -5;

    /// <summary>
    /// Filled during Spawn and not refreshed afterwards; SelectAndLoad asks the country pool again
    /// instead.
    /// </summary>
    readonly Dictionary<CountryballData, bool> _countryUnlockedDictionary = [];
    /// <summary>
    /// The swipe component keeps a reference to this same dictionary, not a copy, and looks up the
    /// selected country in it.
    /// </summary>
    readonly Dictionary<Node, CountryballData> _transformCountryballDataDictionary = [];
    CountryballData? _selectedCharacter;
    GameMode _gameMode;

    public required CharacterSelectionSwipe selectionSwipe { get; init; }
    public required Node spawnParent { get; init; }

    public CountryballData? SelectedCharacter => _selectedCharacter;
    public GameMode GameMode => _gameMode;

    /// <summary>The figures in the order they were spawned.</summary>
    public IReadOnlyCollection<Node> Figures => _transformCountryballDataDictionary.Keys;

    /// <param name="opening">
    /// The countries to open on, in order of preference: the carousel keeps the given order round its ring, turned so
    /// that the first of these that the player can play stands at the point of the V. Without one, the first country
    /// that can be played does; when none can be, the first of these or of the given ones.
    /// </param>
    public void Spawn(CountryballData[]? characters, params CountryballData[] opening)
    {
        if (characters is not { Length: > 0 })
            return;
        var pool = GameManager.Instance.GetCountryPool();
        var assets = GameAssetsHandler.Assets;
        var spawned = new List<Node>();
        foreach (var country in Round(characters.Where(pool.IsAvailable).ToList(), opening, pool))
        {
            // The marks ride on the ball, so that they shrink with it as it goes back along the V.
            var ball = country.prefab().Named("Figure");
            // The outer node holds the place in the V, while CarouselDepth scales and lifts the
            // inner ball. It finds the ball by the name "Figure", so the two names must stay the
            // same.
            var figure = new Node(country.countryName).Add(ball);
            spawnParent.Add(figure);
            var isUnlocked = pool.IsUnlocked(country);
            _countryUnlockedDictionary[country] = isUnlocked;
            Node? mark = null;
            // Only an unlocked country can carry the completed mark; a locked one gets the lock
            // and a darkened sprite.
            if (isUnlocked && pool.IsFinished(country))
                ball.Add(mark = assets.pfCompletedText());
            else if (!isUnlocked)
            {
                ball.Add(mark = assets.pfCharacterLock());
                ball.FindInChildren<GFXController>()?.DarkSprite();
            }
            if (mark != null)
                ball.Get<SortCountryballSprite>().Include(mark);
            figure.With(new CarouselDepth());
            _transformCountryballDataDictionary[figure] = country;
            spawned.Add(figure);
        }
        Organize([.. spawned]);
    }

    /// <summary>The shown countries in their order round the ring, starting so that the opening one is the middle.</summary>
    static IEnumerable<CountryballData> Round(List<CountryballData> shown, CountryballData[] opening, CountryPool pool)
    {
        // Without this, preferred[0] below would be out of range.
        if (shown.Count == 0)
            yield break;
        // Opening countries that are not shown drop out, and the rest go ahead of all shown ones,
        // so the first unlocked entry is the best choice. If nothing is unlocked, the head of the
        // list is taken.
        var preferred = opening.Where(shown.Contains).Concat(shown).ToList();
        var first = shown.IndexOf(preferred.FirstOrDefault(pool.IsUnlocked) ?? preferred[0]);
        // Puts the opening country at index Count / 2, which Organize places in front. With five
        // shown and first = 1, the indices run 4, 0, 1, 2, 3. The second modulo is needed because
        // % keeps the sign: -1 % 5 is -1, and adding 5 makes it 4.
        for (var i = 0; i < shown.Count; i++)
            yield return shown[((first + i - shown.Count / 2) % shown.Count + shown.Count) % shown.Count];
    }

    public void Organize(Node[]? characters)
    {
        if (characters is not { Length: > 0 })
            return;
        // Five figures get x = -10, -5, 0, 5, 10 and z = -2, -3.5, -5, -3.5, -2. An even count has
        // one more on the left: four stand at -10, -5, 0, 5. The swipe takes its middle by the
        // same halving, so the front figure is the selected one.
        var middle = characters.Length / 2;
        for (var i = 0; i < characters.Length; i++)
            characters[i].LocalPosition = new(Spacing * (i - middle), 0, Recess * Math.Abs(i - middle) + FrontDepth);
    }

    /// <summary>
    /// Also makes the first selection, so the OnSelect handlers must be attached by then.
    /// </summary>
    public void InitializeSwipe() => selectionSwipe.Initialize(_transformCountryballDataDictionary);

    public void SetGameMode(GameMode gameMode) => _gameMode = gameMode;

    /// <summary>
    /// A country that was never spawned counts as locked.
    /// </summary>
    public bool IsUnlocked(CountryballData country) => _countryUnlockedDictionary.GetValueOrDefault(country);

    public void Unlock()
    {
        if (_selectedCharacter is not { } country)
            return;
        var coins = CountrycoinManager.Instance;
        if (!coins.CanAfford(UnlockPrice))
        {
            TopTextUI.Create(LocalizationManager.GetLongText("cant_afford"), TopTextUI.Type.Error);
            return;
        }
        coins.AddCrown(-UnlockPrice);
        SoundManager.PlaySound(Sound.Unlock);
        CountryPool.AddCountry(CountryPool.Type.Unlocked, country);
        // Lock marks and the unlocked table are set only in Spawn, so the selection is loaded
        // anew, with the bought country passed along.
        if (UtilsClass.GetCampaign(_gameMode) is { } campaign)
            ProgressSceneLoader.LoadCharacterSelection([.. campaign.GetAllCountries()], _gameMode, country);
    }

    public void SelectAndLoad(GameDifficulty difficultyLevel)
    {
        if (_selectedCharacter is not { } selected)
            return;
        if (!GameManager.Instance.GetCountryPool().IsUnlocked(selected))
        {
            TopTextUI.Create("That character is locked!", TopTextUI.Type.Error);
            return;
        }
        GameManager.Instance.CreatePlayer(selected);
        // Arm subscribes to scene loading, so it must precede the loads below. Calling it for
        // every new game is harmless, as it returns early once armed.
        MenuTutorials.Arm();
        if (_gameMode is GameMode.CustomBattleFrancoPrussian or GameMode.CustomBattleSecondBalkanWar)
        {
            PopUpManager.Prompt(
                LocalizationManager.GetLongText("are_you_sure"),
                LocalizationManager.GetLongText("join_info", UtilsClass.Translate(selected.Name)),
                () =>
                {
                    GameManager.Instance.IsPlayerInBattle = true;
                    LoadCustomCombat(true);
                }
            );
            return;
        }
        if (UtilsClass.GetCampaign(_gameMode) is not { } campaign)
            return;
        // Both null and a negative number mean that no slot was made; slot 0 is valid.
        if (CampaignFileSaver.CreateSaveSlot() is not (>= 0 and var slot))
        {
            TopTextUI.Create(LocalizationManager.GetLongText("slots_full"), TopTextUI.Type.Error);
            return;
        }
        GameManager.Instance.SetSlotIndex(slot);
        // Copied so that the callback uses the mode of this click, even if the field changes
        // before it runs.
        var mode = _gameMode;
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () =>
        {
            if (mode == GameMode.ConquestMadness)
                CampaignManager.Instance.CreateConquestMadness(campaign, selected, difficultyLevel);
            else
                CampaignManager.Instance.Create(campaign, selected, difficultyLevel, UtilsClass.IsConquest(mode));
        });
    }

    public void LoadCustomCombat(bool hasPlayer)
    {
        var mode = _gameMode;
        var selected = _selectedCharacter;
        ProgressSceneLoader.Load(GameScene.CombatScene, () =>
        {
            if (UtilsClass.GetCustomCombat(mode) is not { } preset)
                return;
            var allies = preset.GetAllies();
            var enemies = preset.GetEnemies();
            // Stays null when no country is selected or the preset has no fighter for it; the
            // battle then starts with allies first and no player.
            var fighter = selected == null ? null : preset.Find(selected);
            var (first, second) = (allies, enemies);
            if (hasPlayer && fighter != null)
            {
                // Hands this fighter to the player; its stats and weapon and the preset's cards
                // then make up the player data, not the country's starting deck.
                fighter.fighterData.ai = AIType.Player;
                var stats = fighter.fighterData.stats;
                var playerStats = new PlayerStats(
                    stats.Attack,
                    stats.Defense,
                    stats.MaxHealth,
                    stats.MaxHealth,
                    100,
                    100
                );
                GameManager.Instance.SetPlayerData(
                    new PlayerData(
                        "",
                        heart: 0,
                        heartMax: 0,
                        gold: 0,
                        star: 0,
                        playerStats,
                        [.. preset.GetCards()],
                        fighter.fighterData.weapon?.name ?? ""
                    )
                );
                // The player's side goes first, so the sides are swapped when the chosen country
                // fights among the enemies.
                if (enemies.Contains(fighter))
                    (first, second) = (enemies, allies);
            }
            CombatManager.Instance.InitCustomCombat(first, second, preset.GetScene());
        });
    }

    protected override void Created()
    {
        base.Created();
        // The swipe component raises its first selection inside Initialize; a later subscription
        // would leave the field null until the next swipe.
        selectionSwipe.OnSelect += (_, args) => _selectedCharacter = args.selected;
    }
}
