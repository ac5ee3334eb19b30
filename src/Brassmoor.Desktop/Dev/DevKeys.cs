using System.Text;
using Brassmoor.Game.Dev;
using Raylib_cs;

namespace Brassmoor.Desktop.Dev;

/// <summary>
/// Keys for trying the board with --dev: B drops a gift box, 1 to 9 a box of that level, C adds coins,
/// T marks the first tutorial complete, M shows a message, U the update offer, R the rate prompt. Also the overlay's board lines.
/// </summary>
public static class DevKeys
{
    /// <summary>The overlay contributor for the coins and the profit per second, made once.</summary>
    public static readonly Action<StringBuilder> OverlayLines = DevOverlayLines.Append;

    private static readonly KeyboardKey[] LevelKeys =
    [
        KeyboardKey.One, KeyboardKey.Two, KeyboardKey.Three, KeyboardKey.Four, KeyboardKey.Five,
        KeyboardKey.Six, KeyboardKey.Seven, KeyboardKey.Eight, KeyboardKey.Nine,
    ];

    private static readonly KeyboardKey[] KeypadLevelKeys =
    [
        KeyboardKey.Kp1, KeyboardKey.Kp2, KeyboardKey.Kp3, KeyboardKey.Kp4, KeyboardKey.Kp5,
        KeyboardKey.Kp6, KeyboardKey.Kp7, KeyboardKey.Kp8, KeyboardKey.Kp9,
    ];

    /// <summary>Runs the command of every key pressed this frame; call once a frame, before the game's frame.</summary>
    public static void Handle()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.B)) DevCommands.DropRandomBox();
        for (int i = 0; i < LevelKeys.Length; i++)
        {
            if (Raylib.IsKeyPressed(LevelKeys[i]) || Raylib.IsKeyPressed(KeypadLevelKeys[i]))
                DevCommands.DropBox(DevCommands.MinBoxLevel + i);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.C)) DevCommands.AddCoins();
        if (Raylib.IsKeyPressed(KeyboardKey.T)) DevCommands.CompleteFirstTutorial();
        if (Raylib.IsKeyPressed(KeyboardKey.M)) DevCommands.ShowShortfallMessage();
        if (Raylib.IsKeyPressed(KeyboardKey.U)) DevCommands.ShowUpdateMessage();
        if (Raylib.IsKeyPressed(KeyboardKey.R)) DevCommands.ShowRatePrompt();
    }
}
