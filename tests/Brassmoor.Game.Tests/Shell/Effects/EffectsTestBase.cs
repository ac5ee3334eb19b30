/*
 * Sets up the pools and the effects manager for effect tests, and offers counts of idle pooled
 * objects and of what was drawn. The draw helpers read the last frame's world list, so a test has
 * to step the host after a change before calling them.
 */
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Effects;

/// <summary>A scene with the pool manager, the board's effect pools and the effects manager.</summary>
public abstract class EffectsTestBase : GameTest
{
    protected readonly PoolManager Pools;
    protected readonly GameActionManager Actions;

    protected EffectsTestBase()
    {
        Pools = Make<PoolManager>("pools");
        // Created inactive so that poolData is in place before activation lets the register run.
        var register = Make<PoolRegister>("effect pools", active: false);
        register.poolData = BoardEffectTemplates.CreatePoolData();
        register.GameObject.SetActive(true);
        Actions = Make<GameActionManager>("effects");
    }

    /// <summary>
    /// A pool with no entry counts as 0, the same as one whose objects are all in use.
    /// </summary>
    protected int IdleCount(PoolEnums.PoolId id) =>
        Pools.poolSaver.TryGetValue(PoolEnums.GetPoolKey(id), out var idle) ? idle.Count : 0;

    /// <summary>The world text commands of the last frame that show <paramref name="text"/>.</summary>
    protected List<DrawCommand> DrawnTexts(string text)
    {
        var found = new List<DrawCommand>();
        foreach (var command in Host.LastDrawList.World)
            if (command.Kind == DrawKind.Text && command.TextSpan.ToString() == text) found.Add(command);
        return found;
    }

    /// <summary>
    /// Counts draw commands, not objects, and the key must match exactly.
    /// </summary>
    protected int DrawnSprites(string key)
    {
        int n = 0;
        foreach (var command in Host.LastDrawList.World)
            if (command.Kind == DrawKind.Sprite && command.SpriteKey == key) n++;
        return n;
    }
}
