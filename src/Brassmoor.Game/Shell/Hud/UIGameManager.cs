using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Shell.Hud;

/// <summary>The heads-up display; the board asks it where its coin and experience counters stand in the world.</summary>
public sealed partial class UIGameManager : Singleton<UIGameManager>
{
    /// <summary>The experience counter and the coin counter; set in the scene data.</summary>
    public Node? transform_hub_exp;
    public Node? transform_hub_coins;

    /// <summary>Where flying experience lands; the display's own position when it has no counter.</summary>
    public Vec3 GetPositionHubExp() => (transform_hub_exp ?? Node).Position;

    /// <summary>Where flying coins land; the display's own position when it has no counter.</summary>
    public Vec3 GetPositionHubCoins() => (transform_hub_coins ?? Node).Position;
}
