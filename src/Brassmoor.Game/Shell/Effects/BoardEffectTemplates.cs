using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The templates of the effects the board plays, and the pools that hold them. The scene adds one
/// <see cref="PoolRegister"/> with <see cref="CreatePoolData"/>; the board and
/// <c>GameActionManager</c> then take copies by pool id.
/// </summary>
public static class BoardEffectTemplates
{
    /// <summary>How long each one-shot effect stays out before its copy goes back by itself.</summary>
    public const float TapFlowerSeconds = 0.45f;
    public const float FireworkSeconds = 0.8f;
    public const float TapCoinsSeconds = 0.7f;
    public const float TapBoxSeconds = 0.8f;

    public const float RisingTextSize = 0.6f;

    private static readonly Colour Gold = Colour.FromRgb(0xFFD54A);
    private static readonly Colour Spark = Colour.FromRgb(0xFFF1A8);
    private static readonly Colour Confetti = Colour.FromRgb(0xFF9ECF);

    /// <summary>Rising amounts of the idle loop and of enemy gold (the board's own pool).</summary>
    public static readonly Template RaiseGold = RisingText("FxRaiseGold", PoolEnums.PoolId.FxRaiseGold);

    /// <summary>Rising amounts shown by the effects manager (rewards, taps).</summary>
    public static readonly Template UIRaiseGold = RisingText("FxUIRaiseGold", PoolEnums.PoolId.FxUIRaiseGold);

    public static readonly Template Sunshine = new("FxSunshine", BuildSunshine);
    public static readonly Template StarExp = new("FxStarExp", BuildStarExp);
    public static readonly Template TapFlower = new("FxTapFlower", BuildTapFlower);
    public static readonly Template Firework = new("FxExplode_Firework", BuildFirework);
    public static readonly Template TapCoins = new("FxTapCoins", BuildTapCoins);
    public static readonly Template TapBox = new("FxTapBox", BuildTapBox);

    /// <summary>Every pool with its suggested size: enough for a full board paying in one cycle
    /// (idle texts), a few merges in a row (stars, sunshine) and quick taps.</summary>
    public static readonly IReadOnlyList<BoardEffectPool> Pools =
    [
        new(PoolEnums.PoolId.FxRaiseGold, RaiseGold, 24, true),
        new(PoolEnums.PoolId.FxUIRaiseGold, UIRaiseGold, 8, true),
        new(PoolEnums.PoolId.FxSunshine, Sunshine, 3, true),
        new(PoolEnums.PoolId.FxStarExp, StarExp, 4, true),
        new(PoolEnums.PoolId.FxTapFlower, TapFlower, 6, true),
        new(PoolEnums.PoolId.FxExplode_Firework, Firework, 6, true),
        new(PoolEnums.PoolId.FxTapCoins, TapCoins, 6, true),
        new(PoolEnums.PoolId.FxTapBox, TapBox, 4, true),
    ];

    /// <summary>A fresh set of pool records for one register, in the order of <see cref="Pools"/>.</summary>
    public static PoolRegister.PoolData[] CreatePoolData()
    {
        var data = new PoolRegister.PoolData[Pools.Count];
        for (int i = 0; i < data.Length; i++)
        {
            var pool = Pools[i];
            data[i] = new PoolRegister.PoolData
            {
                poolID = pool.PoolId,
                poolPrefab = pool.Template,
                quantity = pool.Quantity,
                IsExpand = pool.IsExpand,
            };
        }
        return data;
    }

