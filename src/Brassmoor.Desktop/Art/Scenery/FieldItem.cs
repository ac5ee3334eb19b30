namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>One thing placed on the field: what it is, where its base stands (pixels), how big it is and which of its variants.</summary>
internal readonly record struct FieldItem(FieldKind Kind, float X, float Y, float Size, int Variant);
