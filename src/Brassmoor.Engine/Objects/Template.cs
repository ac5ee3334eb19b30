namespace Brassmoor.Engine;

/// <summary>
/// A named builder of a fresh object tree (what a prefab is elsewhere). Components made by the build
/// get their creation and enabled hooks after the whole tree exists, parents before children.
/// </summary>
public sealed class Template
{
    private readonly Func<Node?, GameObject> _build;

    public Template(string name, Func<Node?, GameObject> build)
    {
        Name = name;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    /// <summary>Builds a new copy under <paramref name="parent"/> (null: a root of the active scene).</summary>
    public GameObject Instantiate(Node? parent = null)
    {
        SceneGraph.BeginBuild();
        GameObject root;
        try
        {
            root = _build(parent);
            if (root.Node.Parent != parent && parent != null) root.Node.SetParent(parent, false);
        }
        finally
        {
            SceneGraph.EndBuild();
        }
        return root;
    }

    /// <summary>Builds a copy placed at a local position under the parent.</summary>
    public GameObject Instantiate(Node? parent, Vec3 localPosition)
    {
        var go = Instantiate(parent);
        go.Node.LocalPosition = localPosition;
        return go;
    }

    public override string ToString() => $"Template {Name}";
}
