namespace Brassmoor.Game.Foundation.Managers;

// The freeze of the defence: enemies, spawning, aiming, firing and bullets stand still while any cause holds it.
public partial class ApplicationManager
{
    private static FreezeCause _FreezeCauses;

    /// <summary>True while a dialog, a round's ending sequence or a tutorial step holds the defence.</summary>
    public static bool IsDialogEnable => _FreezeCauses != FreezeCause.None;

    public static FreezeCause FreezeCauses => _FreezeCauses;

    /// <summary>Holds one cause; releasing it later leaves the others holding.</summary>
    public static void HoldFreeze(FreezeCause cause) => _FreezeCauses |= cause;

    public static void ReleaseFreeze(FreezeCause cause) => _FreezeCauses &= ~cause;

    private static void ResetFreeze() => _FreezeCauses = FreezeCause.None;
}
