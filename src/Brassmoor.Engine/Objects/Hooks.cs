using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine;

/// <summary>Calls one hook of one component; a hook that throws is logged and the frame goes on.</summary>
internal static class Hooks
{
    /// <summary>Tests turn this on so a failing hook fails the test instead of only logging.</summary>
    public static bool Rethrow { get; set; }

    public static void Run(Component c, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: c.Awake(); break;
                case Hook.OnEnable: c.OnEnable(); break;
                case Hook.Start: c.Start(); break;
                case Hook.Update: c.Update(); break;
                case Hook.LateUpdate: c.LateUpdate(); break;
                case Hook.OnDisable: c.OnDisable(); break;
                case Hook.OnDestroy: c.OnDestroy(); break;
                case Hook.PauseOn: c.OnApplicationPause(true); break;
                case Hook.PauseOff: c.OnApplicationPause(false); break;
                case Hook.Quit: c.OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            Report(e, $"{hook} of {c}");
            if (Rethrow) throw;
        }
    }

    public static void Report(Exception e, string where) => Log.Error($"{where} failed: {e}");
}
