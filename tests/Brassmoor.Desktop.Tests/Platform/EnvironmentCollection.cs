namespace Brassmoor.Desktop.Tests.Platform;

/// <summary>Tests that set process environment variables run one at a time, apart from every other test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EnvironmentCollection
{
    public const string Name = "Process environment";
}
