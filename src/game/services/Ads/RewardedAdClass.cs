namespace Orvik.Ads;

public sealed class RewardedAdClass
{
    public enum Type
    {
        Gold,
        Heart,
        Hint,
    }

    public static RewardedAdClass Instance => Host.Current.State<RewardedAdClass>();

    public void UserChoseToWatchAd(Type type) { }
}
