using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Hud;

/// <summary>
/// The glow behind a menu button while its boost runs: the image turns slowly and breathes, and
/// shows nothing while stopped.
/// </summary>
public sealed class HudAura : Component
{
    /// <summary>Degrees per second.</summary>
    public float SpinSpeed = 40f;

    /// <summary>Breaths per second and how far the size swings either side of 1.</summary>
    public float PulseRate = 1.2f;
    public float PulseAmount = 0.08f;

    public Image? image;

    private float _Age;

    public bool IsPlaying { get; private set; }

    protected override void Awake()
    {
        image ??= GetComponent<Image>();
        Apply();
    }

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        _Age = 0f;
        Apply();
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Apply();
    }

    protected override void Update()
    {
        if (!IsPlaying) return;
        // Real time: the glow keeps breathing while the game is paused under a dialog.
        _Age += Time.UnscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (image != null) image.Enabled = IsPlaying;
        if (!IsPlaying) return;
        float scale = 1f + PulseAmount * MathF.Sin(_Age * PulseRate * 2f * MathF.PI);
        Node.LocalScale = new Vec3(scale, scale, 1f);
        Node.LocalEulerAngles = new Vec3(0f, 0f, -SpinSpeed * _Age);
    }
}
