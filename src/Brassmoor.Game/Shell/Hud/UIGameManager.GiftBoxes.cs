using Brassmoor.Engine;
using Brassmoor.Game.Board;

namespace Brassmoor.Game.Shell.Hud;

// The two countdowns that drop free gift boxes onto the board.
public sealed partial class UIGameManager
{
    /// <summary>Seconds between free gift boxes.</summary>
    public const float MaxTimeGetReward = 30f;

    /// <summary>Bounds of the random wait for a watch-to-open box, both ends possible.</summary>
    public const float MinTimeGetMegaReward = 180f;
    public const float MaxTimeGetMegaReward = 360f;

    /// <summary>A countdown below this is due.</summary>
    public const float DueBelow = 0.1f;

    public float _MaxTimeGetReward = MaxTimeGetReward;
    public float _MinTimeGetMegaReward = MinTimeGetMegaReward;
    public float _MaxTimeGetMegaReward = MaxTimeGetMegaReward;

    /// <summary>Seconds left before the next free gift box.</summary>
    public float _CurrentProcessTimeGetReward;

    /// <summary>Seconds left before the next watch-to-open box.</summary>
    public float _CurrentProcessTimeGetMegaReward;

    /// <summary>A box was due while the board was full: both countdowns stand still until a cell frees up.</summary>
    public bool is_max_time_touch;

    private void InitGiftBoxTimers()
    {
        _CurrentProcessTimeGetReward = _MaxTimeGetReward;
        _CurrentProcessTimeGetMegaReward = NextMegaWait();
        is_max_time_touch = false;
    }

    /// <summary>
    /// The clock's per-frame call: both countdowns run down and drop their box when due. While they stand
    /// still for a full board, it looks for a free cell itself, so a cell freed by any means (a merge, the
    /// bin, a level that adds cells) lets them go on.
    /// </summary>
    private void OnUpdateTime()
    {
        RefreshRandomRewardCondition();
        if (is_max_time_touch) return;
        float dt = Time.DeltaTime;
        _CurrentProcessTimeGetReward -= dt;
        _CurrentProcessTimeGetMegaReward -= dt;
        if (_CurrentProcessTimeGetReward < DueBelow)
        {
            _CurrentProcessTimeGetReward = 0f;
            if (!is_max_time_touch && TryDropBox(mega: false)) _CurrentProcessTimeGetReward = _MaxTimeGetReward;
        }
        if (_CurrentProcessTimeGetMegaReward < DueBelow)
        {
            _CurrentProcessTimeGetMegaReward = 0f;
            if (!is_max_time_touch && TryDropBox(mega: true)) _CurrentProcessTimeGetMegaReward = NextMegaWait();
        }
    }

    /// <summary>
    /// Raised when a watch-to-open box is due and the board has a free cell. The mega-box dialog, which
    /// opens such boxes after an advert, answers by dropping one; while there is no such dialog nothing
    /// answers, so no box lands that could never be opened.
    /// </summary>
    public event Action? OnMegaBoxDue;

    /// <summary>Drops a box into a free cell when there is one; a full board holds both countdowns.</summary>
    private bool TryDropBox(bool mega)
    {
        var board = GameManager.Instance;
        if (board == null || !board.IsFreeIndexGrid())
        {
            is_max_time_touch = true;
            return false;
        }
        is_max_time_touch = false;
        if (!mega) board.SetRandomTouchBoxReward();
        else OnMegaBoxDue?.Invoke();
        return true;
    }

    /// <summary>Frees the countdowns once the board has a free cell again.</summary>
    public void RefreshRandomRewardCondition()
    {
        if (!is_max_time_touch) return;
        var board = GameManager.Instance;
        if (board != null && board.IsFreeIndexGrid()) is_max_time_touch = false;
    }

    private float NextMegaWait() => GameRandom.Range(_MinTimeGetMegaReward, _MaxTimeGetMegaReward);
}
