namespace Brassmoor.Game.Foundation.Managers;

/// <summary>What holds the defence still (enemies, guns and bullets); the game stays frozen while any cause is held.</summary>
[Flags]
public enum FreezeCause
{
    None = 0,

    /// <summary>A dialog is open.</summary>
    Dialog = 1,

    /// <summary>A round's won or lost sequence is running.</summary>
    RoundEnding = 2,

    /// <summary>A tutorial step (its speech bubbles) holds the game.</summary>
    Tutorial = 4,

    /// <summary>A prompt that waited for the dialogs to close is on screen (the rate prompt), with the guns paused.</summary>
    Prompt = 8,
}
