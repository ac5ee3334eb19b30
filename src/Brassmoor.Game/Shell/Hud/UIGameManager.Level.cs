using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;

namespace Brassmoor.Game.Shell.Hud;

// The player level and the experience bar.
public sealed partial class UIGameManager
{
    public const float ExpFillSeconds = 0.2f;
    public const string MaxExpText = "MAX";

    public Text? _TextLevel;
    public Text? _TextExp;
    public Image? _LevelProcess;

    private readonly StringFast _LevelText = new(24);

    public void UpdateTextLevel() => _TextLevel?.SetContent(_LevelText.Clear().Append(PlayerData.Level).AsSpan());

    /// <summary>"Exp/need" and the bar tweening to that share; "MAX" and a full bar when the level needs nothing more.</summary>
    public void UpdateTextExp()
    {
        int need = Contains.ExpNeedReach;
        if (need <= 0)
        {
            if (_LevelProcess != null) _LevelProcess.FillAmount = 1f;
            if (_TextExp != null) _TextExp.Content = MaxExpText;
            return;
        }
        if (_LevelProcess != null)
        {
            Tweens.Complete(_LevelProcess);
            Tweens.Fill(_LevelProcess, PlayerData.Exp / (float)need, ExpFillSeconds);
        }
        _TextExp?.SetContent(_LevelText.Clear().Append(PlayerData.Exp).Append("/").Append(need).AsSpan());
    }
}
