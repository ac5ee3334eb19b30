using Brassmoor.Engine;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// Makes the root objects of a scene being built and, once every step has run, checks that each
/// manager the scene is meant to hold was made exactly once. Callers skip a missing manager without a
/// word by design, so without this check a manager left out of a scene would go unnoticed.
/// </summary>
public sealed class SceneBuilder
{
    private readonly List<GameObject> _Roots = new();
    private readonly List<Component> _Found = new();

    /// <summary>A new root object of the scene.</summary>
    public GameObject Root(string name)
    {
        var go = new GameObject(name);
        _Roots.Add(go);
        return go;
    }

    /// <summary>Counts an object made elsewhere as one of the scene's roots.</summary>
    public GameObject Adopt(GameObject go)
    {
        _Roots.Add(go);
        return go;
    }

    /// <summary>A new root object named after the manager, holding it.</summary>
    public T Manager<T>() where T : Component, new() => Root(typeof(T).Name).AddComponent<T>();

    /// <summary>How many components of exactly that type the scene's objects hold, inactive ones included.</summary>
    /// <summary>The first component of that type on a root made so far, or null.</summary>
    public T? Find<T>() where T : Component
    {
        for (int i = 0; i < _Roots.Count; i++)
        {
            if (_Roots[i].GetComponent<T>() is T found) return found;
        }
        return null;
    }

    public int Count(Type type)
    {
        int count = 0;
        for (int i = 0; i < _Roots.Count; i++)
        {
            _Found.Clear();
            _Roots[i].GetComponentsInChildren(_Found, includeInactive: true);
            for (int j = 0; j < _Found.Count; j++)
            {
                if (_Found[j].GetType() == type) count++;
            }
        }
        _Found.Clear();
        return count;
    }

    /// <summary>Throws, naming every one, when a manager of the list is missing or made more than once.</summary>
    public void CheckManagers(string scene, IReadOnlyList<Type> managers)
    {
        var wrong = new List<string>();
        foreach (Type manager in managers)
        {
            int count = Count(manager);
            if (count != 1) wrong.Add($"{manager.Name} {count} times");
        }
        if (wrong.Count > 0)
            throw new InvalidOperationException($"The {scene} must hold each of its managers exactly once, but holds {string.Join(", ", wrong)}.");
    }
}
