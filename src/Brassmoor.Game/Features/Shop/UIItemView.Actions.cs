using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Features.Shop;

// Buying, upgrading and browsing on the card.
public sealed partial class UIItemView
{
    /// <summary>Chance that an upgraded car says something.</summary>
    public const float UpgradeTalkChance = 0.3f;

    /// <summary>
    /// Buys one car of the shown level into a free cell: for diamonds on the two highest levels reached,
    /// in the card's currency below them. A full board or too little to pay stops it with its message,
    /// having charged nothing.
    /// </summary>
    public void InteractBuyItems()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        if (!is_can_buy) return;
        var app = ApplicationManager.Instance;
        if (app == null) return;
        var board = GameManager.Instance;
        if (board == null || !board.IsFreeIndexGrid())
        {
            app.AlertNoMorePark();
            return;
        }
        // The quick-buy box counts purchases of the same level: price from the saved count, not a copy of it.
        RefreshData();
        if (is_use_diamond)
        {
            if (price_diamonds >= 0 && app.IsMinusCurrency(price_diamonds, 0, CurrencyEnums.CurrencyId.Diamonds))
            {
                OnBuyCompleted(paidInCoins: false);
                this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds);
                GameActionManager.Instance?.InstanceFxTapDiamonds(WorldOf(currency_icon));
            }
            else
            {
                app.AlertNotEnoughCurrency(CurrencyEnums.CurrencyId.Diamonds);
            }
            return;
        }
        switch (currency_id)
        {
            case CurrencyEnums.CurrencyId.Cash:
                if (!Pay(app, price, price_unit, currency_id)) return;
                OnBuyCompleted(paidInCoins: true);
                this.PostActionEvent(ActionEnums.ActionID.RefreshUICoins);
                GameActionManager.Instance?.InstanceFxTap(WorldOf(currency_icon));
                break;
            case CurrencyEnums.CurrencyId.Coca:
                if (!Pay(app, price, price_unit, currency_id)) return;
                OnBuyCompleted(paidInCoins: false);
                this.PostActionEvent(ActionEnums.ActionID.RefreshUICoca);
                break;
            case CurrencyEnums.CurrencyId.Diamonds:
                if (price_diamonds < 0 || !Pay(app, price_diamonds, 0, currency_id)) return;
                OnBuyCompleted(paidInCoins: false);
                this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds);
                break;
            case CurrencyEnums.CurrencyId.Ads:
                // No advertising service runs in this build, so no video is ever ready.
                app.AlertNoAdsAvailable();
                break;
        }
    }

    /// <summary>Upgrades the shown level once, paid in coins; too few coins stop it with their message, having charged nothing.</summary>
    public void InteractUpgradeItems()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        if (!is_can_buy) return;
        var app = ApplicationManager.Instance;
        if (app == null) return;
        RefreshData();
        if (!Pay(app, price_upgrade, price_upgrade_unit, currency_id)) return;
        OnUpgradeCompleted();
        switch (currency_id)
        {
            case CurrencyEnums.CurrencyId.Cash: this.PostActionEvent(ActionEnums.ActionID.RefreshUICoins); break;
            case CurrencyEnums.CurrencyId.Coca: this.PostActionEvent(ActionEnums.ActionID.RefreshUICoca); break;
            case CurrencyEnums.CurrencyId.Diamonds: this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds); break;
        }
        GameActionManager.Instance?.InstanceFxTap(WorldOf(label_price_upgrade));
    }

    public void InteractNextItems() => Browse(Math.Min(level + 1, TotalItems));

    public void InteractPreviousItems() => Browse(Math.Max(level - 1, 1));

    /// <summary>The card's close button: closes the shop, and the quick-buy box takes over the level bought here.</summary>
    public void InteractClose()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        ShopManager.Instance?.DisableHud();
        UIGameManager.Instance?.InitDataBuy(PlayerData.CarLevel);
    }

    /// <summary>Shows another level for coins.</summary>
    private void Browse(int toLevel)
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        ShowLevel(toLevel);
    }

    /// <summary>Loads and shows a level for coins, with its name and picture.</summary>
    public void ShowLevel(int toLevel)
    {
        InitParameters(CurrencyEnums.CurrencyId.Cash, toLevel);
        SetId(_GameData?.ItemNodeIdleImage.GetIcon(level));
        RefreshState();
        RefreshUI(is_unlock, is_can_buy, is_use_diamond);
    }

    private static bool Pay(ApplicationManager app, double value, int unit, CurrencyEnums.CurrencyId currency)
    {
        if (app.IsMinusCurrency(value, unit, currency)) return true;
        app.AlertNotEnoughCurrency(currency);
        return false;
    }

    private void OnBuyCompleted(bool paidInCoins)
    {
        number_buy_times = ItemPrices.CountPurchase(level);
        RefreshData();
        RefreshState();
        RefreshUI(is_unlock, is_can_buy, is_use_diamond);
        GameManager.Instance?.SetBoxReward(level);
        this.PostMissionEvent(MissionEnums.MissionId.BuyItem);
        // Bought for coins, this level is what the quick-buy box sells once the shop is closed.
        if (paidInCoins) PlayerData.SaveCarLevel(level);
    }

    private void OnUpgradeCompleted()
    {
        number_upgrade_times = ItemPrices.CountUpgrade(level);
        RefreshData();
        RefreshState();
        RefreshUI(is_unlock, is_can_buy, is_use_diamond);
        this.PostActionEvent(ActionEnums.ActionID.RefreshUpgradeItems, level);
        this.PostMissionEvent(MissionEnums.MissionId.UpgradeItem);
        if (GameRandom.Value < UpgradeTalkChance) this.PlayAudioSound(AudioEnums.SoundId.ItemTouchTalk);
        if (sprite_renderer != null)
        {
            var picture = sprite_renderer.Node;
            Tweens.Complete(picture);
            Tweens.PunchScale(picture, Vector.Vector3PunchScale, Durations.DurationShakeScale);
        }
        GameActionManager.Instance?.InstanceFxLevelUp(WorldOf(sprite_renderer));
        this.PlayAudioSound(AudioEnums.SoundId.UpgradeLevelUp);
    }

    /// <summary>Where an element of the card stands in the world, for the effects that play on it.</summary>
    private Vec3 WorldOf(Component? element) => CanvasWorld.WorldOf(element?.Node ?? Node);
}
