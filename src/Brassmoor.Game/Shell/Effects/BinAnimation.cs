using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The delete bin while a drag is on: the lid opens with a bounce and the bin wobbles, inviting the
/// item; when the drag ends the lid shuts and the bin settles. Only turns and scales its own node, so
/// the bin's centre (where the board tests drops) never moves.
/// </summary>
public sealed class BinAnimation : Component
{
    public SpriteRenderer? sprite_renderer;
    public string ClosedKey = SpriteKeys.Bin;
    public string OpenKey = SpriteKeys.BinOpen;

    /// <summary>Largest tilt either way, in degrees.</summary>
    public float WobbleDegrees = 5f;

    /// <summary>Wobbles per second.</summary>
    public float WobbleRate = 2.2f;

    public float BounceSeconds = 0.25f;
    public float BounceAmount = 0.12f;

    private float _Time;
    private Vec3 _RestScale = Vec3.One;

    public bool IsPlaying { get; private set; }

    protected override void Awake()
    {
        sprite_renderer ??= GetComponent<SpriteRenderer>();
        // The scene may size the bin by its scale; the bounce returns to that, not to 1.
        _RestScale = Node.LocalScale;
    }

    /// <summary>Opens the lid and starts the wobble; nothing when it is already open.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        _Time = 0f;
        if (sprite_renderer != null) sprite_renderer.SpriteKey = OpenKey;
        Bounce(BounceAmount);
    }

    /// <summary>Shuts the lid and stands the bin upright; nothing when it is already shut.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        if (sprite_renderer != null) sprite_renderer.SpriteKey = ClosedKey;
        Node.LocalEulerAngles = Vec3.Zero;
        Bounce(BounceAmount * 0.5f);
    }

    protected override void Update()
    {
        if (!IsPlaying) return;
        _Time += Time.DeltaTime;
        float angle = WobbleDegrees * MathF.Sin(_Time * WobbleRate * 2f * MathF.PI);
        Node.LocalEulerAngles = new Vec3(0f, 0f, angle);
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        Tweens.Kill(Node);
        Node.LocalEulerAngles = Vec3.Zero;
        Node.LocalScale = _RestScale;
        if (sprite_renderer != null) sprite_renderer.SpriteKey = ClosedKey;
    }

    private void Bounce(float amount)
    {
        if (!GameObject.ActiveInHierarchy) return;
        // A punch swings back to where it started, so the scale is put right first.
        Tweens.Kill(Node);
        Node.LocalScale = _RestScale;
        Tweens.PunchScale(Node, new Vec3(amount * _RestScale.x, amount * _RestScale.y, 0f), BounceSeconds, vibrato: 6, elasticity: 0.6f);
    }
}
