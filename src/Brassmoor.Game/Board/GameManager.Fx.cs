using Brassmoor.Engine;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Board;

// The board's animations (see BoardEffects) under the board's names, and where effects fly to.
public sealed partial class GameManager
{
    /// <summary>Without a HUD the stars and coins fly to this far below the top edge of the view.</summary>
    public const float HudFallbackDrop = 0.8f;

    public void FxMoveNode(Vec3 position, Node tf1, Action? OnCompleted) => Fx.FxMoveNode(position, tf1, OnCompleted);

    public void FxPutNode(Node tf1, Action? OnCompleted) => Fx.FxPutNode(tf1, OnCompleted);

    /// <summary>The bounce of a touched item.</summary>
    public void FxTapNode(Node tf1, Action? OnCompleted) => Fx.FxPutNode(tf1, OnCompleted);

    public void FxMergeTwo(Vec3 position, Node tf1, Node tf2, Action? OnCompleted) => Fx.FxMergeTwo(position, tf1, tf2, OnCompleted);

    public void FxStarsExp(Vec3 start_position, Vec3 end_position, Action? OnCompleted) => Fx.FxStarsExp(start_position, end_position, OnCompleted);

    public void FXSunshine(Vec3 position) => Fx.FXSunshine(position);

    /// <summary>Where experience flies: the HUD's counter, or the top of the view while there is no HUD.</summary>
    public Vec3 GetPositionHubExp()
    {
        var hud = UIGameManager.Instance;
        return hud != null ? hud.GetPositionHubExp() : TopOfView();
    }

    /// <summary>Where coins fly: the HUD's counter, or the top of the view while there is no HUD.</summary>
    public Vec3 GetPositionHubCoins()
    {
        var hud = UIGameManager.Instance;
        return hud != null ? hud.GetPositionHubCoins() : TopOfView();
    }

    private Vec3 TopOfView()
    {
        var camera = _MainCamera ?? Camera.Main;
        if (camera == null) return Vec3.Zero;
        Vec3 c = camera.Node.Position;
        return new Vec3(c.x, c.y + camera.OrthographicSize - HudFallbackDrop, 0f);
    }
}
