using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Bonus;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// Every sprite key and every sound key the game has, with its kind and its size: world sprites in
/// world units (the game measures cells, items and the delete bin from here, and the desktop paints
/// each key to this size), canvas sprites in reference canvas pixels (1080 x 1920). A key whose art
/// comes with later work says so (<see cref="ComesWith"/>). The desktop registers its painters by
/// walking these entries, the design tables are checked against them at start, and an unknown key is
/// an error, never a quiet stand-in.
/// </summary>
/// <remarks>
/// The game view is 18 world units tall and about 10.1 wide (<see cref="PlayfieldView"/>), so a
/// 1.8-unit cell leaves room for five columns with small gaps, or four and the bin beside them.
/// </remarks>
public static class AssetCatalogue
{
    public const float CellWidth = 1.8f;
    public const float CellHeight = 1.8f;

    /// <summary>A car fills most of its cell and leaves the tile's rim showing.</summary>
    public const float ItemSide = 1.62f;

    public const float BoxSide = 1.55f;
    public const float BadgeSide = 0.56f;
    public const float BinWidth = 1.5f;

    /// <summary>The bin's art is 1 : 1.2, taller than wide for its lid.</summary>
    public const float BinHeight = BinWidth * 1.2f;

    public const float StarSide = 0.65f;
    public const float SunshineSide = 2.9f;
    public const float TapFlowerSide = 1.3f;
    public const float CoinSide = 0.55f;
    public const float MergeRingSide = 2.4f;

    /// <summary>Clouds are low and wide, sized to sit whole in the sky strip above the road's entry.</summary>
    public const float CloudHeight = 0.36f;

    public const float TuftWidth = 0.5f;

    /// <summary>Canvas pixels of a small icon (currencies, rewards, missions, boosts, bonuses).</summary>
    public const float IconSide = 128f;

    /// <summary>Canvas pixels of an equipment card's picture.</summary>
    public const float EquipmentPictureSide = 256f;

    /// <summary>Flags are 3 : 2, sized for a language button on a dialog.</summary>
    public static readonly Vec2 FlagSize = new(180f, 120f);

    // The dialogs' frames, buttons, switches and icons, in canvas pixels as painted.
    public const float PanelSide = 320f;
    public const float PanelBorder = 110f;
    public const float TitleHeight = 120f;
    public const float RowHeight = 112f;
    public const float RowBorder = 36f;
    public const float ButtonHeight = 128f;
    public const float CloseSide = 112f;
    public const float CornerButtonSide = 128f;
    public const float ToggleWidth = 176f;
    public const float ToggleHeight = 88f;
    public const float MessageHeight = 120f;
    public const float DialogIconSide = 96f;

    public static readonly Vec2 LoadingBackgroundSize = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
    public static readonly Vec2 LoadingLogoSize = new(900f, 320f);
    public static readonly Vec2 LoadingSpinnerSize = new(160f, 160f);
    public static readonly Vec2 LoadingBarFrameSize = new(720f, 56f);
    public static readonly Vec2 LoadingBarFillSize = new(700f, 38f);

    /// <summary>The abilities that have an equipment card, and so an icon and a picture.</summary>
    public static readonly IReadOnlyList<EquipmentEnums.AbilityId> EquipmentCards =
    [
        EquipmentEnums.AbilityId.IncreaseEarnCoins,
        EquipmentEnums.AbilityId.DiscountBuy,
        EquipmentEnums.AbilityId.DiscountUpgradeItems,
        EquipmentEnums.AbilityId.IncreaseCritAmount,
        EquipmentEnums.AbilityId.IncreaseCritRate,
        EquipmentEnums.AbilityId.IncreaseDamage,
    ];

    private static readonly List<AssetEntry> EntryList = new();
    private static readonly Dictionary<string, AssetEntry> ByKey = new(StringComparer.Ordinal);

    static AssetCatalogue() => Build();

    /// <summary>Every key, in a fixed order: the board, the backdrop, the loading screen, the icons the tables name, the sounds.</summary>
    public static IReadOnlyList<AssetEntry> Entries => EntryList;

    public static bool TryFind(string key, out AssetEntry entry) => ByKey.TryGetValue(key, out entry!);

    /// <summary>Whether the key names a sprite (world or canvas) of the catalogue.</summary>
    public static bool IsSprite(string? key) => key != null && ByKey.TryGetValue(key, out AssetEntry? entry) && entry.IsSprite;

    /// <summary>Size in world units of a world sprite. Any other key is a programming error and throws,
    /// so a misspelt key is found at the first run rather than drawn at size zero.</summary>
    public static Vec2 Size(string key) => Find(key, AssetKind.WorldSprite).Size;

    /// <summary>Size in reference canvas pixels of a canvas sprite; any other key throws.</summary>
    public static Vec2 CanvasSize(string key) => Find(key, AssetKind.CanvasSprite).Size;

