namespace Brassmoor.Engine;

/// <summary>Two ints; on the board x is the column and y the row.</summary>
public readonly record struct Vec2Int(int x, int y);
