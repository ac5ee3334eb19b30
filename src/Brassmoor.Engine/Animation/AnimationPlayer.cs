namespace Brassmoor.Engine;

/// <summary>
/// Plays clips on its node, one at a time, in the after-frame phase. Playing restarts the clip from its
/// start; a clip that does not loop holds its last keys when it ends. Stopping (or disabling) takes the
/// clip's offsets back off and restores the tint.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private readonly List<AnimationClip> _clips = new();
    private Vec3 _appliedOffset;
    private float _appliedTurn;
    private Vec3 _appliedFactor = Vec3.One;
    private bool _tinted;
    private Colour _tintBefore;
    private float _time;

    /// <summary>The clip <see cref="Play()"/> plays, and the one played when enabled if <see cref="PlayOnEnable"/>.</summary>
    public AnimationClip? DefaultClip { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IgnoreTimeScale { get; set; }

    public AnimationClip? CurrentClip { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time => _time;

    /// <summary>Raised when a clip that does not loop reaches its end.</summary>
    public event Action<AnimationClip>? Finished;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    public AnimationPlayer AddClip(AnimationClip clip)
    {
        if (!_clips.Contains(clip)) _clips.Add(clip);
        DefaultClip ??= clip;
        return this;
    }

    public AnimationClip? GetClip(string name)
    {
        for (int i = 0; i < _clips.Count; i++)
            if (_clips[i].Name == name) return _clips[i];
        return null;
    }

    public void Play()
    {
        if (DefaultClip != null) Play(DefaultClip);
    }

    /// <summary>Plays the clip with that name; an unknown name does nothing and returns false.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip == null) return false;
        Play(clip);
        return true;
    }

    /// <summary>Plays the clip from its start, adding it to the player's clips if it is new.</summary>
    public void Play(AnimationClip clip)
    {
        AddClip(clip);
        TakeOff();
        CurrentClip = clip;
        _time = 0f;
        IsPlaying = true;
        Apply();
    }

    public bool IsPlayingClip(string name) => IsPlaying && CurrentClip?.Name == name;

    public void Stop()
    {
        TakeOff();
        IsPlaying = false;
        CurrentClip = null;
        _time = 0f;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void LateUpdate()
    {
        if (!IsPlaying || CurrentClip == null) return;
        var clip = CurrentClip;
        _time += IgnoreTimeScale ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime;
        bool ended = false;
        if (_time >= clip.Length)
        {
            if (clip.Loop && clip.Length > 0f) _time %= clip.Length;
            else
            {
                _time = clip.Length;
                ended = true;
            }
        }
        Apply();
        if (!ended) return;
        IsPlaying = false;
        try
        {
            Finished?.Invoke(clip);
        }
        catch (Exception e)
        {
            Hooks.Report(e, $"Animation end handler of {this}");
            if (Hooks.Rethrow) throw;
        }
    }

    private void Apply()
    {
        var clip = CurrentClip!;
        var node = Node;
        if (clip.PositionKeys.Length > 0)
        {
            var offset = AnimationClip.SampleVector(clip.PositionKeys, _time, Vec3.Zero);
            node.LocalPosition = node.LocalPosition - _appliedOffset + offset;
            _appliedOffset = offset;
        }
        if (clip.RotationKeys.Length > 0)
        {
            float turn = AnimationClip.SampleVector(clip.RotationKeys, _time, Vec3.Zero).z;
            var e = node.LocalEulerAngles;
            node.LocalEulerAngles = new Vec3(e.x, e.y, e.z - _appliedTurn + turn);
            _appliedTurn = turn;
        }
        if (clip.ScaleKeys.Length > 0)
        {
            var factor = AnimationClip.SampleVector(clip.ScaleKeys, _time, Vec3.One);
            var s = node.LocalScale;
            node.LocalScale = new Vec3(Rescale(s.x, _appliedFactor.x, factor.x), Rescale(s.y, _appliedFactor.y, factor.y), Rescale(s.z, _appliedFactor.z, factor.z));
            _appliedFactor = factor;
        }
        if (clip.TintKeys.Length > 0)
        {
            if (!_tinted)
            {
                _tinted = true;
                _tintBefore = ReadTint();
            }
            WriteTint(AnimationClip.SampleColour(clip.TintKeys, _time));
        }
    }

    private void TakeOff()
    {
        var node = Node;
        if (_appliedOffset != Vec3.Zero) node.LocalPosition = node.LocalPosition - _appliedOffset;
        if (_appliedTurn != 0f)
        {
            var e = node.LocalEulerAngles;
            node.LocalEulerAngles = new Vec3(e.x, e.y, e.z - _appliedTurn);
        }
        if (_appliedFactor != Vec3.One)
        {
            var s = node.LocalScale;
            node.LocalScale = new Vec3(Rescale(s.x, _appliedFactor.x, 1f), Rescale(s.y, _appliedFactor.y, 1f), Rescale(s.z, _appliedFactor.z, 1f));
        }
        if (_tinted) WriteTint(_tintBefore);
        _appliedOffset = Vec3.Zero;
        _appliedTurn = 0f;
        _appliedFactor = Vec3.One;
        _tinted = false;
    }

    // Undoing a zero factor is impossible, so a zero is treated as a tiny factor instead.
    private static float Rescale(float value, float oldFactor, float newFactor)
    {
        const float tiny = 1e-4f;
        float old = MathF.Abs(oldFactor) < tiny ? MathF.CopySign(tiny, oldFactor == 0f ? 1f : oldFactor) : oldFactor;
        float next = MathF.Abs(newFactor) < tiny ? MathF.CopySign(tiny, newFactor == 0f ? 1f : newFactor) : newFactor;
        return value / old * next;
    }

    private Colour ReadTint()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) return sprite.Tint;
        var image = GetComponent<Image>();
        return image?.Colour ?? Colour.White;
    }

    private void WriteTint(Colour colour)
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Tint = colour;
        var image = GetComponent<Image>();
        if (image != null) image.Colour = colour;
    }
}
