using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Dialogs;

/// <summary>How features show messages; with no message service in the scene nothing shows.</summary>
public static class MessageManagerExtension
{
    public static void ShowMessage(this Component sender, string text) => MessageManager.Instance?.ShowMessage(text);
}
