namespace Brassmoor.Game.Tests.Support;

/// <summary>Tests that change the process-wide store, clock, random source or player state run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "Static game state";
}
