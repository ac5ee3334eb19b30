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

    /// <summary>An average glyph is about this share of the font size wide, which is enough to break a banner's lines.</summary>
    public const float GlyphWidthShare = 0.5f;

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

    /// <summary>The wave line for the level round being played, in the language shown.</summary>
    private void ShowWave() => UpdateTextWave(RoundTexts.NewWave(PlayerData.LevelRound));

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
            text_description_game_over.Content = Wrap(description, text_description_game_over);
            text_description_game_over.GameObject.SetActive(false);
        }
        if (text_description_tips_game != null)
        {
            text_description_tips_game.Content = Wrap(RoundTexts.Tip(), text_description_tips_game);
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

    /// <summary>Breaks the text between words so each line fits its label's width.</summary>
    public static string Wrap(string text, Text label)
    {
        float width = label.GameObject.GetComponent<UIRect>()?.Size.x ?? float.MaxValue;
        int perLine = Math.Max(1, (int)(width / (label.FontSize * GlyphWidthShare)));
        if (text.Length <= perLine) return text;
        var lines = new System.Text.StringBuilder(text.Length + 4);
        int lineStart = 0, lastSpace = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ') lastSpace = i;
            if (i - lineStart < perLine || lastSpace < lineStart) continue;
            lines.Append(text, lineStart, lastSpace - lineStart).Append('\n');
            lineStart = lastSpace + 1;
        }
        lines.Append(text, lineStart, text.Length - lineStart);
        return lines.ToString();
    }

    private static void Grow(Text? text)
    {
        if (text == null) return;
        Tweens.Complete(text.Node);
        text.Node.LocalScale = Vec3.Zero;
        Tweens.Scale(text.Node, Vec3.One, BannerGrowSeconds).SetEase(Ease.OutBack);
    }
}
