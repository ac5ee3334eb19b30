using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>One key of the catalogue: what it names, its size (world units or canvas pixels; zero for a
/// sound) and whether its art or sound exists yet.</summary>
public sealed record AssetEntry(string Key, AssetKind Kind, Vec2 Size, ComesWith ComesWith)
{
    public bool IsSprite => Kind is AssetKind.WorldSprite or AssetKind.CanvasSprite;

    public bool IsSound => Kind is AssetKind.Sound or AssetKind.Music;

    /// <summary>The desktop makes it today.</summary>
    public bool IsMadeNow => ComesWith == ComesWith.Now;
}
