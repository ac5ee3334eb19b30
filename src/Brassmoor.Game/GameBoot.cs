using Brassmoor.Engine;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Scenes;
using Brassmoor.Engine.Localization;
using Brassmoor.Game.Board;

namespace Brassmoor.Game;

/// <summary>What the host calls to bring the game up: register every scene, then load the first.</summary>
public static class GameBoot
{
    /// <summary>The folder beside the game's assembly that holds the design tables and language tables.</summary>
    public const string AssetsFolderName = "Assets";

    /// <summary>The folder inside the assets that holds the list of languages and one text table per language.</summary>
    public const string LanguageFolderName = "Language";

    public static readonly string FirstScene = SceneEnums.GetSceneString(SceneEnums.SceneID.SceneInit);

    /// <summary>The design tables read at start; the scenes hand them to their managers. Null before <see cref="Start"/>.</summary>
    public static DesignData? DesignData { get; private set; }

    /// <summary>Whether the board is up and takes the pointer: built, with no loading screen over it.</summary>
    public static bool IsBoardPlayable => GameManager.Instance is { IsBuilt: true } && !LoadingManager.IsScreenShown;

    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, AssetsFolderName);

    static GameBoot() => EngineReset.Register(static () =>
    {
        DesignData = null;
        _reading = null;
    });

    public static string LanguageFolder => Path.Combine(AssetsFolder, LanguageFolderName);

    private static Task<DesignData>? _reading;

    /// <summary>
    /// Starts reading the design tables on a worker thread, so a host can open its window meanwhile
    /// (the first read costs a few hundred milliseconds of start-up). <see cref="Start"/> takes the result.
    /// </summary>
    public static void BeginReading() => _reading ??= Task.Run(() => DesignDataLoader.Load(AssetsFolder));

    public static void Register()
    {
        SceneManager.Register(FirstScene, InitScene.Build);
        SceneManager.Register(SceneEnums.GetSceneString(InitScene.GameSceneId), GameScene.Build);
        // An empty scene to switch to when everything should go, such as when the game scene is left.
        SceneManager.Register(SceneEnums.GetSceneString(SceneEnums.SceneID.SceneEmpty), static () => { });
    }

    /// <summary>
    /// Reads and checks the design tables, or waits for <see cref="BeginReading"/>'s read; a broken table
    /// throws a <see cref="DesignDataException"/> naming the file and record. A host calls it before it
    /// opens its window, so a broken table is reported before anything shows.
    /// </summary>
    public static void LoadDesignData()
    {
        Task<DesignData>? reading = _reading;
        _reading = null;
        DesignData = reading is null ? DesignDataLoader.Load(AssetsFolder) : reading.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Reads the design tables unless <see cref="LoadDesignData"/> already has, and the player state
    /// from the store, which the host must have set; then loads the first scene, whose bootstrap opens
    /// the game scene on the first frame.
    /// </summary>
    public static void Start()
    {
        if (DesignData is null) LoadDesignData();
        PlayerData.Load();
        LocalizationManager.Shared.Load(LanguageFolder);
        SceneManager.LoadScene(FirstScene);
    }
}
