/*
 * Keeps the colours of one territory for the shared renderer. The map side has the owner's colour,
 * darkened by visibility, and a passing highlight; the minimap side has a colour by owner or
 * alignment, which a selection can cover for a while. Changes of owner or visibility ask for a
 * repaint, while minimap changes raise a version number on the renderer.
 */
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>The colours of a territory on the map and on the minimap.</summary>
public sealed class TerritoryGraphic(MapRenderer renderer) : Component
{
    /// <summary>
    /// A peek goes at most 70 percent of the way to its target colour.
    /// </summary>
    const float PeekReach = 0.7f;

    Color _color = Color.White;
    /// <summary>
    /// The minimap colour without a selection. Selecting does not touch it, so deselecting can
    /// restore it.
    /// </summary>
    Color _minimapColor = Color.White;
    Territory.Visibility _visibility = Territory.Visibility.NotVisible;

    /// <summary>A passing colour, laid over the owner's.</summary>
    public Color? Highlight { get; private set; }
    public Color MinimapColor { get; private set; }

    /// <summary>The owner's colour, the deeper in night the less is known of the land.</summary>
    public Color FoggedColor =>
        Color.Lerp(
            _color,
            Palette.Navy,
            _visibility switch
            {
                Territory.Visibility.Visible => 0,
                Territory.Visibility.HalfVisible => 0.26f,
                _ => 0.55f,
            }
        );

    /// <summary>
    /// A new owner also ends any highlight, which would otherwise go on covering the new colour.
    /// </summary>
    public void SetColorOwner(Color color)
    {
        (_color, Highlight) = (color, null);
        renderer.Repaint();
    }

    /// <summary>
    /// Sets the highlight without asking for a repaint, unlike a change of owner; a peek calls this
    /// at each step of its tween.
    /// </summary>
    public void SetColor(Color color) => Highlight = color;

    public void SetColorSelected() => SetColor(Color.Red);

    public void SetColorDeselected() => Highlight = null;

    public void SetColorSelectedMinimap() => SetMinimapLandColor(Color.Red);

    public void SetColorDeselectedMinimap() => SetMinimapLandColor(_minimapColor);

    /// <summary>
    /// The result is stored as the colour to return to and then applied, so this also replaces a
    /// selection's red. Any other minimap option keeps the present colour. The alignment is asked
    /// from the reference's side, and the reference's own land is handled first with a colour of
    /// its own.
    /// </summary>
    public void SetMinimapLandColor(CountryballData owner, CountryballData reference) =>
        SetMinimapLandColor(
            _minimapColor = GameOptions.minimap switch
            {
                GameOptions.Minimap.Alignment when owner == reference => GameAssetsHandler.Assets.minimapMyColor,
                GameOptions.Minimap.Alignment => ColorOf(AlignmentManager.Instance.GetAlignment(reference, owner)),
                GameOptions.Minimap.Normal => owner.countryColor,
                _ => MinimapColor,
            }
        );

    public void SetMinimapLandColor(Color color)
    {
        // The version rises only on a real change, so setting the same colour again does not mark
        // the minimap as altered.
        if (color != MinimapColor)
            renderer.MinimapVersion++;
        MinimapColor = color;
    }

    public void SetMaterialColor(Territory.Visibility visibility)
    {
        // Setup of the fog calls this for each territory, so the test avoids repaints for land
        // whose visibility stays as it was.
        if (visibility != _visibility)
            renderer.Repaint();
        _visibility = visibility;
    }

    /// <summary>Flashes towards a colour and back, then leaves the land as its owner's.</summary>
    public void SetColorPeek(Color color, Color targetColor, float time) =>
        Tween
            .Value(Node, 0, PeekReach, time, t => SetColor(Color.Lerp(color, targetColor, t)))
            .PingPong(1)
            .Then(SetColorDeselected);

    /// <summary>
    /// An alignment other than ally, enemy or puppet gives a middle grey.
    /// </summary>
    internal static Color ColorOf(Alignment alignment) =>
        alignment switch
        {
            Alignment.Ally => GameAssetsHandler.Assets.minimapAllyColor,
            Alignment.Enemy => GameAssetsHandler.Assets.minimapEnemyColor,
            Alignment.Puppet => GameAssetsHandler.Assets.minimapPuppetColor,
            _ => new(0.5f, 0.5f, 0.5f),
        };
}
