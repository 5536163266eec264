namespace Orvik.UI;

/// <summary>The menu's service buttons: the community pages, the store page, and the games service.</summary>
public sealed class MainMenuPlatformBasedHandlerUI : Component
{
    const string ReviewKey = "EarnedReviewPrize";

    public required Button youtubeButton { get; init; }
    public required Button achievementsButton { get; init; }
    public required Button playGamesButton { get; init; }
    public required Button discordButton { get; init; }
    public required Button reviewPrizeButton { get; init; }
    public Sprite? achievementsIcon { get; init; }
    public Sprite? playGamesIcon { get; init; }
    public Sprite? twitterIcon { get; init; }
    public Sprite? instagramIcon { get; init; }

    public void OpenYoutubeChannel() => Links.Open(Links.VideoChannel);

    public void OpenDiscordServer() => Links.Open(Links.CommunityServer);

    public void OpenTwitterLink() => Links.Open(Links.SocialPage1);

    public void OpenInstagramLink() => Links.Open(Links.SocialPage2);

    public void ReviewAndEarnPrize()
    {
        if (Prefs.GetInt(ReviewKey) != 0)
            return;
        Links.Open(Links.StorePage);
        Prefs.SetInt(ReviewKey, 1);
        Prefs.Save();
    }

    protected override void Created()
    {
        youtubeButton.OnClick += OpenYoutubeChannel;
        discordButton.OnClick += OpenDiscordServer;
        reviewPrizeButton.OnClick += ReviewAndEarnPrize;
        // A page without an address has no button.
        youtubeButton.Node.Active = Links.VideoChannel.Length > 0;
        discordButton.Node.Active = Links.CommunityServer.Length > 0;
        // Nor has the store page, and once pressed it is gone for good.
        reviewPrizeButton.Node.Active = Links.StorePage.Length > 0 && Prefs.GetInt(ReviewKey) != 1;
    }

    protected override void Started()
    {
        var games = new PlayGames();
        Node.Scene?.Root.Add(new Node("PlayGames").With(games));
        if (achievementsButton.Node.FindInChildren<Image>() is { } achievements && achievementsIcon != null)
            achievements.Sprite = achievementsIcon;
        if (playGamesButton.Node.FindInChildren<Image>() is { } signIn && playGamesIcon != null)
            signIn.Sprite = playGamesIcon;
        achievementsButton.OnClick += games.ShowAchievements;
        playGamesButton.OnClick += games.AuthenticateOrSignOut;
    }
}

/// <summary>The pages that the menu opens in the system's browser, from the services' file. An empty address is not configured.</summary>
public static class Links
{
    public static string StorePage => Services.WebLinks.StorePage;
    public static string VideoChannel => Services.WebLinks.VideoChannel;
    public static string CommunityServer => Services.WebLinks.CommunityServer;
    public static string SocialPage1 => Services.WebLinks.SocialPage1;
    public static string SocialPage2 => Services.WebLinks.SocialPage2;

    /// <summary>The last address handed to the browser.</summary>
    public static string? LastOpened
    {
        get => Host.Current.State<Opened>().Address;
        private set => Host.Current.State<Opened>().Address = value;
    }

    public static void Open(string address)
    {
        if (Services.WebLinks.Open(address))
            LastOpened = address;
    }

    sealed class Opened
    {
        public string? Address;
    }
}