    /// <summary>Adds a world sprite of that key to the object, drawn at its catalogued size.</summary>
    public static SpriteRenderer AddSprite(GameObject go, string key, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.SpriteKey = key;
        sprite.Size = Size(key);
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>
    /// What is wrong between the catalogue and what a maker (the desktop's painters, its sounds) offers
    /// for the keys of the given kinds: a key made now with nothing to make it, a key marked for later
    /// that already has a maker, and a made key the catalogue does not hold. Each line names its key;
    /// empty when all agree.
    /// </summary>
    public static List<string> Mismatches(IReadOnlyCollection<string> madeKeys, params AssetKind[] kinds)
    {
        var problems = new List<string>();
        var made = new HashSet<string>(madeKeys, StringComparer.Ordinal);
        foreach (AssetEntry entry in EntryList)
        {
            if (Array.IndexOf(kinds, entry.Kind) < 0) continue;
            bool has = made.Contains(entry.Key);
            if (entry.IsMadeNow && !has) problems.Add($"\"{entry.Key}\" ({entry.Kind}) has nothing to make it.");
            if (!entry.IsMadeNow && has) problems.Add($"\"{entry.Key}\" is made now but the catalogue says it comes with {entry.ComesWith}.");
        }
        foreach (string key in madeKeys)
        {
            if (!ByKey.TryGetValue(key, out AssetEntry? entry))
                problems.Add($"\"{key}\" is made but the catalogue does not hold it.");
            else if (Array.IndexOf(kinds, entry.Kind) < 0)
                problems.Add($"\"{key}\" is made as the wrong kind; the catalogue holds it as {entry.Kind}.");
        }
        return problems;
    }

    private static AssetEntry Find(string key, AssetKind kind) =>
        ByKey.TryGetValue(key, out AssetEntry? entry) && entry.Kind == kind
            ? entry
            : throw new KeyNotFoundException($"No {kind} is called \"{key}\".");

    private static void Build()
    {
        for (int level = 1; level <= SpriteKeys.MaxItemLevel; level++)
        {
            InWorld(SpriteKeys.ItemKey(level), Square(ItemSide));
            InWorld(SpriteKeys.BadgeKey(level), Square(BadgeSide));
        }
        InWorld(SpriteKeys.BoxRandom, Square(BoxSide));
        InWorld(SpriteKeys.BoxReward, Square(BoxSide));
        InWorld(SpriteKeys.BoxShop, Square(BoxSide));
        InWorld(SpriteKeys.BoxAd, Square(BoxSide));
        InWorld(SpriteKeys.Cell, new Vec2(CellWidth, CellHeight));
        InWorld(SpriteKeys.CellWeapon, new Vec2(CellWidth, CellHeight));
        InWorld(SpriteKeys.CellOutline, new Vec2(CellWidth, CellHeight));
        InWorld(SpriteKeys.CellBack, new Vec2(CellWidth, CellHeight));
        InWorld(SpriteKeys.Bin, new Vec2(BinWidth, BinHeight));
        InWorld(SpriteKeys.BinOpen, new Vec2(BinWidth, BinHeight));
        InWorld(SpriteKeys.StarExp, Square(StarSide));
        InWorld(SpriteKeys.FxSunshine, Square(SunshineSide));
        InWorld(SpriteKeys.FxTapFlower, Square(TapFlowerSide));
        InWorld(SpriteKeys.Coin, Square(CoinSide));
        InWorld(SpriteKeys.FxMergeRing, Square(MergeRingSide));
        InWorld(SpriteKeys.Playfield, new Vec2(2f * PlayfieldView.HalfWidth, 2f * PlayfieldView.OrthographicSize));
        InWorld(SpriteKeys.CloudSmall, new Vec2(CloudHeight * 3.4f, CloudHeight));
        InWorld(SpriteKeys.CloudWide, new Vec2(CloudHeight * 5.6f, CloudHeight));
        InWorld(SpriteKeys.CloudPuff, new Vec2(CloudHeight * 4.2f, CloudHeight * 1.15f));
        InWorld(SpriteKeys.TuftGrass, new Vec2(TuftWidth, TuftWidth * 0.8f));
        InWorld(SpriteKeys.TuftTall, new Vec2(TuftWidth, TuftWidth * 1.25f));
        InWorld(SpriteKeys.TuftFlowers, new Vec2(TuftWidth, TuftWidth * 0.95f));

        OnCanvas(SpriteKeys.LoadingBackground, LoadingBackgroundSize, ComesWith.Now);
        OnCanvas(SpriteKeys.LoadingLogo, LoadingLogoSize, ComesWith.Now);
        OnCanvas(SpriteKeys.LoadingSpinner, LoadingSpinnerSize, ComesWith.Now);
        OnCanvas(SpriteKeys.LoadingBarFrame, LoadingBarFrameSize, ComesWith.Now);
        OnCanvas(SpriteKeys.LoadingBarFill, LoadingBarFillSize, ComesWith.Now);

        foreach ((string key, Vec2 size) in DialogSprites()) OnCanvas(key, size, ComesWith.Now);

        foreach (CurrencyEnums.CurrencyId id in Enum.GetValues<CurrencyEnums.CurrencyId>())
            OnCanvas(SpriteKeys.CurrencyIcon(id), Square(IconSide), ComesWith.Now);
        foreach (EquipmentEnums.AbilityId id in EquipmentCards)
        {
            OnCanvas(SpriteKeys.EquipmentIcon(id), Square(IconSide), ComesWith.Equipment);
            OnCanvas(SpriteKeys.EquipmentPicture(id), Square(EquipmentPictureSide), ComesWith.Equipment);
        }
        foreach (RewardEnums.RewardId id in Enum.GetValues<RewardEnums.RewardId>())
            OnCanvas(SpriteKeys.RewardIcon(id), Square(IconSide), ComesWith.Rewards);
        foreach (BonusEnums.BonusId id in Enum.GetValues<BonusEnums.BonusId>())
        {
            if (id != BonusEnums.BonusId.None) OnCanvas(SpriteKeys.BonusIcon(id), Square(IconSide), ComesWith.Bonus);
        }
        foreach (MissionEnums.MissionId id in Enum.GetValues<MissionEnums.MissionId>())
        {
            if (id != MissionEnums.MissionId.None) OnCanvas(SpriteKeys.MissionIcon(id), Square(IconSide), ComesWith.Missions);
        }
        foreach (BoostData.TimeJumpId id in Enum.GetValues<BoostData.TimeJumpId>())
            OnCanvas(SpriteKeys.TimeJumpIcon(id), Square(IconSide), ComesWith.Boosts);
        foreach (LanguageEnums.LanguageId id in Enum.GetValues<LanguageEnums.LanguageId>())
            OnCanvas(SpriteKeys.LanguageFlag(id), FlagSize, ComesWith.Now);

        foreach (AssetEntry entry in HudSprites.Entries(ComesWith.Now)) Add(entry);
        foreach (AssetEntry entry in DefenceSprites.Entries()) Add(entry);

        foreach (AudioEnums.SoundId id in SoundKeys.Played)
        {
            foreach (AudioClip clip in SoundCatalogue.Clips(id)) Add(new AssetEntry(clip.Name, AssetKind.Sound, Vec2.Zero, ComesWith.Now));
        }
        foreach (AudioEnums.MusicId id in SoundKeys.PlayedMusic) Add(new AssetEntry(SoundKeys.Of(id), AssetKind.Music, Vec2.Zero, ComesWith.Now));
    }

    /// <summary>The nine-slice border of a canvas sprite in canvas pixels; 0 for one that is stretched whole.</summary>
    public static float SliceBorder(string key) => key switch
    {
        SpriteKeys.DialogPanel => PanelBorder,
        SpriteKeys.DialogTitle => TitleHeight * 0.5f,
        SpriteKeys.DialogRow => RowBorder,
        SpriteKeys.ButtonBrass or SpriteKeys.ButtonSteel or SpriteKeys.ButtonGreen => ButtonHeight * 0.5f,
        SpriteKeys.ToggleOn or SpriteKeys.ToggleOff => ToggleHeight * 0.5f,
        SpriteKeys.MessagePlate => MessageHeight * 0.5f,
        HudSprites.CoinsPlate => HudSprites.CoinsPlateSize.y * 0.5f,
        HudSprites.CurrencyPlate => HudSprites.CurrencyPlateSize.y * 0.5f,
        HudSprites.MenuLabelPlate => HudSprites.MenuLabelSize.y * 0.5f,
        _ => 0f,
    };

    private static IEnumerable<(string Key, Vec2 Size)> DialogSprites()
    {
        yield return (SpriteKeys.DialogPanel, Square(PanelSide));
        yield return (SpriteKeys.DialogTitle, new Vec2(480f, TitleHeight));
        yield return (SpriteKeys.DialogRow, new Vec2(360f, RowHeight));
        yield return (SpriteKeys.ButtonBrass, new Vec2(360f, ButtonHeight));
        yield return (SpriteKeys.ButtonSteel, new Vec2(360f, ButtonHeight));
        yield return (SpriteKeys.ButtonGreen, new Vec2(360f, ButtonHeight));
        yield return (SpriteKeys.ButtonClose, Square(CloseSide));
        yield return (SpriteKeys.ButtonSettings, Square(CornerButtonSide));
        yield return (SpriteKeys.ToggleOn, new Vec2(ToggleWidth, ToggleHeight));
        yield return (SpriteKeys.ToggleOff, new Vec2(ToggleWidth, ToggleHeight));
        yield return (SpriteKeys.ToggleKnob, Square(ToggleHeight));
        yield return (SpriteKeys.MessagePlate, new Vec2(360f, MessageHeight));
        foreach (string icon in SpriteKeys.DialogIcons) yield return (icon, Square(DialogIconSide));
    }

    private static void InWorld(string key, Vec2 size) => Add(new AssetEntry(key, AssetKind.WorldSprite, size, ComesWith.Now));

    private static void OnCanvas(string key, Vec2 size, ComesWith comesWith) => Add(new AssetEntry(key, AssetKind.CanvasSprite, size, comesWith));

    private static void Add(AssetEntry entry)
    {
        if (!ByKey.TryAdd(entry.Key, entry)) throw new InvalidOperationException($"The catalogue holds \"{entry.Key}\" twice.");
        EntryList.Add(entry);
    }

    private static Vec2 Square(float side) => new(side, side);
}
