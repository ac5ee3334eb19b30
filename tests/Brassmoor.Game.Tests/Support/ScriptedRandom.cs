namespace Brassmoor.Game.Tests.Support;

/// <summary>A random source whose integer draws are given in advance, to hit exact boundaries.</summary>
internal sealed class ScriptedRandom : Random
{
    private readonly Queue<int> _draws;

    public ScriptedRandom(params int[] draws) => _draws = new Queue<int>(draws);

    public override int Next(int minValue, int maxValue)
    {
        int draw = _draws.Dequeue();
        Assert.InRange(draw, minValue, maxValue - 1);
        return draw;
    }
}
