namespace Brassmoor.Engine;

/// <summary>The objects of one loaded (or held, not yet activated) scene, and its roots in sibling order.</summary>
internal sealed class SceneContents
{
    public readonly List<GameObject> Objects = new();
    public readonly List<Node> Roots = new();
    /// <summary>Objects waiting for their creation hooks until the scene is activated.</summary>
    public readonly List<GameObject> Pending = new();
}
