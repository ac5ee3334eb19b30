using Brassmoor.Game.Data.Player;
using Brassmoor.Engine;
using Brassmoor.Game.Data;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// The idle life of the backdrop: clouds drift across the sky and come round again, tufts of grass
/// sway in a wind that runs across the field. It moves a handful of nodes a frame and allocates
/// nothing; with the battery saver on everything holds still.
/// </summary>
public sealed class PlayfieldMotion : Component
{
    /// <summary>Largest lean of a tuft either way, in degrees.</summary>
    public const float SwayDegrees = 5f;

    /// <summary>How fast the wind's two swells come and go, in radians a second.</summary>
    public const float SwellSpeed = 1.4f;
    public const float GustSpeed = 3.1f;

    /// <summary>Radians of wind phase per world unit across: the swell passes from left to right.</summary>
    public const float WindWave = 0.7f;

    private readonly List<Drift> _clouds = new();
    private readonly List<Sway> _tufts = new();
    private float _time;

    /// <summary>Lets a cloud drift right at <paramref name="speed"/> world units a second; once wholly past
    /// the view's right edge it comes back in at the left.</summary>
    public void AddCloud(Node cloud, float speed, float width) => _clouds.Add(new Drift(cloud, speed, width * 0.5f));

    /// <summary>Lets a tuft sway about its pivot, the node at its foot.</summary>
    public void AddTuft(Node pivot) => _tufts.Add(new Sway(pivot, pivot.Position.x * WindWave));

    protected override void Update()
    {
        if (Contains.IsBatteryOn) return;
        float dt = Time.UnscaledDeltaTime;
        _time += dt;
        float left = PlayfieldView.CameraPosition.x - PlayfieldView.HalfWidth;
        float right = PlayfieldView.CameraPosition.x + PlayfieldView.HalfWidth;
        for (int i = 0; i < _clouds.Count; i++)
        {
            var cloud = _clouds[i];
            var p = cloud.Node.LocalPosition;
            float x = p.x + cloud.Speed * dt;
            if (x - cloud.HalfWidth > right) x = left - cloud.HalfWidth;
            cloud.Node.LocalPosition = new Vec3(x, p.y, p.z);
        }
        for (int i = 0; i < _tufts.Count; i++)
        {
            var tuft = _tufts[i];
            tuft.Pivot.LocalEulerAngles = new Vec3(0f, 0f, Lean(_time, tuft.Phase));
        }
    }

    /// <summary>A tuft's lean at a moment: a slow swell with a quicker gust over it, never past <see cref="SwayDegrees"/>.</summary>
    public static float Lean(float time, float phase) =>
        SwayDegrees * (0.65f * MathF.Sin(time * SwellSpeed - phase) + 0.35f * MathF.Sin(time * GustSpeed - phase * 1.7f));

    private readonly record struct Drift(Node Node, float Speed, float HalfWidth);

    private readonly record struct Sway(Node Pivot, float Phase);
}
