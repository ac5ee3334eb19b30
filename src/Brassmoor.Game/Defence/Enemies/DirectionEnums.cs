/*
 * Names four directions, plus None, which an unset field holds as 0.
 */
namespace Brassmoor.Game.Defence.Enemies;

public static class DirectionEnums
{
    public enum DirectionId
    {
        None = 0,
        Left = 1,
        Right = 2,
        Down = 3,
        Up = 4,
    }
}
