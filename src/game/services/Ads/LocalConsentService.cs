using Orvik.Services;
using Orvik.UI;

namespace Orvik.Ads;

/// <summary>
/// The desktop's consent service: the player's answer to its form is kept in the preferences. The form never comes
/// uninvited: the player's first request for an ad opens it, and the privacy button of the settings opens it again.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    public const string ChoiceKey = "AdsConsentChoice";

    bool _isUpdated;

    public enum Choice
    {
        None,
        Agreed,
        Refused,
    }

    /// <summary>The player has answered the form, asked at a request for an ad or from the settings.</summary>
    public event Action? OnAnswered;

    public static Choice Stored => (Choice)Prefs.GetInt(ChoiceKey);

    public bool CanRequestAds => Stored == Choice.Agreed;

    public ConsentStatus Status =>
        !_isUpdated ? ConsentStatus.Unknown
        : Stored == Choice.None ? ConsentStatus.Required
        : ConsentStatus.Obtained;

    /// <summary>The player may always change his mind.</summary>
    public bool AreRequired => true;

    public void Update(ConsentRequest request, Action<string?> onDone) =>
        ServiceCalls.Later(() =>
        {
            _isUpdated = true;
            onDone(null);
        });

    /// <summary>Waits for the player to ask for an ad: a form over the title screen would stand between him and play.</summary>
    public void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed) =>
        ServiceCalls.Later(() => onDismissed(null));

    public void ShowForm(Action<string> onError) => ServiceCalls.Later(() => ConsentForm.Show(Answer));

    void Answer(Choice answer)
    {
        Prefs.SetInt(ChoiceKey, (int)answer);
        Log.Info($"The player {(answer == Choice.Agreed ? "agreed to" : "refused")} ads.");
        OnAnswered?.Invoke();
    }
}

/// <summary>The consent form: it asks once whether short ads may be shown, and keeps the answer.</summary>
public sealed class ConsentForm : Component
{
    public required Button agreeButton { get; init; }
    public required Button refuseButton { get; init; }
    public required Action<LocalConsentService.Choice> onAnswer { get; init; }

    public static bool IsOpen => Scenes.Find<ConsentForm>() != null;

    public static void Show(Action<LocalConsentService.Choice> onAnswer)
    {
        if (IsOpen)
            return;
        var form = Ui.Veil(
            Ui.Panel(
                780,
                390,
                Ui.Ribbon(ServiceScreens.Text("consent_title"), 460, Tone.Neutral),
                Ui.Icon("info", 84).Pinned(Anchor.TopLeft, 56, -86),
                Ui.Text(ServiceScreens.Text("consent_text"), 22, Anchor.TopLeft).Stretched(170, 76, 50, 220),
                Ui.Text(ServiceScreens.Text("consent_later"), 17, Anchor.TopLeft)
                    .Stretched(170, 186, 50, 120)
                    .Named("Later"),
                Ui.Row(
                        30,
                        Ui.Button(ServiceScreens.Text("consent_refuse"), Tone.Danger, out var refuse).Sized(260, 62),
                        Ui.Button(ServiceScreens.Text("consent_agree"), Tone.Confirm, out var agree).Sized(260, 62)
                    )
                    .Pinned(Anchor.Bottom, 0, 34)
            )
        );
        ServiceScreens.Open(
            "Consent Form",
            form.With(
                new ConsentForm
                {
                    agreeButton = agree,
                    refuseButton = refuse,
                    onAnswer = onAnswer,
                },
                // Escape puts the question off: the answer kept stays, and the next request for an ad asks again.
                new ClosesOnEscape { close = () => (form.FindInParents<Canvas>()?.Node ?? form).Destroy() }
            )
        );
    }

    protected override void Created()
    {
        agreeButton.OnClick += () => Close(LocalConsentService.Choice.Agreed);
        refuseButton.OnClick += () => Close(LocalConsentService.Choice.Refused);
    }

    void Close(LocalConsentService.Choice answer)
    {
        (Node.FindInParents<Canvas>()?.Node ?? Node).Destroy();
        onAnswer(answer);
    }
}
