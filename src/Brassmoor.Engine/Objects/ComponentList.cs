namespace Brassmoor.Engine;

/// <summary>
/// Enabled components in the order they became enabled. Removal leaves a hole that is closed after the
/// phase, so removing during iteration is safe and nothing is allocated once the array has grown.
/// </summary>
internal sealed class ComponentList
{
    private Component?[] _items = new Component?[256];
    private bool _holes;

    public int Count { get; private set; }

    public Component? this[int index] => _items[index];

    public void Add(Component c)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        c.ListIndex = Count;
        _items[Count++] = c;
    }

    public void Remove(Component c)
    {
        int i = c.ListIndex;
        if (i < 0 || i >= Count || _items[i] != c) return;
        _items[i] = null;
        c.ListIndex = -1;
        _holes = true;
    }

    public void Compact()
    {
        if (!_holes) return;
        _holes = false;
        int write = 0;
        for (int i = 0; i < Count; i++)
        {
            var c = _items[i];
            if (c == null) continue;
            c.ListIndex = write;
            _items[write++] = c;
        }
        Array.Clear(_items, write, Count - write);
        Count = write;
    }

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
        _holes = false;
    }
}
