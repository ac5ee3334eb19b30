namespace Brassmoor.Desktop.Tests.Window;

/// <summary>The drawing library has one window per process: window tests take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
    /// <summary>The trait CI filters on to run these under a virtual display.</summary>
    public const string Trait = "Window";
}
