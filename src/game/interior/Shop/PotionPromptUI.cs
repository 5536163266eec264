/*
 * Sells health and mana potions through one shared prompt. Show, called by a pressed potion, sets
 * the text, the target and the purchase to run, and LateUpdate keeps the panel beside the target.
 * Buy refuses when the player is full or short of gold, and otherwise takes the price, refills and
 * removes the bottle. The prompt closes after a purchase attempt, on Hide, or on a tap away from
 * colliders.
 */
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Offers the potion that was tapped, beside it, for a fixed price.</summary>
public sealed class PotionPromptUI : SceneManager<PotionPromptUI>
{
    public const float Price = 25;
    public const float Refill = 30;

    Node? _target;
    /// <summary>
    /// The purchase for the potion last shown. The button is subscribed once and calls whatever is
    /// stored here, so showing several potions doesn't stack up handlers.
    /// </summary>
    Action? _buy;

    public required Node potionUIPanelGameObject { get; init; }
    public required Label potionTextMesh { get; init; }
    public required Button buyButton { get; init; }
    public required string hpText { get; init; }
    public required string manaText { get; init; }

    public void Show(bool isHpPotion, Node target)
    {
        potionTextMesh.Text = isHpPotion ? hpText : manaText;
        _target = target;
        _buy = () => Buy(isHpPotion, target);
        // The panel must be active before Place, which returns early for a hidden one.
        potionUIPanelGameObject.Active = true;
        Place();
    }

    public void Hide() => potionUIPanelGameObject.Active = false;

    protected override void Created()
    {
        base.Created();
        buyButton.OnClick += () => _buy?.Invoke();
        Hide();
    }

    protected override void Update()
    {
        // A tap on a potion moves the prompt there; one on the prompt itself is the prompt's own.
        if (!Input.PointerDown || Input.IsPointerOverUi)
            return;
        var world = UtilsClass.GetMouseWorldPosition();
        // A box of one by one unit around the tap gives some tolerance; touching a collider of
        // whatever kind keeps the prompt open.
        if (Physics.OverlapBox(world.XY, Vector2.One).Count == 0)
            Hide();
    }

    protected override void LateUpdate() => Place();

    void Place()
    {
        if (!_target.Exists() || Camera.Main is not { } camera || !potionUIPanelGameObject.Active)
            return;
        var point = Canvas.FromPixel(camera.ToPixel(_target.Position.XY + new Vector2(0, 1)));
        // Half the panel's height plus 40 puts its lower edge 40 above the point. For a height of
        // 150 that is 115.
        potionUIPanelGameObject.LocalPosition = new(point + new Vector2(0, potionUIPanelGameObject.Size.Y / 2 + 40), 0);
    }

    void Buy(bool isHpPotion, Node potion)
    {
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        var mana = ManaManager.Instance;
        // Fullness is checked before gold, so a full player is told so and pays nothing.
        if (isHpPotion ? stats.health >= stats.maxHealth : mana.MaxMana <= mana.Mana)
        {
            TopTextUI.Create(
                LocalizationManager.GetLongText(isHpPotion ? "max_health" : "max_mana"),
                TopTextUI.Type.Error
            );
            Hide();
            return;
        }
        if (ResourceManager.Instance.CanAfford(Price))
        {
            ResourceManager.Instance.Afford(Price);
            if (isHpPotion)
            {
                stats.health += Refill;
                Drank();
                // The refill may overshoot and is cut back: 90 of 100 becomes 120, then 100, at
                // the full price.
                stats.health = Math.Min(stats.health, stats.maxHealth);
                Scenes.Find<HpOverallUI>()?.Setup();
            }
            else
            {
                // ManaManager holds the working values, so they are copied to the player's stats
                // afterwards.
                mana.AddMana(Refill);
                Drank();
                (stats.mana, stats.maxMana) = (mana.Mana, mana.MaxMana);
            }
            potion.Active = false;
        }
        else
            TopTextUI.Create(LocalizationManager.GetLongText("cant_afford"), TopTextUI.Type.Error);
        Hide();

        static void Drank()
        {
            SoundManager.PlaySound(Sound.Drink);
            SoundManager.PlaySound(Sound.Gold);
        }
    }
}
