namespace Brassmoor.Engine.Tests.Support;

/// <summary>Small builders for canvas trees.</summary>
public static class Ui
{
    public static GameObject Canvas(string name = "canvas", int order = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Canvas>().SortingOrder = order;
        return go;
    }

    /// <summary>A fixed-size element anchored at the parent's top left, its top-left corner at (x, y).</summary>
    public static GameObject Box(GameObject parent, string name, float x, float y, float w, float h, bool image = true)
    {
        var go = new GameObject(name, parent.Node);
        go.AddComponent<UIRect>().Place(Vec2.Zero, new Vec2(w, h), new Vec2(x, y), pivot: Vec2.Zero);
        if (image) go.AddComponent<Image>().SpriteKey = name;
        return go;
    }

    public static Button Button(GameObject parent, string name, float x, float y, float w, float h, Action onClick)
    {
        var go = Box(parent, name, x, y, w, h);
        var b = go.AddComponent<Button>();
        b.OnClick += onClick;
        return b;
    }
}
