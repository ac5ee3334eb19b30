namespace Brassmoor.Game.Data.Config;

/// <summary>
/// Every web address the game opens, in one place. Only https addresses: the desktop opener refuses
/// anything else, and a store scheme of a phone (market://) has no handler on a desktop.
/// </summary>
public static class GameLinks
{
    /// <summary>The game's store page, where a player rates it; opened by the rate prompt, the settings' rate button and the update message.</summary>
    public const string StorePage = "https://brassmoor.itch.io/brassmoor";

    /// <summary>The game's page of short news posts (the settings' first social link).</summary>
    public const string TwitterFanpage = "https://mastodon.social/@brassmoor";

    /// <summary>The game's fan club page (the settings' second social link).</summary>
    public const string FacebookFanpage = "https://www.facebook.com/brassmoorgame";
}
