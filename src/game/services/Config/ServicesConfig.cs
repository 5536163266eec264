using Orvik.Ads;
using Orvik.Content;

namespace Orvik.Services;

/// <summary>The identifiers and addresses of the services outside the game, from one file of its content.</summary>
public sealed class ServicesConfig : ICheckedContent
{
    public const string File = "data/services.yaml";

    public required string appId { get; init; }
    public required string gamesAppId { get; init; }
    public required string testDeviceId { get; init; }
    public required Dictionary<RewardedAdClass.Type, string> adUnits { get; init; }
    public required Dictionary<Ach, string> achievements { get; init; }
    public required PageLinks links { get; init; }
    public required DebugValues debug { get; init; }

    /// <summary>Read on first use in each run. Throws a <see cref="ContentException"/> on a faulty file.</summary>
    public static ServicesConfig Current => Host.Current.State<State>().Config ??= GameContent.Load(Read);

    /// <summary>Puts another configuration in place for the rest of the run, as a test does to set up a store page.</summary>
    public static void Use(ServicesConfig config) => Host.Current.State<State>().Config = config;

    public static ServicesConfig Read(ContentLoader loader) =>
        loader.Read<ServicesConfig>(File) ?? throw new ContentException(loader.Errors);

    /// <summary>The configured identifier of an achievement, or empty for a value that is none.</summary>
    public string AchievementId(Ach achievement) => achievements.GetValueOrDefault(achievement, "");

    public IEnumerable<string> FindMistakes()
    {
        foreach (var missing in Enum.GetValues<Ach>().Where(ach => !achievements.ContainsKey(ach)))
            yield return $"achievements: {missing} has no identifier";
        foreach (var missing in Enum.GetValues<RewardedAdClass.Type>().Where(type => !adUnits.ContainsKey(type)))
            yield return $"adUnits: {missing} has no ad unit";
        if (achievements.Values.Distinct().Count() < achievements.Count)
            yield return "achievements: two share an identifier";
    }

    public sealed class PageLinks
    {
        public required string storePage { get; init; }
        public required string videoChannel { get; init; }
        public required string communityServer { get; init; }
        public required string socialPage1 { get; init; }
        public required string socialPage2 { get; init; }
    }

    public sealed class DebugValues
    {
        public required string country { get; init; }
        public required string paris { get; init; }
        public required string berlin { get; init; }
        public required string soldier { get; init; }
    }

    sealed class State
    {
        public ServicesConfig? Config;
    }
}
