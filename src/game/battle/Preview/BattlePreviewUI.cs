/*
 * Shows two teams side by side before a fight, one fighter per side, and passes the chosen way of
 * joining to BattlePreviewManager. Build makes the canvas, has Browser gather each side's controls
 * into a StatPreview, and attaches the finished component to the canvas. SetupUI must then supply
 * the teams; it stores them, resets both positions and draws the first fighters. From there an
 * arrow click moves that side's index through Step, which wraps at the ends, and redraws that side
 * through Select.
 */
using System.Globalization;
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Both teams of a coming battle, one fighter at a time, with the choice of how the player joins.</summary>
public sealed class BattlePreviewUI : Component
{
    /// <summary>
    /// Appended straight to a country's name in the log, hence the leading space.
    /// </summary>
    public const string NoStats = " Stats are null!!!";

    /// <summary>The join options, in the order of their values.</summary>
    public static readonly string[] JoinOptions = ["join_all", "join_alone", "send_soldiers"];

    public required StatPreview preview1 { get; init; }
    public required StatPreview preview2 { get; init; }
    public required Node canvasObject { get; init; }
    public required Button fightButton { get; init; }
    public required Button exitButton { get; init; }
    public required Label battleNameTextMesh { get; init; }
    public required Dropdown combatOptionDropdown { get; init; }

    int _index1;
    int _index2;
    /// <summary>
    /// The counts are taken together with the lists in SetupUI. Step wraps by them and Select
    /// prints them, so they must match the lists' lengths.
    /// </summary>
    int _totalCountry1;
    int _totalCountry2;
    /// <summary>
    /// Copies of the lists given to SetupUI, so that a caller who later adds or removes fighters
    /// does not put the counts and indices out of step.
    /// </summary>
    List<Fighter> _team1Fighters = [];
    List<Fighter> _team2Fighters = [];

    /// <summary>
    /// Can be called again for another battle, since it replaces the teams, counts, indices and
    /// join choice. It leaves the canvas's Active flag alone, so showing the panel is up to the
    /// caller.
    /// </summary>
    public void SetupUI(List<Fighter> team1, List<Fighter> team2)
    {
        (_totalCountry1, _totalCountry2) = (team1.Count, team2.Count);
        (_team1Fighters, _team2Fighters) = ([.. team1], [.. team2]);
        combatOptionDropdown.Value = 0;
        battleNameTextMesh.Text = $"{_totalCountry1} vs {_totalCountry2}";
        (_index1, _index2) = (0, 0);
        Select(preview1, _index1, _totalCountry1);
        Select(preview2, _index2, _totalCountry2);
    }

    /// <summary>
    /// Draws the fighter at a zero-based index into one side's controls. It changes no index
    /// itself; the callers store theirs first.
    /// </summary>
    public void Select(StatPreview preview, int index, int totalCount)
    {
        // StatPreview is a record, so this compares member by member; the two browsers hold
        // different controls, which tells them apart. A preview other than the first reads from
        // team 2.
        var team = preview == preview1 ? _team1Fighters : _team2Fighters;
        // An empty team has no index 0, so even the first call from SetupUI ends here and leaves
        // that side's controls untouched.
        if (index < 0 || index >= team.Count)
            return;
        var fighter = team[index];
        preview.countryballImage.Sprite = fighter.country.countryIcon;
        // The hand icon stands in both for a fighter without a weapon and for a weapon without an
        // icon.
        preview.weaponImage.Sprite = fighter.fighterData.weapon?.icon ?? GameAssetsHandler.Assets.handWeaponIcon;
        preview.countryNameTextMesh.Text = UtilsClass.Translate(fighter.country.Name);
        preview.aiTextMesh.Text = UtilsClass.Translate(fighter.fighterData.ai);
        preview.manaTextMesh.Text = "50";
        if (fighter.fighterData.stats is not { } stats)
        {
            Log.Info(fighter.country.Name + NoStats);
            return;
        }
        preview.attackTextMesh.Text = Number(stats.Attack);
        preview.defenceTextMesh.Text = Number(stats.Defense);
        preview.healthTextMesh.Text = Number(stats.MaxHealth);
        // The index counts from zero and the label from one: index 0 in a team of 4 reads "1/4".
        preview.totalCountrySelectionTextMesh.Text = $"{index + 1}/{totalCount}";
    }

    /// <summary>
    /// The new index is stored while the argument is evaluated, so the next click continues from
    /// it. With three fighters, a click at index 2 goes to 0.
    /// </summary>
    public void Next_1() => Select(preview1, _index1 = Step(_index1, 1, _totalCountry1), _totalCountry1);

    public void Previous_1() => Select(preview1, _index1 = Step(_index1, -1, _totalCountry1), _totalCountry1);

    public void Next_2() => Select(preview2, _index2 = Step(_index2, 1, _totalCountry2), _totalCountry2);

    public void Previous_2() => Select(preview2, _index2 = Step(_index2, -1, _totalCountry2), _totalCountry2);

