using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Language;

/// <summary>The language manager's object in the game scene, with how many numbered entries each text list has.</summary>
public static class LanguageScene
{
    public const int TitleNotificationCount = 6;
    public const int DescriptionNotificationCount = 8;
    public const int TipsGameCount = 15;

    /// <summary>Builds the manager; it picks and loads the start language as it wakes, after its sizes are set.</summary>
    public static ApplicationLanguage Build()
    {
        var go = new GameObject("ApplicationLanguage");
        // Asleep until the sizes are in, also when built outside a scene build, where components wake at once.
        go.SetActive(false);
        var language = go.AddComponent<ApplicationLanguage>();
        language.size_title_notification = TitleNotificationCount;
        language.size_description_notification = DescriptionNotificationCount;
        language.size_tips_game = TipsGameCount;
        go.SetActive(true);
        return language;
    }
}
