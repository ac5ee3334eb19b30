using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Shop;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Tests.Shell.Dialogs;

namespace Brassmoor.Game.Tests.Shell.Hud;

/// <summary>Boots the real game scene and plays its heads-up display and shop with the pointer.</summary>
public abstract class HudTest : DialogTest
{
    protected UIGameManager Hud => UIGameManager.Instance!;
    protected ShopManager Shop => ShopManager.Instance!;
    protected UIItemView Card => ShopManager.Instance!.cat_shop_view!;

    /// <summary>The text of the message on screen, or null when none shows.</summary>
    protected string? Message => MessagesView.IsMessageShown ? MessagesView._MessageText!.Content : null;

    /// <summary>Sets the coins as a feature would, with the refresh that follows every change of the balance.</summary>
    protected static void SetCoins(double value, int unit = 0)
    {
        PlayerData.Coins = value;
        PlayerData.CoinUnit = unit;
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.RefreshUICoins, null);
    }

    /// <summary>Fills every free cell with an item of the level.</summary>
    protected void FillBoard(int level)
    {
        var data = Board._ItemNodeGroupData.GetDataItemWithLevel(level)!;
        while (Board.IsFreeIndexGrid())
        {
            var cell = Board.GetFreeIndexGrid();
            Board.SetBaseItemGrid(data, cell.x, cell.y, null);
        }
        Host.Step(SettleFrames);
    }

    /// <summary>How many gift boxes stand on the board.</summary>
    protected int Boxes()
    {
        int n = 0;
        for (int x = 0; x < Board._Column; x++)
            for (int y = 0; y < Board._Row; y++)
                if (Board.GetNodeInGrid(x, y) is Brassmoor.Game.Board.BoxBehaviour) n++;
        return n;
    }

    /// <summary>How many times any clip of a sound (it may have variants) has been heard since the boot.</summary>
    protected int HeardAny(Brassmoor.Game.Shell.Sound.AudioEnums.SoundId id)
    {
        var names = new HashSet<string>();
        foreach (var clip in Brassmoor.Game.Shell.Sound.SoundCatalogue.Clips(id)) names.Add(clip.Name);
        return Speaker.OneShots.Count(names.Contains);
    }

    protected static int SavedBuys(int level) => PlayerData.GetNumberBuyItemProfitCoefficient(level);

    /// <summary>The price of the n-th purchase after none, from the level's base and growth, as the design table has them.</summary>
    protected void ExpectedPrice(int level, int bought, out double value, out int unit)
    {
        var data = Board._ItemNodeGroupData.GetDataItemWithLevel(level)!;
        value = data.Prices * Math.Pow(data.PricesCoefficient, bought);
        unit = data.PricesUnit;
        Helper.FixUnit(ref value, ref unit);
    }
}
