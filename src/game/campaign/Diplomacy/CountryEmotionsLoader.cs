/*
 * Opens a text box and, over the running scene, a small stage on which one or two countryballs act
 * out a mood. The public methods only choose sky colour, sound and animation; Load does the work
 * for all of them and Spawn places each figure. The instance itself is the stage's root and
 * supplies the camera and the spawn points.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik;

/// <summary>The short scenes in which countries show what they think of the news. Each call gives the box it opened.</summary>
public sealed class CountryEmotionsLoader : Component
{
    public const string SceneName = "CountryEmotionsScene";

    public required Node leftSpawnPoint { get; init; }
    public required Node middleSpawnPoint { get; init; }
    public required Node rightSpawnPoint { get; init; }
    public required Camera stageCamera { get; init; }

    public static BoxUI LoadAlliance(CountryballData country1, CountryballData country2, string info, bool isPeace) =>
        Load(
            info,
            Palette.Blue,
            isPeace ? Sound.PaperSign : Sound.AllianceTrumpet,
            view => view.AnimateHappy(),
            country1,
            country2
        );

    public static BoxUI LoadWarDeclaration(CountryballData country1, CountryballData country2, string info) =>
        Load(info, Palette.Red, Sound.WarDeclarationDrum, view => view.AnimateAngry(), country1, country2);

    public static BoxUI LoadHappy(CountryballData country, string info) =>
        Load(info, Palette.Blue, null, view => view.AnimateHappy(), country);

    public static BoxUI LoadAngry(CountryballData country, string info) =>
        Load(info, Palette.Red, Sound.AngryDrum, view => view.AnimateAngry(), country);

    public static BoxUI LoadDefeated(CountryballData country, string info) =>
        Load(info, Palette.Navy, Sound.AngryDrum, view => view.AnimateDeath(3), country);

    /// <summary>
    /// The action runs once per figure, so both countries in a pair show the same emotion.
    /// </summary>
    static BoxUI Load(
        string info,
        Color sky,
        Sound? sound,
        Action<GFXController> act,
        CountryballData country,
        CountryballData? other = null
    )
    {
        // The box is made outside the callback, so it can be returned without waiting for the
        // stage.
        var box = PopUpManager.CreateCountryEmotionPanel(info);
        Scenes.LoadAdditive(SceneName, () =>
        {
            // Additive loading leaves earlier stages in place, so several may be found; the last
            // one is taken.
            var stage = Scenes.FindAll<CountryEmotionsLoader>()[^1];
            stage.stageCamera.Background = sky;
            // A lone country stands in the middle, while the first of a pair goes left to leave
            // room for the other.
            act(Spawn(country, other == null ? stage.middleSpawnPoint : stage.leftSpawnPoint, facing: 1));
            if (other != null)
                act(Spawn(other, stage.rightSpawnPoint, facing: -1));
            if (sound is { } heard)
                SoundManager.PlaySound(heard);
        });
        return box;
    }

    static GFXController Spawn(CountryballData country, Node point, float facing)
    {
        var figure = country.prefab().As(out GFXController view);
        // A negative x scale mirrors the figure, so the right one of a pair faces the left one.
        figure.LocalScale = new(facing, 1, 1);
        point.Add(figure);
        return view;
    }
}
