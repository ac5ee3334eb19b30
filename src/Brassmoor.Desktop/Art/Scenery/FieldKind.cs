namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>The kinds of things that grow and lie on the field.</summary>
internal enum FieldKind
{
    Tuft,
    TallGrass,
    Leafy,
    Flowers,
    Stones,
    Bush,
    Mushrooms,
}
