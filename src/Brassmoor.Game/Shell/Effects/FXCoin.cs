using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// A raised amount: "+" and the amount beside a coin, rising one unit over half a second from where it
/// was earned, then the copy gives itself back to its pool.
/// </summary>
public sealed class FXCoin : Component
{
    public const float RiseHeight = 1f;
    public const float RiseSeconds = 0.5f;

    /// <summary>The last part of the rise, in which the text fades out instead of vanishing at once.</summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>A letter's width as a share of the font size: the bold digits and signs are about this wide,
    /// near enough to centre the coin and the amount together over the place they were earned.</summary>
    public const float GlyphWidth = 0.6f;

    /// <summary>Space between the coin and the amount, in world units.</summary>
    public const float CoinGap = 0.05f;

    public TextRenderer? _TextCoins;

    /// <summary>The coin shown left of the amount; none leaves the amount on its own.</summary>
    public SpriteRenderer? _CoinIcon;

    /// <summary>The pool this copy goes back to.</summary>
    public PoolEnums.PoolId _PoolId = PoolEnums.PoolId.FxRaiseGold;

    // Made once per copy so each rise does not build a new callback.
    private Action? _OnRiseEnd;
    private Colour _Colour = Colour.White;
    private Colour _CoinTint = Colour.White;
    private float _Age;

    // The amount with its sign, made here so a payout's text costs no string.
    private char[] _Shown = new char[24];
    private int _ShownLength;

    protected override void Awake()
    {
        _TextCoins ??= GetComponent<TextRenderer>();
        if (_TextCoins != null) _Colour = _TextCoins.Colour;
        if (_CoinIcon != null) _CoinTint = _CoinIcon.Tint;
        _OnRiseEnd = ReturnToPool;
    }

    protected override void Update()
    {
        if (_TextCoins == null) return;
        _Age += Time.DeltaTime;
        float fade = Math.Clamp((RiseSeconds - _Age) / FadeSeconds, 0f, 1f);
        _TextCoins.Colour = _Colour.WithAlpha(_Colour.a * fade);
        if (_CoinIcon != null) _CoinIcon.Tint = _CoinTint.WithAlpha(_CoinTint.a * fade);
    }

    /// <summary>Shows <paramref name="value"/> at <paramref name="position"/> and starts the rise. An amount
    /// without a sign is a gain and shows with its "+".</summary>
    public void Enable(Vec3 position, string value) => Enable(position, value.AsSpan());

    /// <summary>As <see cref="Enable(Vec3, string)"/>, from characters: the text is copied, so the caller's buffer may be reused at once.</summary>
    public void Enable(Vec3 position, ReadOnlySpan<char> value)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        _OnRiseEnd ??= ReturnToPool;
        if (_TextCoins != null)
        {
            _TextCoins.SetContent(Signed(value));
            _TextCoins.Colour = _Colour;
            Layout(_TextCoins);
        }
        if (_CoinIcon != null) _CoinIcon.Tint = _CoinTint;
        _Age = 0f;
        Node.Position = position;
        // A rise still running belongs to this copy's previous use; ending it must not hand the copy
        // back to the pool while it is being shown again.
        Tweens.Complete(Node, withCallbacks: false);
        Tweens.Move(Node, new Vec3(position.x, position.y + RiseHeight, position.z), RiseSeconds).OnComplete(_OnRiseEnd);
    }

    private ReadOnlySpan<char> Signed(ReadOnlySpan<char> value)
    {
        bool sign = value.Length > 0 && value[0] is not ('+' or '-');
        _ShownLength = value.Length + (sign ? 1 : 0);
        if (_Shown.Length < _ShownLength) _Shown = new char[_ShownLength * 2];
        if (sign) _Shown[0] = '+';
        value.CopyTo(_Shown.AsSpan(sign ? 1 : 0));
        return _Shown.AsSpan(0, _ShownLength);
    }

    /// <summary>Puts the coin and the amount side by side, the pair centred on this copy's position. Only
    /// an amount on a node of its own, written from its left edge, is moved.</summary>
    private void Layout(TextRenderer text)
    {
        if (text.Node == Node || text.Align != Engine.Rendering.TextAlign.Left) return;
        float textWidth = _ShownLength * text.FontSize * GlyphWidth;
        float coinWidth = _CoinIcon?.Size.x ?? 0f;
        float gap = _CoinIcon != null ? CoinGap : 0f;
        float left = -(coinWidth + gap + textWidth) * 0.5f;
        if (_CoinIcon != null) _CoinIcon.Node.LocalPosition = new Vec3(left + coinWidth * 0.5f, 0f, 0f);
        text.Node.LocalPosition = new Vec3(left + coinWidth + gap, 0f, 0f);
    }

    private void ReturnToPool()
    {
        if (GameObject.IsDestroyed) return;
        // With no pool manager the text still has to leave the screen.
        if (PoolExtension.SetPool(_PoolId, Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
    }
}
