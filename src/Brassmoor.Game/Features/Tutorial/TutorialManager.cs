using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Features.Tutorial;

/// <summary>The tutorial's manager: which lesson runs, and the signals the board and the HUD send it.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The running lesson.</summary>
    public TutorialEnums.TutorialId _TutorialId = TutorialEnums.TutorialId.None;

    /// <summary>The running lesson's goal was reached.</summary>
    public bool IsPostCompleted;

    /// <summary>Any touch since the idle timer last looked.</summary>
    public bool IsTapAnyWhere;

    /// <summary>Seconds without a touch; a hint shows when it grows long.</summary>
    public float _TimeRecall;

    public void ExecuteTutorial(TutorialEnums.TutorialId id)
    {
        if (id == _TutorialId) return;
        _TutorialId = id;
        IsPostCompleted = false;
    }

    public void PostCompleted(TutorialEnums.TutorialId id)
    {
        if (id == _TutorialId) IsPostCompleted = true;
    }

    public void PostTapAnyWhere()
    {
        _TimeRecall = 0f;
        IsTapAnyWhere = true;
    }
}