    private static Template RisingText(string name, PoolEnums.PoolId poolId) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        var text = go.AddComponent<TextRenderer>();
        text.FontSize = RisingTextSize;
        text.Colour = Gold;
        text.SortingOrder = SpriteOrder.RisingText;
        var coin = go.AddComponent<FXCoin>();
        coin._TextCoins = text;
        coin._PoolId = poolId;
        return go;
    });

    private static GameObject BuildSunshine(Node? parent)
    {
        var go = new GameObject("FxSunshine", parent);
        var rays = AssetCatalogue.AddSprite(go, SpriteKeys.FxSunshine, SpriteOrder.Sunshine);
        var inner = new GameObject("Inner", go.Node);
        var innerRays = AssetCatalogue.AddSprite(inner, SpriteKeys.FxSunshine, SpriteOrder.Sunshine);
        var sunshine = go.AddComponent<FxSunshine>();
        sunshine.sprite_renderer = rays;
        sunshine.sprite_renderer_inner = innerRays;
        AddReturn(go, PoolEnums.PoolId.FxSunshine, sunshine.Lifetime);
        return go;
    }

    private static GameObject BuildStarExp(Node? parent)
    {
        var go = new GameObject("FxStarExp", parent);
        var star = go.AddComponent<FxStarExp>();
        star.sprite_renderer = AssetCatalogue.AddSprite(go, SpriteKeys.StarExp, SpriteOrder.RisingText);
        return go;
    }

    private static GameObject BuildTapFlower(Node? parent)
    {
        var go = new GameObject("FxTapFlower", parent);
        var pulse = go.AddComponent<FxPulse>();
        pulse.sprite_renderer = AssetCatalogue.AddSprite(go, SpriteKeys.FxTapFlower, SpriteOrder.Effect);
        pulse.Lifetime = TapFlowerSeconds;
        pulse.StartScale = 0.45f;
        pulse.EndScale = 1.3f;
        pulse.SpinSpeed = 90f;
        AddReturn(go, PoolEnums.PoolId.FxTapFlower, TapFlowerSeconds);
        return go;
    }

    private static GameObject BuildFirework(Node? parent)
    {
        var go = new GameObject("FxExplode_Firework", parent);
        var sparks = go.AddComponent<ParticleEffect>();
        sparks.SpriteKey = SpriteKeys.StarExp;
        sparks.Count = 14;
        sparks.Lifetime = 0.65f;
        sparks.SpeedMin = 2.5f;
        sparks.SpeedMax = 5.5f;
        sparks.Gravity = 5f;
        sparks.Size = 0.28f;
        sparks.Colour = Spark;
        sparks.SortingOrder = SpriteOrder.Effect + 1;
        AddRing(go, 0.3f, 1.1f, 0.35f, Spark);
        AddReturn(go, PoolEnums.PoolId.FxExplode_Firework, FireworkSeconds);
        return go;
    }

    private static GameObject BuildTapCoins(Node? parent)
    {
        var go = new GameObject("FxTapCoins", parent);
        var coins = go.AddComponent<ParticleEffect>();
        coins.SpriteKey = SpriteKeys.Coin;
        coins.Count = 6;
        coins.Lifetime = 0.6f;
        coins.SpeedMin = 3f;
        coins.SpeedMax = 5f;
        coins.Gravity = 12f;
        coins.Size = 0.4f;
        coins.Direction = 90f;
        coins.Spread = 100f;
        coins.FadeOut = true;
        coins.SortingOrder = SpriteOrder.Effect;
        AddReturn(go, PoolEnums.PoolId.FxTapCoins, TapCoinsSeconds);
        return go;
    }

    private static GameObject BuildTapBox(Node? parent)
    {
        var go = new GameObject("FxTapBox", parent);
        var confetti = go.AddComponent<ParticleEffect>();
        confetti.SpriteKey = SpriteKeys.StarExp;
        confetti.Count = 10;
        confetti.Lifetime = 0.7f;
        confetti.SpeedMin = 3f;
        confetti.SpeedMax = 6f;
        confetti.Gravity = 9f;
        confetti.Size = 0.22f;
        confetti.Direction = 90f;
        confetti.Spread = 160f;
        confetti.Colour = Confetti;
        confetti.SortingOrder = SpriteOrder.Effect + 1;
        var flower = new GameObject("Flower", go.Node);
        var pulse = flower.AddComponent<FxPulse>();
        pulse.sprite_renderer = AssetCatalogue.AddSprite(flower, SpriteKeys.FxTapFlower, SpriteOrder.Effect);
        pulse.Lifetime = 0.5f;
        pulse.StartScale = 0.6f;
        pulse.EndScale = 1.6f;
        pulse.SpinSpeed = -60f;
        AddRing(go, 0.4f, 1.3f, 0.4f, Colour.White);
        AddReturn(go, PoolEnums.PoolId.FxTapBox, TapBoxSeconds);
        return go;
    }

    private static void AddRing(GameObject parent, float from, float to, float seconds, Colour tint)
    {
        var ring = new GameObject("Ring", parent.Node);
        var pulse = ring.AddComponent<FxPulse>();
        pulse.sprite_renderer = AssetCatalogue.AddSprite(ring, SpriteKeys.FxMergeRing, SpriteOrder.Effect);
        pulse.Lifetime = seconds;
        pulse.StartScale = from;
        pulse.EndScale = to;
        pulse.Tint = tint;
    }

    private static void AddReturn(GameObject go, PoolEnums.PoolId poolId, float seconds)
    {
        var back = go.AddComponent<PoolComponent>();
        back.poolID = poolId;
        back.duration = seconds;
    }
}
