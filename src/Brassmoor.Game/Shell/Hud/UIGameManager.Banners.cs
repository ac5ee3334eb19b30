using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Rounds;

namespace Brassmoor.Game.Shell.Hud;

// The wave line and the two banners a round ends with; the round manager runs the banners and waits for them.
public sealed partial class UIGameManager
{
    public const float BannerGrowSeconds = 0.2f;
    public const float NewWaveHoldSeconds = 2f;
    public const float GameOverTitleSeconds = 1f;
    public const float GameOverHoldSeconds = 2.5f;

    public Text? _TextWave;
    public GameObject? transform_new_wave;
    public Text? text_new_wave;
    public GameObject? transform_game_over;
    public Text? text_game_over;
    public Text? text_description_game_over;
    public Text? text_description_tips_game;

    private readonly WaitForSeconds _WaitGrow = new(BannerGrowSeconds);
    private readonly WaitForSeconds _WaitNewWave = new(NewWaveHoldSeconds);
    private readonly WaitForSeconds _WaitTitle = new(GameOverTitleSeconds);
    private readonly WaitForSeconds _WaitGameOver = new(GameOverHoldSeconds);

    protected override void Start() => UpdateTextWave(RoundTexts.NewWave(PlayerData.LevelRound));

    public void UpdateTextWave(string value)
    {
        if (_TextWave != null) _TextWave.Content = value;
    }

    /// <summary>The new-wave banner: its title (also the wave line) grows in, stays two seconds and goes.</summary>
    public IEnumerator EnableNewWave(string value)
    {
        transform_game_over?.SetActive(false);
        transform_new_wave?.SetActive(true);
        if (text_new_wave != null) text_new_wave.Content = value;
        UpdateTextWave(value);
        Grow(text_new_wave);
        yield return _WaitGrow;
        yield return _WaitNewWave;
        transform_new_wave?.SetActive(false);
        yield return null;
    }

    /// <summary>The game-over banner: the title grows in, a second later the description and a tip, and after two and a half more it goes.</summary>
    public IEnumerator EnableGameOver(string value, string description)
    {
        transform_new_wave?.SetActive(false);
        transform_game_over?.SetActive(true);
        if (text_game_over != null) text_game_over.Content = value;
        if (text_description_game_over != null)
        {
            text_description_game_over.Content = description;
            text_description_game_over.GameObject.SetActive(false);
        }
        if (text_description_tips_game != null)
        {
            text_description_tips_game.Content = RoundTexts.Tip();
            text_description_tips_game.GameObject.SetActive(false);
        }
        Grow(text_game_over);
        yield return _WaitGrow;
        yield return _WaitTitle;
        text_description_game_over?.GameObject.SetActive(true);
        text_description_tips_game?.GameObject.SetActive(true);
        Grow(text_description_game_over);
        Grow(text_description_tips_game);
        yield return _WaitGrow;
        yield return _WaitGameOver;
        yield return null;
        transform_game_over?.SetActive(false);
    }

    private static void Grow(Text? text)
    {
        if (text == null) return;
        Tweens.Complete(text.Node);
        text.Node.LocalScale = Vec3.Zero;
        Tweens.Scale(text.Node, Vec3.One, BannerGrowSeconds).SetEase(Ease.OutBack);
    }
}
