namespace Brassmoor.Engine;

/// <summary>
/// Where a scene object is: its parent and children and its local position, rotation (Euler angles in
/// degrees) and scale. World values are derived through the parents and cached until something above
/// changes.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = new();
    private Vec3 _localPosition;
    private Vec3 _localEuler;
    private Vec3 _localScale = Vec3.One;
    private Affine _world = Affine.Identity;
    private Vec3 _lossyScale = Vec3.One;
    private bool _dirty = true;

    internal Node(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public Node? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public Node GetChild(int index) => _children[index];
    internal List<Node> Children => _children;

    public string Name => GameObject.Name;

    public Vec3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Degrees; applied z first, then x, then y.</summary>
    public Vec3 LocalEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; MarkDirty(); }
    }

    public Vec3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>World position; setting it moves the node so it lands there whatever its parents are.</summary>
    public Vec3 Position
    {
        get => World.T;
        set => LocalPosition = Parent == null ? value : Parent.World.InverseTransformPoint(value);
    }

    /// <summary>The product of the scales up the tree (exact while rotations are about z only).</summary>
    public Vec3 LossyScale
    {
        get
        {
            _ = World;
            return _lossyScale;
        }
    }

    /// <summary>World rotation about z in degrees, as it shows on screen.</summary>
    public float WorldAngleZ => World.AngleZ;

    /// <summary>The node's local y axis in world space, normalised.</summary>
    public Vec3 Up => Normalised(World.TransformVector(new Vec3(0f, 1f, 0f)));

    /// <summary>The node's local x axis in world space, normalised.</summary>
    public Vec3 Right => Normalised(World.TransformVector(new Vec3(1f, 0f, 0f)));

    public int SiblingIndex => Parent != null ? Parent._children.IndexOf(this) : SceneGraph.RootsOf(GameObject).IndexOf(this);

    internal Affine World
    {
        get
        {
            if (_dirty)
            {
                var local = Affine.FromTrs(_localPosition, _localEuler, _localScale);
                if (Parent == null)
                {
                    _world = local;
                    _lossyScale = _localScale;
                }
                else
                {
                    var parentWorld = Parent.World;
                    _world = parentWorld * local;
                    var ps = Parent._lossyScale;
                    _lossyScale = new Vec3(ps.x * _localScale.x, ps.y * _localScale.y, ps.z * _localScale.z);
                }
                _dirty = false;
            }
            return _world;
        }
    }

    public Vec3 TransformPoint(Vec3 local) => World.TransformPoint(local);
    public Vec3 InverseTransformPoint(Vec3 world) => World.InverseTransformPoint(world);

    /// <summary>The direct child with this name, or null.</summary>
    public Node? Find(string name)
    {
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].GameObject.Name == name) return _children[i];
        return null;
    }

    public bool IsChildOf(Node ancestor)
    {
        for (var n = this; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Moves the node under <paramref name="parent"/> (null: a root). With <paramref name="worldPositionStays"/>
    /// it keeps its world position, rotation about z and scale. Interface elements (with a UIRect) always keep
    /// their local values: their place comes from the layout of the new parent.
    /// </summary>
    public void SetParent(Node? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        if (parent != null && parent.IsChildOf(this))
            throw new ArgumentException($"{Name} cannot become a child of its own descendant {parent.Name}.", nameof(parent));
        if (worldPositionStays && GameObject.GetComponent<UIRect>() != null) worldPositionStays = false;

        Vec3 worldPos = default, lossy = default;
        float angle = 0f;
        if (worldPositionStays)
        {
            worldPos = Position;
            lossy = LossyScale;
            angle = WorldAngleZ;
        }

        Detach();
        Attach(parent);

        if (worldPositionStays)
        {
            float parentAngle = parent?.WorldAngleZ ?? 0f;
            var ps = parent?.LossyScale ?? Vec3.One;
            _localScale = new Vec3(SafeDivide(lossy.x, ps.x), SafeDivide(lossy.y, ps.y), SafeDivide(lossy.z, ps.z));
            _localEuler = new Vec3(_localEuler.x, _localEuler.y, angle - parentAngle);
            MarkDirty();
            Position = worldPos;
        }
        MarkDirty();
        Lifecycle.RefreshHierarchy(GameObject);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves the node within its siblings; later siblings draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent != null ? Parent._children : SceneGraph.RootsOf(GameObject);
        int current = list.IndexOf(this);
        if (current < 0) return;
        list.RemoveAt(current);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    internal void Attach(Node? parent)
    {
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else SceneGraph.RootsOf(GameObject).Add(this);
        MarkDirty();
    }

    internal void Detach()
    {
        if (Parent != null) Parent._children.Remove(this);
        else SceneGraph.RootsOf(GameObject).Remove(this);
        Parent = null;
    }

    private void MarkDirty()
    {
        // A dirty node's descendants are dirty already, so the walk can stop there.
        if (_dirty) return;
        _dirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkDirty();
    }

    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    private static Vec3 Normalised(Vec3 v)
    {
        float m = v.Magnitude;
        return m < 1e-12f ? Vec3.Zero : v * (1f / m);
    }
}
