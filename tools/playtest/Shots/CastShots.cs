/*
 * Draws three contact sheets over the title screen: countries, arms and cards. Take gathers pairs
 * of picture and caption, and the local Sheet lays them out in a grid, photographs it and removes
 * it before the next. Since Album.Snap reports labels that overflow, the sheets also test whether
 * the names fit.
 */
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>Contact sheets of the countries, the arms and the cards.</summary>
sealed class CastShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("Cast"))
            return;
        using var game = album.Game();
        var assets = GameAssetsHandler.Assets;
        var everyone = assets.allCountryballsData.list;
        Sprite[] hats =
        [
            assets.attackerHatSprite,
            assets.standardHatSprite,
            assets.defenderHatSprite,
            assets.healerHatSprite,
            assets.sleeperHatSprite,
            assets.diseasedHatSprite,
            assets.veteranHatSprite,
            assets.antiTankHatSprite,
        ];

        // Entries with a vehicle are left out here and shown among the arms, so an entry of the
        // list appears on just one of the two sheets.
        Sheet(
            "Cast-countries",
            13,
            everyone.Where(c => c.vehicle == null).Select(c => (c.countryIcon, UtilsClass.Translate(c.Name)))
        );
        // Four sources are joined in order: weapons, vehicles, barricades, then hats. A hat is
        // drawn on a soldier's ball and captioned with the last part of its sprite's id.
        Sheet(
            "Cast-arms",
            8,
            [
                .. assets.allWeaponsData.weaponDatas.Select(weapon =>
                    (weapon.icon, LocalizationManager.get_card(weapon.name))
                ),
                .. everyone.Where(c => c.vehicle != null).Select(c => (c.countryIcon, UtilsClass.Translate(c.Name))),
                .. assets.allBarricades.Select(barricade => (barricade.sprite, barricade.name)),
                .. hats.Select(hat =>
                    (
                        Art.CountryArt.Icon(Sprite.Load("flags/soldier"), hat, Art.FigureShape.Ball),
                        Path.GetFileName(hat.Id)
                    )
                ),
            ]
        );
        Sheet(
            "Cast-cards",
            10,
            assets.allCardsDeck.GetAllCardsDistinct().Select(card => (card.sprite, card.GetName()))
        );

        void Sheet(string name, int columns, IEnumerable<(Sprite Picture, string Caption)> entries)
        {
            // The cells share out a fixed area of 1270 by 712, so more rows make them lower. With
            // 10 columns, 45 entries fill 5 rows, and a cell is 127 wide and 142.4 high.
            var cells = entries.Chunk(columns).ToList();
            var (width, height) = (1270f / columns, 712f / cells.Count);
            var grid = Ui.Grid(
                columns,
                0,
                [.. cells.SelectMany(row => row).Select(entry => Cell(entry.Picture, entry.Caption, width, height))]
            );
            var sheet = Scenes.Spawn(Ui.Canvas(name, CanvasOrder.Overlays, Ui.Plate(Palette.Paper, 0), grid));
            album.Snap(game, name);
            // Without this the sheet would still be on screen when the next one is photographed.
            sheet.Destroy();
        }
    }

    static Node Cell(Sprite picture, string caption, float width, float height)
    {
        // The bottom 30 units are kept for the caption and the picture gets the rest: a cell 142.4
        // high leaves it 112.4.
        var cell = Ui.Area(
            width,
            height,
            Ui.Picture(picture, width - 8, height - 30).Pinned(Anchor.Top),
            Ui.Text(caption, 12, Anchor.Top).Sized(width - 2, 30).Pinned(Anchor.Bottom).As(out Label label)
        );
        // The caption may shrink from 12 down to 7 to fit its strip.
        label.MinFontSize = 7;
        return cell;
    }
}