    protected override void Created()
    {
        // Closing only deactivates the canvas. The component, its teams and its handlers stay, so
        // the same panel can be shown again.
        exitButton.OnClick += () => canvasObject.Active = false;
        // The dropdown is read at the moment of the click. Its value is a position in JoinOptions,
        // 0 for join_all up to 2 for send_soldiers, so reordering that array changes what
        // StartFight receives.
        fightButton.OnClick += () => BattlePreviewManager.Instance.StartFight(combatOptionDropdown.Value);
        preview1.nextButton.OnClick += Next_1;
        preview1.previousButton.OnClick += Previous_1;
        preview2.nextButton.OnClick += Next_2;
        preview2.previousButton.OnClick += Previous_2;
    }

    /// <summary>
    /// The remainder in C# keeps the sign of the left operand, so a step back from 0 among 3 gives
    /// -1; adding 3 and taking the remainder again gives 2. An empty team returns 0 before it can
    /// divide by zero.
    /// </summary>
    static int Step(int index, int by, int count) => count == 0 ? 0 : ((index + by) % count + count) % count;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on each system: 12.5 never turns into
    /// 12,5.
    /// </summary>
    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The browser of one team.</summary>
    public sealed record StatPreview(
        Label countryNameTextMesh,
        Label healthTextMesh,
        Label manaTextMesh,
        Label attackTextMesh,
        Label defenceTextMesh,
        Label aiTextMesh,
        Image weaponImage,
        Image countryballImage,
        Label totalCountrySelectionTextMesh,
        Button previousButton,
        Button nextButton
    );

    /// <summary>The preview's canvas, hidden until a battle is previewed.</summary>
    public static Node Build(out BattlePreviewUI preview)
    {
        var left = Browser("Team 1", Tone.Buy, out var first);
        var right = Browser("Team 2", Tone.Danger, out var second);
        var canvas = Ui.Canvas("Battle Preview", CanvasOrder.PopUps - 1);
        var panel = Ui.Dialog(
            Texts.Otherss("battle_preview"),
            900,
            560,
            out var close,
            left.Pinned(Anchor.TopLeft, 40, -70),
            right.Pinned(Anchor.TopRight, -40, -70),
            Ui.Heading("", 54).Sized(160, 80).Pinned(Anchor.Top, 0, -210).As(out Label name),
            Ui.Icon("attack", 90).Pinned(Anchor.Top, 0, -120),
            Ui.Dropdown("Join", JoinOptions, out var join, 320).Pinned(Anchor.Bottom, -110, 34),
            Ui.Button(Texts.Otherss("fight"), Tone.Danger, out var fight, "attack")
                .Sized(220, 64)
                .Pinned(Anchor.Bottom, 190, 30)
        );
        join.Node.With(new DropdownLocalize { dropdown = join });
        canvas.Add(Ui.Veil(), panel);
        // Built last because its required members need the controls that the calls above hand out.
        // The out parameter and the component on the canvas are the same instance, which lets a
        // caller adjust single controls, as PresetBattlePreview does when it switches off the
        // dropdown and both buttons.
        preview = new BattlePreviewUI
        {
            preview1 = first,
            preview2 = second,
            canvasObject = canvas,
            fightButton = fight,
            exitButton = close,
            battleNameTextMesh = name,
            combatOptionDropdown = join,
        };
        return canvas.With(preview);
    }

    /// <summary>
    /// Lays out one side with empty texts and pictures, which Select fills later, and hands the
    /// controls back in a StatPreview. The tone colours only the plate behind them.
    /// </summary>
    static Node Browser(string name, Tone tone, out StatPreview preview)
    {
        var node = Ui.Area(
                330,
                380,
                Ui.Plate(Palette.Of(tone).WithAlpha(0.18f), 18, outlined: true),
                Ui.Picture(null, 130, 130).Pinned(Anchor.Top, 0, -14).As(out Image ball),
                Ui.Picture(null, 64, 64).Pinned(Anchor.Top, 110, -80).As(out Image weapon),
                Ui.Heading("", 26).Sized(300, 38).Pinned(Anchor.Top, 0, -148).As(out Label country),
                Ui.Text("", 18).Sized(300, 28).Pinned(Anchor.Top, 0, -184).As(out Label ai),
                Ui.Grid(
                        2,
                        8,
                        Stat("attack", out var attack),
                        Stat("defense", out var defence),
                        Stat("heart", out var health),
                        Stat("mana", out var mana)
                    )
                    .Pinned(Anchor.Top, 0, -220),
                Ui.IconButton("arrow-left", Tone.Neutral, out var previous, 50)
                    .Named("Previous")
                    .Pinned(Anchor.BottomLeft, 14, 12),
                Ui.Heading("", 22).Sized(120, 40).Pinned(Anchor.Bottom, 0, 18).As(out Label position),
                Ui.IconButton("arrow-right", Tone.Neutral, out var next, 50)
                    .Named("Next")
                    .Pinned(Anchor.BottomRight, -14, 12)
            )
            .Named(name);
        // The arguments go by position, and the order differs from that on the screen: health and
        // mana come before attack and defence. Seven of them are Labels, so swapping two still
        // compiles but puts values under the wrong icons.
        preview = new StatPreview(country, health, mana, attack, defence, ai, weapon, ball, position, previous, next);
        return node;

        static Node Stat(string icon, out Label amount) => Ui.Counter(icon, out amount, 140);
    }
}
