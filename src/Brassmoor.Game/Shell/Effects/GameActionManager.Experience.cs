using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Rounds;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Shell.Effects;

// The player's experience and level, and the multi-reward-coins period.
public partial class GameActionManager
{
    /// <summary>From this level on, reaching a level counts toward the missions.</summary>
    public const int ReachLevelMissionFrom = 2;

    /// <summary>The multi-reward-coins ability; its strength sets the earning multiplier. Set in the scene data.</summary>
    public EquipmentData? _MultiRewardData;

    /// <summary>Adds merge experience; enough of it raises the level once (a remainder above the new need waits for the next gain).</summary>
    public void SetExp(int exp)
    {
        if (PlayerData.Level == GameConfig._MaxLevel) return;
        PlayerData.Exp += exp;
        if (PlayerData.Exp >= Contains.ExpNeedReach)
        {
            PlayerData.Exp -= Contains.ExpNeedReach;
            LevelUp();
        }
        PlayerData.SaveExp();
        UIGameManager.Instance?.UpdateTextExp();
    }

    /// <summary>One level up: saved, the board grows its slots, the level-up dialog is offered.</summary>
    public void LevelUp()
    {
        PlayerData.Level = Math.Clamp(PlayerData.Level + 1, 0, GameConfig._MaxLevel);
        PlayerData.SaveLevel();
        UIGameManager.Instance?.UpdateTextLevel();
        ApplicationManager.Instance?.LoadLevelParameter();
        var board = GameManager.Instance;
        if (board != null)
        {
            board.InstanceBase();
            board.UpdateFreeList();
        }
        LevelPlayerManager.Instance?.Init(PlayerData.Level);
        if (PlayerData.Level > ReachLevelMissionFrom) this.PostMissionEvent(MissionEnums.MissionId.ReachLevel);
    }

    /// <summary>Extends the multi-reward-coins period by <paramref name="time"/> seconds, up to the cap; the first grant stamps its start.</summary>
    public void SetMultiRewardCoins(int time)
    {
        if (PlayerData.TotalTimeMultiRewardCoins == 0)
        {
            PlayerData._LastTimeMultiRewardCoins = Helper.GetUtcTimeString();
            PlayerData.SaveLastTimeMultiRewardCoins();
        }
        PlayerData.TotalTimeMultiRewardCoins = Math.Clamp(PlayerData.TotalTimeMultiRewardCoins + time, 0, GameConfig.MaxTimeMultiRewardCoins);
        PlayerData.SaveTotalTimeMultiRewardCoins();
        Contains.MultiRewardFromLuckyWheel = PlayerData.TotalTimeMultiRewardCoins < 1 ? 0f : (_MultiRewardData?.UpgradeValue ?? 0f) + 1f;
        ActionEventDispatcher.InstanceAwake()?.PostEvent(ActionEnums.ActionID.RefreshUIEquipments, EquipmentEnums.GetKey(EquipmentEnums.AbilityId.MultiRewardCoins));
    }
}
