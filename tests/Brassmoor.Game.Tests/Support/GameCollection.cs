namespace Brassmoor.Game.Tests.Support;

/// <summary>
/// Managers, scenes and the engine are static state, so every test that touches them joins this
/// collection; it runs on its own, after the tests that may run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "Game";
}
