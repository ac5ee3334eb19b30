using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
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

    /// <summary>The dark outline that keeps a rising amount readable over any car and over its own coins.</summary>
    public const float RisingTextOutline = 0.055f;

    /// <summary>The coin beside a rising amount, a little smaller than the letters are tall.</summary>
    public const float RisingCoinSide = 0.46f;

    private static readonly Colour Gold = Colour.FromRgb(0xFFE066);
    private static readonly Colour RisingInk = Colour.FromRgb(0x4A2600);
    private static readonly Colour Spark = Colour.FromRgb(0xFFF1A8);
    private static readonly Colour Confetti = Colour.FromRgb(0xFF9ECF);

    /// <summary>Rising amounts of the idle loop and of enemy gold (the board's own pool).</summary>
    public static readonly Template RaiseGold = RisingText("FxRaiseGold", PoolEnums.PoolId.FxRaiseGold);

    /// <summary>Rising amounts shown by the effects manager (rewards, taps).</summary>
    public static readonly Template UIRaiseGold = RisingText("FxUIRaiseGold", PoolEnums.PoolId.FxUIRaiseGold);

    public static readonly Template Sunshine = new("FxSunshine", BuildSunshine);
    public static readonly Template StarExp = new("FxStarExp", BuildStarExp);

    /// <summary>The one-shot effects, each a burst and pulses by the numbers.</summary>
    public static readonly OneShotEffect TapFlowerEffect = new("FxTapFlower", PoolEnums.PoolId.FxTapFlower, TapFlowerSeconds, null,
    [
        new("Flower", SpriteKeys.FxTapFlower, TapFlowerSeconds, 0.45f, 1.3f, 90f, Colour.White, SpriteOrder.Effect),
    ]);

    public static readonly OneShotEffect FireworkEffect = new("FxExplode_Firework", PoolEnums.PoolId.FxExplode_Firework, FireworkSeconds,
        new(SpriteKeys.StarExp, 14, 0.65f, 2.5f, 5.5f, 5f, 0.28f, Spark, 90f, 360f, SpriteOrder.Effect + 1),
    [
        new("Ring", SpriteKeys.FxMergeRing, 0.35f, 0.3f, 1.1f, 0f, Spark, SpriteOrder.Effect),
    ]);

    public static readonly OneShotEffect TapCoinsEffect = new("FxTapCoins", PoolEnums.PoolId.FxTapCoins, TapCoinsSeconds,
        new(SpriteKeys.Coin, 6, 0.6f, 3f, 5f, 12f, 0.4f, Colour.White, 90f, 100f, SpriteOrder.Effect),
        []);

    public static readonly OneShotEffect TapBoxEffect = new("FxTapBox", PoolEnums.PoolId.FxTapBox, TapBoxSeconds,
        new(SpriteKeys.StarExp, 10, 0.7f, 3f, 6f, 9f, 0.22f, Confetti, 90f, 160f, SpriteOrder.Effect + 1),
    [
        new("Flower", SpriteKeys.FxTapFlower, 0.5f, 0.6f, 1.6f, -60f, Colour.White, SpriteOrder.Effect),
        new("Ring", SpriteKeys.FxMergeRing, 0.4f, 0.4f, 1.3f, 0f, Colour.White, SpriteOrder.Effect),
    ]);

    public static readonly Template TapFlower = TapFlowerEffect.ToTemplate();
    public static readonly Template Firework = FireworkEffect.ToTemplate();
    public static readonly Template TapCoins = TapCoinsEffect.ToTemplate();
    public static readonly Template TapBox = TapBoxEffect.ToTemplate();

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
        // The coin first, so the amount is drawn over every coin, its own included.
        var icon = new GameObject("Coin", go.Node);
        var coinIcon = AssetCatalogue.AddSprite(icon, SpriteKeys.Coin, SpriteOrder.RisingText);
        coinIcon.Size = new Vec2(RisingCoinSide, RisingCoinSide);
        var amount = new GameObject("Amount", go.Node);
        var text = amount.AddComponent<TextRenderer>();
        text.FontSize = RisingTextSize;
        text.Colour = Gold;
        text.Align = TextAlign.Left;
        text.SetOutline(RisingInk, RisingTextOutline / RisingTextSize);
        text.SortingOrder = SpriteOrder.RisingText;
        var coin = go.AddComponent<FXCoin>();
        coin._TextCoins = text;
        coin._CoinIcon = coinIcon;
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

    private static void AddReturn(GameObject go, PoolEnums.PoolId poolId, float seconds)
    {
        var back = go.AddComponent<PoolComponent>();
        back.poolID = poolId;
        back.duration = seconds;
    }
}
