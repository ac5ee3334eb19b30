using Brassmoor.Engine;
using Brassmoor.Game.Data.Config;

namespace Brassmoor.Game.Foundation.Managers;

// The store page.
public partial class ApplicationManager
{
    /// <summary>Opens the game's store page; true only when the link was handed to the system's opener.</summary>
    public static bool OpenUrlStore() => Application.OpenUrl(GameLinks.StorePage);
}
