/*
 * Builds a full-screen placard, counts the seconds it has been watched and reports back through
 * two callbacks. Show assembles the nodes and passes the moving parts to the component; Update
 * advances the time and pays at the end, while Refresh keeps the bar and text in step. Closing
 * always calls onClosed, but onUserEarnedReward runs only if the count was completed first.
 */
using Orvik.Info;
using Orvik.Services;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Ads;

/// <summary>
/// A local ad: the game's own placard over the whole screen. It pays when its countdown has run out, and not when it
/// is closed before that.
/// </summary>
public sealed class AdPlacard : Component
{
    /// <summary>Short, as a rewarded ad should be; long enough to read the placard.</summary>
    public const float WatchSeconds = 5;

    /// <summary>
    /// Text keys: each needs a second text under the same key with "_more" added.
    /// </summary>
    static readonly string[] Slogans = ["placard_playground", "placard_campaign"];

    float _watched;
    bool _isEarned;
    /// <summary>
    /// A value that Refresh never computes, so its first call always writes the text.
    /// </summary>
    int _shownSeconds = -1;

    public required Button closeButton { get; init; }
    public required Label countdownText { get; init; }
    public required Image progressFill { get; init; }
    public required Node rays { get; init; }
    public required Action onUserEarnedReward { get; init; }
    public required Action onClosed { get; init; }

    public static bool IsOpen => Scenes.Find<AdPlacard>() != null;

    /// <summary>
    /// The caller learns of the reward while the placard is still open, and of the closing
    /// afterwards, so onClosed alone doesn't mean that a reward was earned.
    /// </summary>
    public static void Show(string adUnit, Action onUserEarnedReward, Action onClosed)
    {
        var slogan = UtilsClass.PickRandom(Slogans);
        var starters = GameAssetsHandler.Assets.startingCountryballsData.list;
        // First, second and last of the list: five starters give entries 0, 1 and 4, and a single
        // one fills all three places. The list must not be empty.
        var (left, middle, right) = (starters[0], starters[Math.Min(1, starters.Count - 1)], starters[^1]);
        var placard = Ui.Group(
            "Ad Placard",
            // Wide enough to cover the corners of a 21:9 screen while it turns.
            Ui.Picture(Sprite.Load("placards/rays"), 1700, 1700).Named("Rays"),
            Ui.Group("Poster")
                .Add(
                    Ui.Picture(Sprite.Load("placards/frame"), 900, 560).At(0, -10),
                    Ui.Title(ServiceScreens.Text(slogan), 46).Sized(760, 80).At(0, 200),
                    Ui.Title(ServiceScreens.Text(slogan + "_more"), 26).Sized(700, 70).At(0, 140),
                    Ball(left, -230, -40, 1.7f),
                    Ball(middle, 0, -20, 1.9f),
                    Ball(right, 230, -40, 1.5f)
                ),
            Ui.Area(
                    190,
                    40,
                    Ui.Plate(Palette.Ink.WithAlpha(0.8f), 16),
                    Ui.Title(ServiceScreens.Text("ad_label"), 18).Stretched(8, 4, 8, 4)
                )
                .Named("Ad Label")
                .Pinned(Anchor.TopLeft, 24, -22),
            Ui.Area(
                    300,
                    50,
                    Ui.Plate(Palette.Navy.WithAlpha(0.92f), 20, outlined: true),
                    Ui.Title("", 20).Stretched(16, 4, 16, 4).As(out Label countdown)
                )
                .Named("Countdown")
                .Pinned(Anchor.TopRight, -96, -22),
            Ui.IconButton("close", Tone.Danger, out var close, 56)
                .Named("Close Ad")
                .Pinned(Anchor.TopRight, -24, -20)
                .ClosesOnEscape(),
            Ui.Bar(Palette.Gold, 640, 22, out var fill).Named("Progress").Pinned(Anchor.Bottom, 0, 40)
        );
        // The rays are found by position, so they must stay the first child of the group above;
        // anything put before them would turn instead.
        var rays = placard.Children[0];
        ServiceScreens.Open(
            "Ad " + adUnit,
            placard.With(
                new Image { Color = Palette.Gold, BlocksPointer = true },
                new AdPlacard
                {
                    closeButton = close,
                    countdownText = countdown,
                    progressFill = fill,
                    rays = rays,
                    onUserEarnedReward = onUserEarnedReward,
                    onClosed = onClosed,
                }
            )
        );
    }

    protected override void Created()
    {
        closeButton.OnClick += Close;
        // Fills the bar and countdown before the first Update.
        Refresh();
    }

    protected override void Update()
    {
        // Turned before the check below, so the rays keep moving after the reward is earned.
        rays.Rotation += Time.UnscaledDelta * 4;
        if (_isEarned)
            return;
        // Unscaled: a battle at four times its speed does not make the ad shorter.
        _watched += Time.UnscaledDelta;
        if (_watched >= WatchSeconds)
        {
            // Set before the callback, so the reward is given once and a close from inside the
            // callback counts as a finished watch.
            _isEarned = true;
            Log.Info("The player watched the ad to its end.");
            onUserEarnedReward();
        }
        // Also runs on the frame that earns the reward, which is what brings up the final text and
        // colour.
        Refresh();
    }

    /// <summary>
    /// Rounds the time left upwards: at 0 watched it shows 5, at 4.2 it shows 1. The lower bound of
    /// 1 keeps 0 for the earned state.
    /// </summary>
    void Refresh()
    {
        progressFill.FillAmount = _watched / WatchSeconds;
        // The text changes once a second, and 0 stands for the earned reward.
        var seconds = _isEarned ? 0 : Math.Max(1, (int)MathF.Ceiling(WatchSeconds - _watched));
        // The bar moves each frame, but text and colour are left alone until the whole second
        // changes.
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        countdownText.Text =
            seconds == 0 ? ServiceScreens.Say("ad_reward_earned") : ServiceScreens.Say("ad_countdown", $"{seconds}");
        countdownText.Color = seconds == 0 ? Palette.Gold : Color.White;
    }

    /// <summary>
    /// The whole canvas is told to go before onClosed runs, and its own node stands in when there
    /// is no canvas.
    /// </summary>
    void Close()
    {
        if (!_isEarned)
            Log.Info("The player closed the ad before its end.");
        (Node.FindInParents<Canvas>()?.Node ?? Node).Destroy();
        onClosed();
    }

    /// <summary>
    /// Size and pulse both follow the scale: 1.9 gives a 285-unit picture with a scaleVector of
    /// 0.076 and a scaleTime of 0.69, so balls of different sizes don't pulse in step.
    /// </summary>
    static Node Ball(Data.CountryballData country, float x, float y, float scale) =>
        Ui.Picture(country.countryIcon, 150 * scale, 150 * scale)
            .Named(country.countryName)
            .At(x, y)
            .With(new LeanScaleAnimate { scaleVector = new(0.04f * scale), scaleTime = 0.5f + 0.1f * scale });
}
