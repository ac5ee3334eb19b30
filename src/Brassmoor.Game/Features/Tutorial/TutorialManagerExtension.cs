using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;

namespace Brassmoor.Game.Features.Tutorial;

/// <summary>How features talk to the tutorial; each signal does nothing when no tutorial manager exists.</summary>
public static class TutorialManagerExtension
{
    /// <summary>The saved flag of the lesson; answered from the player state, with or without a tutorial manager.</summary>
    public static bool IsTutorialCompleted(this Component sender, TutorialEnums.TutorialId id) => PlayerData.IsTutorialCompleted(id);

    /// <summary>Starts a lesson unless it is the one already running.</summary>
    public static void ExecuteTutorial(this Component sender, TutorialEnums.TutorialId id) =>
        TutorialManager.Instance?.ExecuteTutorial(id);

    /// <summary>Tells the running lesson its goal was reached, when that lesson is the one named.</summary>
    public static void PostCompletedTutorial(this Component sender, TutorialEnums.TutorialId id) =>
        TutorialManager.Instance?.PostCompleted(id);

    /// <summary>Every touch-down restarts the tutorial's idle timer.</summary>
    public static void PostTapAnyWhere(this Component sender) => TutorialManager.Instance?.PostTapAnyWhere();
}
