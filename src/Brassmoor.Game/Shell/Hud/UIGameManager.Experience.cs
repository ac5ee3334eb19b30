using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;

namespace Brassmoor.Game.Shell.Hud;

// The player level and the experience bar; each widget is optional until the display has it.
public sealed partial class UIGameManager
{
    public const float ExpFillSeconds = 0.2f;
    public const string MaxExpText = "MAX";

    public Text? _TextLevel;
    public Text? _TextExp;
    public Image? _LevelProcess;

    public void UpdateTextLevel()
    {
        if (_TextLevel != null) _TextLevel.Content = PlayerData.Level.ToString(CultureInfo.InvariantCulture);
    }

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
        if (_TextExp != null) _TextExp.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", PlayerData.Exp, need);
    }
}
