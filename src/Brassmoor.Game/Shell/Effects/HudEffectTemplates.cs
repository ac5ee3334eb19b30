/*
 * Builds the node trees for effects on the canvas and pairs each template with its pool settings.
 * CreatePoolData turns those pairs into records for a pool register, which can then build copies
 * through the templates' delegates. Flyers and bursts share the Anchored root but leave the screen
 * differently: a flyer returns itself on arrival through FxFlyer, while a burst carries a
 * PoolComponent with a fixed duration. The upgrade effect is a burst with a label added on top.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The effects that play over the heads-up display and the dialogs, on their own canvas: the flying
/// coins and diamonds, the bursts of buttons and the upgrade's stars and label. Sizes and speeds are
/// canvas pixels. Every copy is anchored at the canvas's top-left corner, so its anchored position is
/// the canvas point it plays at (<see cref="PooledEffects.Place"/>).
/// </summary>
public static class HudEffectTemplates
{
    public const float CoinFlyerSide = 76f;
    public const float DiamondFlyerSide = 70f;

    /// <summary>
    /// Each of these is the time until a burst's copy goes back to its pool; Burst derives the
    /// shorter spark and ring times from it.
    /// </summary>
    public const float TapButtonSeconds = 0.6f;
    public const float TapSeconds = 0.7f;
    public const float TapDiamondsSeconds = 0.7f;
    /// <summary>
    /// Must outlast FxLevelUp.RiseSeconds (0.35), or the copy would go back while its label is
    /// still rising.
    /// </summary>
    public const float LevelUpSeconds = 0.9f;

    /// <summary>How far the upgrade's label rises: one world unit, in canvas pixels (y runs down).</summary>
    public const float LevelUpRise = -Canvas.ReferenceHeight / 18f;

    public const float LevelUpFontSize = 58f;

    private static readonly Colour Spark = Colour.FromRgb(0xFFF1A8);
    private static readonly Colour Gold = Colour.FromRgb(0xFFD54A);
    private static readonly Colour Ice = Colour.FromRgb(0x8FE4FF);
    private static readonly Colour LabelColour = Colour.FromRgb(0xFFF4D6);

    /// <summary>Whole turns a flying coin makes each second.</summary>
    public const int CoinTurnsPerSecond = 3;

    /// <summary>
    /// The templates must stay declared above Pools: static fields initialise in textual order, so
    /// Pools would otherwise capture null.
    /// </summary>
    public static readonly Template CoinFlyer = new("FxItem_Coins", parent =>
    {
        // Starts on the first frame of the spin; the AnimationFrame added below then drives this
        // same Image.
        var go = BuildFlyer(parent, "FxItem_Coins", PoolEnums.PoolId.FxItem_Coins, HudSprites.CoinSpin(0), CoinFlyerSide);
        var turning = go.AddComponent<AnimationFrame>();
        turning.image = go.GetComponent<Image>();
        turning.sprite_frames = [.. HudSprites.CoinSpinCycle];
        turning.fps_speed = CoinTurnsPerSecond;
        return go;
    });
    public static readonly Template DiamondFlyer = Flyer("FxItem_Diamond", PoolEnums.PoolId.FxItem_Diamond, SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Diamonds), DiamondFlyerSide);
    public static readonly Template TapButton = new("FxTapButton", parent => Burst(parent, "FxTapButton", PoolEnums.PoolId.FxTapButton, TapButtonSeconds, SpriteKeys.StarExp, 12, Spark, 180f));
    public static readonly Template Tap = new("FxTapUpgrade", parent => Burst(parent, "FxTapUpgrade", PoolEnums.PoolId.FxTapUpgrade, TapSeconds, SpriteKeys.Coin, 10, Colour.White, 240f));
    public static readonly Template TapDiamonds = new("FxTapDiamonds", parent => Burst(parent, "FxTapDiamonds", PoolEnums.PoolId.FxTapDiamonds, TapDiamondsSeconds, SpriteKeys.StarExp, 14, Ice, 240f));
    public static readonly Template LevelUp = new("FxLevelUp", BuildLevelUp);

    /// <summary>Every pool with its size: a payout's worth of flyers twice over, and a few bursts at once.</summary>
    public static readonly IReadOnlyList<BoardEffectPool> Pools =
    [
        new(PoolEnums.PoolId.FxItem_Coins, CoinFlyer, 12, true),
        new(PoolEnums.PoolId.FxItem_Diamond, DiamondFlyer, 20, true),
        new(PoolEnums.PoolId.FxTapButton, TapButton, 6, true),
        new(PoolEnums.PoolId.FxTapUpgrade, Tap, 3, true),
        new(PoolEnums.PoolId.FxTapDiamonds, TapDiamonds, 2, true),
        new(PoolEnums.PoolId.FxLevelUp, LevelUp, 2, true),
    ];

    /// <summary>A fresh set of pool records for one register, in the order of <see cref="Pools"/>.</summary>
    public static PoolRegister.PoolData[] CreatePoolData()
    {
        // The records are new on each call, but the templates inside them are the shared static
        // ones.
        var data = new PoolRegister.PoolData[Pools.Count];
        for (int i = 0; i < data.Length; i++)
        {
            data[i] = new PoolRegister.PoolData
            {
                poolID = Pools[i].PoolId,
                poolPrefab = Pools[i].Template,
                quantity = Pools[i].Quantity,
                IsExpand = Pools[i].IsExpand,
            };
        }
        return data;
    }

    private static Template Flyer(string name, PoolEnums.PoolId poolId, string key, float side) =>
        new(name, parent => BuildFlyer(parent, name, poolId, key, side));

    /// <summary>
    /// Adds no PoolComponent because flight time varies with a flyer's place in the payout: the
    /// first diamond lands after about 1.4 seconds, the tenth after about 2.0. FxFlyer returns the
    /// copy on arrival instead, so _PoolId must name the pool that holds this template.
    /// </summary>
    private static GameObject BuildFlyer(Node? parent, string name, PoolEnums.PoolId poolId, string key, float side)
    {
        var go = Anchored(parent, name, new Vec2(side, side));
        var image = go.AddComponent<Image>();
        image.SpriteKey = key;
        // Flyers cross the display, so they must not catch taps meant for the buttons beneath.
        image.RaycastTarget = false;
        go.AddComponent<FxFlyer>()._PoolId = poolId;
        return go;
    }

    /// <summary>
    /// Scales everything from two inputs: ring sets the distances and speeds, seconds the times.
    /// For TapButton (180 and 0.6), sparks live 0.51 seconds at speeds of 288 to 612 with size 36,
    /// and the ring lasts 0.36 seconds.
    /// </summary>
    private static GameObject Burst(Node? parent, string name, PoolEnums.PoolId poolId, float seconds, string sparkKey, int sparks, Colour tint, float ring)
    {
        // The root has no size, so children anchored at its centre sit exactly on the point where
        // the effect plays.
        var go = Anchored(parent, name, Vec2.Zero);
        var burst = go.AddComponent<ParticleEffect>();
        burst.SpriteKey = sparkKey;
        burst.Count = sparks;
        burst.Lifetime = seconds * 0.85f;
        burst.SpeedMin = ring * 1.6f;
        burst.SpeedMax = ring * 3.4f;
        burst.Gravity = ring * 5f;
        burst.Size = ring * 0.2f;
        burst.Colour = tint;
        AddRing(go, ring, seconds * 0.6f, tint);
        var back = go.AddComponent<PoolComponent>();
        back.poolID = poolId;
        // The full time, longer than the spark and ring lifetimes, so both can finish before the
        // copy is taken back.
        back.duration = seconds;
        return go;
    }

    private static GameObject BuildLevelUp(Node? parent)
    {
        var go = Burst(parent, "FxLevelUp", PoolEnums.PoolId.FxLevelUp, LevelUpSeconds, SpriteKeys.StarExp, 16, Gold, 300f);
        var label = new GameObject("Label", go.Node);
        label.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.5f), new Vec2(520f, 90f), Vec2.Zero);
        var text = label.AddComponent<Text>();
        text.FontSize = LevelUpFontSize;
        text.Colour = LabelColour;
        text.Align = TextAlign.Center;
        var effect = go.AddComponent<FxLevelUp>();
        effect.text_level_up = text;
        // Replaces the default rise of 1, which would be a single pixel downwards on this canvas.
        effect.RiseBy = LevelUpRise;
        // Stays hidden until FxLevelUp.Init fills in the text and shows it; the end of the rise
        // hides it again for the next use.
        label.SetActive(false);
        return go;
    }

    /// <summary>
    /// The ring is a child without a PoolComponent, so it leaves and returns with its parent, and
    /// FxPulse replays whenever it is enabled. A side of 180 grows from 54 to 216 pixels.
    /// </summary>
    private static void AddRing(GameObject parent, float side, float seconds, Colour tint)
    {
        var ring = new GameObject("Ring", parent.Node);
        ring.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.5f), new Vec2(side, side), Vec2.Zero);
        var image = ring.AddComponent<Image>();
        image.SpriteKey = SpriteKeys.FxMergeRing;
        image.RaycastTarget = false;
        var pulse = ring.AddComponent<FxPulse>();
        pulse.image = image;
        pulse.Lifetime = seconds;
        pulse.StartScale = 0.3f;
        pulse.EndScale = 1.2f;
        pulse.Tint = tint;
    }

    /// <summary>
    /// Root of each effect here. Both flyers and bursts rely on this corner anchor, because
    /// positions are given as canvas points measured from the top left; another anchor would shift
    /// every effect.
    /// </summary>
    private static GameObject Anchored(Node? parent, string name, Vec2 size)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIRect>().Place(Vec2.Zero, size, Vec2.Zero);
        return go;
    }
}
