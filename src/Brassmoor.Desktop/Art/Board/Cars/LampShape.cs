namespace Brassmoor.Desktop.Art.Board.Cars;

/// <summary>The shape of a car's headlamps, which gives its face its look.</summary>
internal enum LampShape
{
    Round,
    Square,
    Slant,
    Strip,
}
