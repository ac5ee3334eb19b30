using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Features.Shop;

// What the card shows of its level, and which of its buttons answer.
public sealed partial class UIItemView
{
    /// <summary>What a locked level shows in place of every value.</summary>
    public const string Unknown = "????";

    /// <summary>Decimals of the earning and damage shown.</summary>
    public const int ValueDecimals = 2;

    /// <summary>The format of a discount's percentage on its banner.</summary>
    public const string DiscountFormat = "0.00";

    public Text? label_item_name;
    public Text? item_level;
    public Text? label_earning_items;
    public Text? label_damage_items;
    public Text? label_upgrade_level;
    public Text? label_price_buy;
    public Text? label_price_upgrade;
    public Text? label_buy_discount;
    public Text? label_upgrade_discount;
    public Text? label_total_items;

    public Button? interact_buy_items;
    public Button? interact_upgrade_items;
    public Button? interact_next_items;
    public Button? interact_previous_items;

    /// <summary>The currency of the buy price.</summary>
    public Image? currency_icon;

    /// <summary>The picture of the level's car.</summary>
    public Image? sprite_renderer;

    public Image? earning_process;
    public Image? speed_process;
    public Image? damage_process;

    public GameObject? banner_discount_buy;
    public GameObject? banner_discount_upgrade;

    /// <summary>The padlock over a locked level's picture.</summary>
    public GameObject? transform_lock;

    /// <summary>The tint of a locked level's picture: its shape in black.</summary>
    public Colour LockedTint = Colour.Black;

    private readonly StringFast _Text = new(48);

    /// <summary>Sets the level's picture.</summary>
    public void SetId(string? icon)
    {
        if (sprite_renderer != null) sprite_renderer.SpriteKey = icon;
    }

    /// <summary>Shows the level: "????" everywhere and both buttons off while it is locked, its values otherwise.</summary>
    public void RefreshUI(bool isUnlock, bool isCanBuy, bool isUseDiamond)
    {
        SetText(item_level, Format(ApplicationLanguage.Text_description_lv, level));
        SetText(label_total_items, _Text.Clear().Append(level).Append("/").Append(total_items).ToString());
        if (!isUnlock)
        {
            SetBars(0f, 0f, 0f);
            if (sprite_renderer != null) sprite_renderer.Colour = LockedTint;
            transform_lock?.SetActive(true);
            SetText(label_item_name, Unknown);
            SetText(label_earning_items, Unknown);
            SetText(label_upgrade_level, Unknown);
            SetText(label_price_buy, Unknown);
            SetText(label_price_upgrade, Unknown);
            SetText(label_damage_items, Unknown);
            SetInteractable(interact_buy_items, false);
            SetInteractable(interact_upgrade_items, false);
            banner_discount_buy?.SetActive(false);
            banner_discount_upgrade?.SetActive(false);
            return;
        }
        var app = ApplicationManager.Instance;
        transform_lock?.SetActive(false);
        SetBars(earning_value_percents, speed_value_percents, damage_value_percents);
        SetText(label_item_name, item_name);
        ShowDiscount(banner_discount_buy, label_buy_discount, discount_prices);
        ShowDiscount(banner_discount_upgrade, label_upgrade_discount, discount_upgrade_prices);
        SetInteractable(interact_buy_items, isCanBuy);
        SetInteractable(interact_upgrade_items, isCanBuy);
        if (isUseDiamond)
        {
            SetText(label_price_buy, price_diamonds >= 0 ? price_diamonds.ToString(CultureInfo.InvariantCulture) : Unknown);
            if (currency_icon != null) currency_icon.SpriteKey = _GameData?.CurrencyIcon.GetIconCurrency(CurrencyEnums.CurrencyId.Diamonds);
        }
        else
        {
            SetText(label_price_buy, app?.AppendFromCashUnit(price, price_unit));
            if (currency_icon != null) currency_icon.SpriteKey = _GameData?.CurrencyIcon.GetIconCurrency(currency_id);
        }
        SetText(label_price_upgrade, app?.AppendFromCashUnit(price_upgrade, price_upgrade_unit));
        SetText(label_earning_items, Format(ApplicationLanguage.Text_description_earning_each_sec, app?.AppendFromUnit(price_earning, price_earning_unit, ValueDecimals)));
        SetText(label_upgrade_level, Format(ApplicationLanguage.Text_description_lv, number_upgrade_times));
        SetText(label_damage_items, Format(ApplicationLanguage.Text_description_damage_each_hit, app?.AppendFromUnit(damage_bullets, damage_bullets_unit, ValueDecimals)));
        RefreshInteract();
        if (sprite_renderer != null) sprite_renderer.Colour = Colour.White;
    }

    /// <summary>
    /// Which buttons answer: none on a locked level; buying while the player can pay the level's price in
    /// its currency (diamonds for the two highest levels), upgrading while the coins pay the upgrade.
    /// </summary>
    public void RefreshInteract()
    {
        if (!is_unlock)
        {
            SetInteractable(interact_buy_items, false);
            SetInteractable(interact_upgrade_items, false);
            return;
        }
        if (is_use_diamond || currency_id == CurrencyEnums.CurrencyId.Diamonds)
        {
            SetInteractable(interact_buy_items, price_diamonds >= 0 && PlayerData.Diamonds >= price_diamonds);
        }
        else if (currency_id == CurrencyEnums.CurrencyId.Cash)
        {
            SetInteractable(interact_buy_items, Helper.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, price, price_unit));
        }
        else if (currency_id == CurrencyEnums.CurrencyId.Coca)
        {
            SetInteractable(interact_buy_items, Helper.IsEqualOrSmaller(PlayerData.Coca, PlayerData.CocaUnit, price, price_unit));
        }
        SetInteractable(interact_upgrade_items, Helper.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, price_upgrade, price_upgrade_unit));
    }

    private void SetBars(float earning, float speed, float damage)
    {
        if (earning_process != null) earning_process.FillAmount = earning;
        if (speed_process != null) speed_process.FillAmount = speed;
        if (damage_process != null) damage_process.FillAmount = damage;
    }

    /// <summary>A discount above 0 shows its banner with "-{0}%" of its percentage; none hides it.</summary>
    private void ShowDiscount(GameObject? banner, Text? label, double discount)
    {
        bool show = discount > 0;
        banner?.SetActive(show);
        if (show) SetText(label, Format(ApplicationLanguage.Text_label_discount_value, (discount * 100).ToString(DiscountFormat, CultureInfo.InvariantCulture)));
    }

    private string Format(string template, int value) => Format(template, value.ToString(CultureInfo.InvariantCulture));

    private string Format(string template, string? value) => _Text.Clear().AppendFormat(template, value ?? "").ToString();

    private static void SetText(Text? label, string? value)
    {
        if (label != null) label.Content = value ?? "";
    }

    private static void SetInteractable(Button? button, bool state)
    {
        if (button != null) button.Interactable = state;
    }
}
