/*
 * Gives common vectors one definition each, built when the class is initialised; readonly stops a
 * field from being assigned again, so code that needs a different vector builds its own Vec3.
 */
using Brassmoor.Engine;

namespace Brassmoor.Game.Data.Config;

/// <summary>Shared three-component vectors.</summary>
public static class Vector
{
    public static readonly Vec3 Vector3One = new(1f, 1f, 1f);
    public static readonly Vec3 Vector3Zero = new(0f, 0f, 0f);
    /// <summary>A position far off screen, used to park objects.</summary>
    public static readonly Vec3 Vector3Null = new(10000f, 10000f, 10000f);
    public static readonly Vec3 Vector3PunchScale = new(0.1f, 0.1f, 0.1f);
    public static readonly Vec3 Vector3Right = new(1f, 0f, 0f);
    public static readonly Vec3 Vector3Up = new(0f, 1f, 0f);
    public static readonly Vec3 Vector3Half = new(0.5f, 0.5f, 0.5f);
}
