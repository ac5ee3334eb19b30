using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Loading;

/// <summary>Turns the loading screen's spinner at a steady rate, in real time so a paused game still shows it working.</summary>
public sealed class LoadingSpinner : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 270f;

    private float _Angle;

    protected override void Update()
    {
        _Angle = (_Angle + Speed * Time.UnscaledDeltaTime) % 360f;
        Node.LocalEulerAngles = new Vec3(0f, 0f, _Angle);
    }
}
