using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Enemies;

namespace Brassmoor.Game.Features.Tutorial;

/// <summary>
/// Until the tutorial is built, a player's first merge completes its first lesson, so a new player
/// meets the defence (and the bin) without developer keys. The tutorial replaces this.
/// </summary>
public static class FirstLessonStandIn
{
    /// <summary>Completes the first lesson on the first merge; later merges change nothing.</summary>
    public static void OnMerge()
    {
        if (!PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame)) Complete();
    }

    /// <summary>Marks the first lesson complete and saves it, and the defence begins.</summary>
    public static void Complete()
    {
        PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        EnemyManager.Instance?.RefreshSateGame(true);
    }
}
